/*
 * Builds the won and the lost page of a stage by the same steps: frame, counters, reward, then
 * buttons. The parts are named groups under the root, and AddOnCard gives them the card's own
 * rectangle, so offsets inside them count from the card's centre although the card is not their
 * parent. Amounts take the upper half and buttons the lower, in two columns at plus and minus
 * ButtonX.
 */
using Quorvane.Content.Pages;

namespace Quorvane.Content.Crossing;

/// <summary>The end of a stage. Both pages leave the middle of the screen to the team, under the stage's HUD.</summary>
internal static class ResultPages
{
    private const float CardWidth = 660;
    private const float CardHeight = 316;
    /// <summary>
    /// Half the height plus 24 puts the centre at 182, which leaves a gap of 24 below the card.
    /// </summary>
    private const float CardY = 24 + CardHeight / 2;
    private const float ButtonWidth = 290;
    /// <summary>
    /// Each column reaches from 9 to 299 on its side, so 18 stay free between them and 31 at the
    /// card's edge.
    /// </summary>
    private const float ButtonX = 154;
    private const float AmountsY = 40;

    public static void BuildVictory(SceneObject root)
    {
        AddFrame(root, Theme.Heart, LabelKeys.Victory).AddGroup("Above").Place(0, 96, 0, 0)
            .AddTwinkles(640, 70, perSecond: 10);
        AddCounters(root, "up", "coinBg", "diamondBg");
        AddReward(root, isWon: true);

        var buttons = AddOnCard(root, "ButtonGroup");
        AsButton(buttons.AddSwitchButton("ReceiveButton", Theme.Buy), ButtonX, LabelKeys.NextStage);
        AsButton(buttons.AddButton("ReturnButton", Theme.Info), -ButtonX, LabelKeys.BackToZoo).AddHandAnchor(x: 70);
    }

    public static void BuildFailure(SceneObject root)
    {
        AddFrame(root, Theme.Danger, LabelKeys.Defeat);
        AddCounters(root, "MoneyGroup", "Money_1", "Money_2");
        AddReward(root, isWon: false);

        var buttons = AddOnCard(root, "ButtonGroup");
        // Here the named node is a group and the button is its child "Button", whereas on the
        // victory page the named node is the button itself. The group keeps its default place, and
        // AsButton moves the child.
        AsButton(buttons.AddGroup("ReturnButton").AddSwitchButton("Button", Theme.Info), -ButtonX, LabelKeys.BackToZoo);
        AsButton(buttons.AddGroup("AgainButton").AddButton("Button", Theme.Buy), ButtonX, LabelKeys.TryAgain)
            .AddHandAnchor(x: 70);
    }

    /// <summary>Adds the backdrop, the card and the title's ribbon, which is returned.</summary>
    private static SceneObject AddFrame(SceneObject root, Color ribbonColor, string titleKey)
    {
        // The backdrop is tinted clear so that the team stays visible through it.
        root.Entering().AddBackdrop().Tinted(Color.Clear);
        var card = root.AddCard().Place(Anchor.Bottom, 0, CardY, CardWidth, CardHeight);
        var ribbon = card.AddRibbon(ribbonColor, width: 620);
        ribbon.PoppingIn(from: 0.3f, seconds: 0.45f)
            .AddFixedLabel("TitleText", TextStyle.Title, titleKey).AsRibbonText();
        return ribbon;
    }

    private static void AddCounters(SceneObject root, string name, string coins, string diamonds)
    {
        var group = AddOnCard(root, name);
        // The rows are 48 high and centred at 68 and 12, so together they span -12 to 92, the same
        // 104 as the reward panel beside them.
        group.AddCounter(coins, "coin", ButtonX, AmountsY + 28, ButtonWidth, 48).WithCounterText();
        group.AddCounter(diamonds, "diamond", ButtonX, AmountsY - 28, ButtonWidth, 48).WithCounterText();
    }

    private static void AddReward(SceneObject root, bool isWon)
    {
        var panel = AddOnCard(root, "Reward").AddPanel("RewardGold", isWon ? Theme.Gold.Lighter(0.55f) : Theme.Well)
            .Place(-ButtonX, AmountsY, ButtonWidth, 104);
        // The sunburst is added before the icon that shares its centre, so that it comes behind
        // it.
        if (isWon)
            panel.AddSunburst(-76, 0, 150);
        panel.AddIcon("Icon", "diamond").Place(-76, 0, 80, 80);
        panel.AddFixedLabel("Caption", TextStyle.Note.Sized(26).Left, LabelKeys.Reward).Place(56, 28, 152, 34);
        panel.AddLabel("Text", TextStyle.Title.Sized(48).Left).Place(56, -16, 152, 60);
    }

    private static SceneObject AddOnCard(SceneObject root, string name) =>
        root.AddGroup(name).Place(Anchor.Bottom, 0, CardY, CardWidth, CardHeight);

    private static SceneObject AsButton(SceneObject button, float x, string captionKey) =>
        button.Place(x, -78, ButtonWidth, PopupParts.ButtonHeight).WithCaption(captionKey);
}
