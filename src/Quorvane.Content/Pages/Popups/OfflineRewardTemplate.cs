/*
 * Builds the page for offline earnings from a root node and keeps no state of its own. Build lays
 * down the titled card, then three groups of the same size over it, which BuildEarnings, BuildTime
 * and the two buttons fill. Labels made from a key have their wording here, while the amounts, the
 * two times and the bar get only a place and a style.
 */
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>What the zoo earned while the player was away. The only way on is to claim it.</summary>
internal static class OfflineRewardTemplate
{
    private const float Height = 820;

    public static void Build(SceneObject root)
    {
        root.AsPopup().AddTitledCard("Card", Height, Theme.Info, LabelKeys.WelcomeBack, "moon")
            .AddFixedLabel("Note", TextStyle.Body.Sized(26), LabelKeys.OfflineNote).Row(down: 96, height: 64);

        BuildEarnings(AddOnCard(root, "UIAdvertUpper").AddPanel("UiBg", Theme.Gold.Lighter(0.55f)).Row(320, 360));
        BuildTime(AddOnCard(root, "UIAdvertLower").AddPanel("UiBg").Row(down: 590, height: 132));

        // The claim button spans -280 to -60 and the video button -36 to 280, so together they
        // fill InnerWidth with a gap of 24.
        var buttons = AddOnCard(root, "ButtonGroup");
        buttons.AddButton("DrawButton", Theme.Buy).Place(Anchor.Bottom, -170, 92, 220, ButtonHeight)
            .WithCaption(LabelKeys.Claim);
        buttons.AddButton("ADButton", Theme.Video).Place(Anchor.Bottom, 122, 92, 316, ButtonHeight)
            .WithVideoCaption(LabelKeys.ClaimDouble);
    }

    /// <summary>
    /// The group has the size and middle of the card, so a Row inside it counts from the card's top
    /// edge although it hangs from the root.
    /// </summary>
    private static SceneObject AddOnCard(SceneObject root, string name) =>
        root.AddGroup(name).Place(0, 0, CardWidth, Height);

    private static void BuildEarnings(SceneObject panel)
    {
        // The rays, 440 high in a panel of 360, would stick out 70 above and 10 below; the mask
        // cuts them off.
        panel.Add<Mask>();
        panel.AddRays(Color.White).Row(down: 150, height: 440, width: 440);
        panel.AddIcon("Treasure", "treasure").Row(down: 138, height: 230, width: 330).Pulsing(0.02f, 2);
        panel.AddGroup("Shine").Row(down: 130, height: 0).AddTwinkles(400, 180);

        var amounts = panel.AddGroup("TextGroup");
        var style = TextStyle.Number.Sized(38);
        amounts.AddCenteredAmount("GoldNumber", style, "coin").Place(Anchor.Bottom, -130, 56, 196, 50);
        amounts.AddCenteredAmount("LoveNumber", style, "heart").Place(Anchor.Bottom, 130, 56, 196, 50);
    }

    private static void BuildTime(SceneObject panel)
    {
        const float Width = 240;
        // The middle of a column that begins 24 from the panel's edge: 24 + 120 = 144, negated for
        // the right side.
        const float X = 24 + Width / 2;
        var texts = panel.AddGroup("TextGroup");
        texts.AddFixedLabel("AwayCaption", TextStyle.Note.Left, LabelKeys.TimeAway)
            .Place(Anchor.Left, X, 42, Width, 30);
        texts.AddFixedLabel("LimitCaption", TextStyle.Note.Right, LabelKeys.TimeLimit)
            .Place(Anchor.Right, -X, 42, Width, 30);
        texts.AddLabel("TitleText", TextStyle.Heading.Left).Place(Anchor.Left, X, 9, Width, 40);
        texts.AddLabel("TimeText", TextStyle.Heading.Right).Place(Anchor.Right, -X, 9, Width, 40);
        panel.AddGroup("Schedule").AddBar("Slider", Theme.Info).Place(0, -33, InnerWidth - 48, 34);
    }
}
