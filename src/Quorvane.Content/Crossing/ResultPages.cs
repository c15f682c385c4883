using Quorvane.Content.Pages;

namespace Quorvane.Content.Crossing;

/// <summary>The end of a stage. Both pages leave the middle of the screen to the team, under the stage's HUD.</summary>
internal static class ResultPages
{
    private const float CardWidth = 660;
    private const float CardHeight = 270;
    private const float CardY = 40 + CardHeight / 2;
    private const float ButtonWidth = 290;
    private const float ButtonX = 154;

    public static void BuildVictory(SceneObject root)
    {
        AddFrame(root, Color.Clear, Theme.Heart, LabelKeys.Victory).AddTwinkles(640, 140, perSecond: 10);
        AddCounters(root, "up", "coinBg", "diamondBg");
        AddReward(root, isWon: true);

        var buttons = AddOnCard(root, "ButtonGroup");
        AsButton(buttons.AddSwitchButton("ReceiveButton", Theme.Buy), ButtonX, LabelKeys.NextStage);
        AsButton(buttons.AddButton("ReturnButton", Theme.Info), -ButtonX, LabelKeys.BackToZoo).AddHandAnchor(x: 70);
    }

    public static void BuildFailure(SceneObject root)
    {
        AddFrame(root, Theme.Backdrop.WithAlpha(0.25f), Theme.Danger, LabelKeys.Defeat);
        AddCounters(root, "MoneyGroup", "Money_1", "Money_2");
        AddReward(root, isWon: false);

        var buttons = AddOnCard(root, "ButtonGroup");
        AsButton(buttons.AddGroup("ReturnButton").AddSwitchButton("Button", Theme.Info), -ButtonX, LabelKeys.BackToZoo);
        AsButton(buttons.AddGroup("AgainButton").AddButton("Button", Theme.Buy), ButtonX, LabelKeys.TryAgain)
            .AddHandAnchor(x: 70);
    }

    /// <summary>Adds the backdrop, the card and the title's ribbon, which is returned.</summary>
    private static SceneObject AddFrame(SceneObject root, Color tint, Color ribbonColor, string titleKey)
    {
        var backdrop = root.Entering().AddBackdrop().Tinted(tint);
        backdrop.AddBottomShade(height: 0.36f);
        root.AddCard().Place(Anchor.Bottom, 0, CardY, CardWidth, CardHeight);

        var ribbon = root.AddImage("Ribbon", Skins.Ribbon(ribbonColor)).Place(Anchor.Top, 0, -290, 660, 100);
        ribbon.PoppingIn(from: 0.3f, seconds: 0.45f)
            .AddFixedLabel("TitleText", TextStyle.Title, titleKey).AsRibbonText();
        return ribbon;
    }

    private static void AddCounters(SceneObject root, string name, string coins, string diamonds)
    {
        var group = root.AddGroup(name).Place(Anchor.Top, 0, -190, 520, 52);
        group.AddCounter(coins, "coin", -126, 0, 228, 52).AddLabel("Text", TextStyle.Number).AsCounterText();
        group.AddCounter(diamonds, "diamond", 126, 0, 228, 52).AddLabel("Text", TextStyle.Number).AsCounterText();
    }

    private static void AddReward(SceneObject root, bool isWon)
    {
        var panel = AddOnCard(root, "Reward").AddPanel("RewardGold", isWon ? Theme.Gold.Lighter(0.55f) : Theme.Well)
            .Place(0, 60, 2 * ButtonX + ButtonWidth, 92);
        panel.AddFixedLabel("Caption", TextStyle.Heading.Right, LabelKeys.Reward).Place(-140, 0, 220, 48);
        if (isWon)
            panel.AddSunburst(34, 0, 150);
        panel.AddAmount("Text", "diamond", TextStyle.Title.Sized(52), 34, 0, width: 160);
    }

    private static SceneObject AddOnCard(SceneObject root, string name) =>
        root.AddGroup(name).Place(Anchor.Bottom, 0, CardY, CardWidth, CardHeight);

    private static SceneObject AsButton(SceneObject button, float x, string captionKey) =>
        button.Place(x, -52, ButtonWidth, PopupParts.ButtonHeight).WithCaption(captionKey);
}
