/*
 * Builds the page that offers a new enclosure for a price. Build stacks a note, a picture, the
 * expected income and the opening button down one card, and AddStage paints the scenery of the
 * picture. The reward text and the price get no value here, only their place and style.
 */
namespace Quorvane.Content.Pages;

/// <summary>The offer to open an enclosure. The game adds the components of its two buttons.</summary>
internal static class OpeningTemplate
{
    private const float Height = 760;

    public static void Build(SceneObject root)
    {
        var card = root.AsPopup().AddTitledCard("UpButtonGroup", Height, Theme.Buy, LabelKeys.OpenTitle, "enclosure");
        card.AddFixedLabel("Note", TextStyle.Body, LabelKeys.OpenNote).Row(down: 96, height: 48);

        AddStage(card.AddPanel("Stage", Theme.Info.Lighter(0.62f)).Row(down: 300, height: 320));
        // The coin hangs from the card, outside the mask of the stage. Its 296 is the stage's
        // middle at 300 less the 4 by which the medallion is raised, so both share one centre;
        // move them together.
        card.AddImage("TouristIcon", Icons.Get("coin")).Row(down: 296, height: 212, width: 212).Rocking();

        var income = card.AddPanel("SceneObject").Row(down: 526, height: 84);
        income.AddFixedLabel("Caption", TextStyle.Note.Left.Sized(26), LabelKeys.ExpectedIncome)
            .Place(Anchor.Left, 134, 0, 220, 40);
        income.AddIcon("RewardIcon", "coin").Place(Anchor.Left, 300, 0, 50, 50);
        income.AddLabel("RewardText", TextStyle.Heading.Left).Place(Anchor.Right, -120, 0, 212, 44);

        var open = card.AddSwitchFaces("AdvertPalyButton", Theme.Buy).Row(down: 654, height: 124, width: 320);
        open.AddFixedLabel("ButtonText", TextStyle.Number.Sized(36), LabelKeys.Open).Place(0, 27, 280, 44);
        open.AddCenteredAmount("NeedNumText", TextStyle.Number, "coin").Place(0, -19, 220, 42);
        open.AddGuideHand().Place(100, -10, 0, 0);

        // Only the Button component goes; the node and its picture stay for the component that the
        // game adds.
        card.AddCornerClose(Height).Require<Button>().Destroy();
    }

    /// <summary>A golden medallion for the animal's face, among bushes and palms.</summary>
    private static void AddStage(SceneObject stage)
    {
        stage.Add<Mask>();
        stage.AddRays(Color.White).Place(0, 4, 420, 420);
        // Fill takes left, bottom, right and top margins, so a stage of 320 keeps a lawn 320 - 236
        // = 84 high along its bottom.
        stage.AddPanel("Lawn", Palette.Grass).Fill(0, 0, 0, 236);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            stage.AddIcon("Palm", "title-palm").Place(side * 196, 10, 150, 220);
            stage.AddIcon("Bush", "title-bush").Place(side * 186, -98, 150, 90);
        }

        // The rim's radius of 140 overlaps the palms, whose inner edges lie 121 from the middle,
        // so it has to be added after them.
        stage.AddImage("Rim", PopupSkins.Disc(Theme.Gold, Theme.Gold.Darker(0.2f))).Place(0, 4, 280, 280)
            .AddImage("Face", PopupSkins.Disc(Theme.Card, Theme.Gold)).Fill(14);
        stage.AddTwinkles(360, 240);
    }
}
