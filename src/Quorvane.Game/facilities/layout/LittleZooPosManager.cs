namespace Game;

/// <summary>The table of every enclosure's model position, taken from the <see cref="ZooPlan"/>.</summary>
public sealed class LittleZooPosManager : Singleton<LittleZooPosManager>, ISingleton
{
    /// <summary>A model stands a little above the ground, so that its floor covers the lawn.</summary>
    private const float ModelHeight = 0.1f;

    public readonly Dictionary<int, Vector3> posMap = [];

    public void Init() => AddAll();

    public void AddAll()
    {
        foreach (var enclosure in ZooPlan.Enclosures)
            posMap.Add(enclosure.Id, enclosure.Position.OnGround(ModelHeight));
    }

    /// <summary>The model's position, or zero for an id without one.</summary>
    public Vector3 GetPos(int littleZooID) =>
        posMap.GetValueOrDefault(LittleZooModule.MapToFirstSceneLittleZooID(littleZooID));
}
