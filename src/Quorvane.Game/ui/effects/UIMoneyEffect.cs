namespace Game;

/// <summary>Coins that fly to the coin counter.</summary>
public sealed class UIMoneyEffect() : MoneyFlyPage("templates/Effect/UIMoneyEffect", "DelayHide")
{
    protected override string? IconOf(MoneyType moneyType) => moneyType switch
    {
        MoneyType.Diamond or MoneyType.Money or MoneyType.Physic => "UIAtlas/NewIdleUIMain/Gold",
        MoneyType.Heart => HeartIcon,
        _ => null,
    };
}

/// <summary>Hearts that fly to the heart counter; a page of their own, so that they can fly beside the coins.</summary>
public sealed class UIMoneyEffect_Heart() : MoneyFlyPage("templates/Effect/UIMoneyEffect_Heart", "DelayHide1")
{
    protected override string? IconOf(MoneyType moneyType) => moneyType switch
    {
        MoneyType.Diamond or MoneyType.Physic => "UIAtlas/main/Gold",
        MoneyType.Money => SceneCurrency.IconPath,
        MoneyType.Heart => HeartIcon,
        _ => null,
    };
}
