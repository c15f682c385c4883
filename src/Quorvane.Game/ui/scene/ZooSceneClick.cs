namespace Game;

public enum ClickedType
{
    ClickShop = 0,
    GiftBox = 1,
    ReserveAnimal = 2,
    NormalAnimal = 3,
}

/// <summary>Says what kind of thing a clickable scene object is.</summary>
public sealed class ZooSceneClickTag : Component
{
    public ClickedType clickedType;
    public int littleZooID = Const.Invalid_Int;
}

/// <summary>Logs clicks on tagged objects. Taps in play are <see cref="SenceUIClick_Camera"/>'s business.</summary>
public sealed class ZooSceneClick : TickBase
{
    public static void OnCliked(ZooSceneClickTag tag) => Log.Error(tag.clickedType.ToString());

    public override void Tick(int deltaTimeMS)
    {
    }
}
