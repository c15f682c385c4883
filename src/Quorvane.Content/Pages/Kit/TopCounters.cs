namespace Quorvane.Content.Pages;

/// <summary>The two rows of counters along the top, which the HUD and the pages that cover it lay out alike.</summary>
internal static class TopCounters
{
    public const float Height = 160;

    /// <summary>Where the HUD has its diamonds.</summary>
    public const float DiamondsX = 168;

    private const float UpperY = 30;
    private const float LowerY = -38;

    public static SceneObject AddTo(SceneObject parent) =>
        parent.AddGroup("MoneyGroup").Place(Anchor.Top, 0, -Height / 2, 720, Height);

    /// <summary>The coins and, at the other end of their pill, the rate at which they come in.</summary>
    public static SceneObject AddCoins(SceneObject group, string name, string amountName, string rateName)
    {
        var coins = group.AddCounter(name, "coin", -116, UpperY, 444, 68);
        var amount = coins.AddLabel(amountName, TextStyle.Number.Sized(42).Left).Fill(78, 2, 200, 2);
        coins.Child("Icon").HoppingWith(amount);
        coins.AddLabel(rateName, new TextStyle(26, Theme.Gold.Lighter(0.35f)).Right).Fill(248, 2, 24, 2);
        return coins;
    }

    public static void AddBesideCoins(SceneObject group, string name, string icon) =>
        AddText(group.AddCounter(name, icon, 234, UpperY, 220, 68), TextStyle.Number.Sized(34));

    public static void AddBelowCoins(SceneObject group, string name, string icon, float x, float width) =>
        AddText(group.AddCounter(name, icon, x, LowerY, width, 44), new TextStyle(26, Color.White));

    public static void AddDiamonds(SceneObject group, string name, float x = DiamondsX) =>
        AddBelowCoins(group, name, "diamond", x, width: 204);

    private static void AddText(SceneObject counter, TextStyle style) =>
        counter.Child("Icon").HoppingWith(counter.AddLabel("Text", style).AsCounterText());
}
