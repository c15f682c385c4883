/// <summary>The list in which normal animals are bought, one for each time it is opened.</summary>
public sealed class UINewIdleAnimalBuyPage() : EnclosureListPage<AnimalRow>(
    TemplatePath, listPath: "UIPage/AnimalBuygroup", cellPath: "UIPage/AnimalBuygroup/Cell")
{
    public const string TemplatePath = "UITemplate/NewIdleAnimalBuy";

    /// <summary>The number of animals in the zoo.</summary>
    public Label Text_2 = null!;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        Text_2 = RegistCompent<Label>("UIPage/NumberGroup/Text_2");
        RedrawOn(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC);
        Listen(OnAnimalBought, GameMessageDefine.BroadcastBuyPenguinNormalAnimal);
    }

    protected override AnimalRow BindRow(SceneObject cell) => new(this, cell);

    protected override void DrawRow(AnimalRow row, int index) => row.Draw(EntryAt(index));

    protected override void DrawHeader() => Text_2.ShowNumber(AnimalCount);

    private static void OnAnimalBought(Message message) =>
        PageAnalytics.AnimalBought(buildupConfig.Row(((MessageInt)message).val).NormalAnimal, AnimalCount);
}
