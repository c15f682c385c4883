using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The offer to open an enclosure. The game adds the components of its two buttons.</summary>
internal static class OpeningTemplate
{
    private const float Height = 760;

    public static void Build(SceneObject root)
    {
        var card = root.AsPopup().AddTitledCard("UpButtonGroup", Height, Theme.Buy, LabelKeys.OpenTitle);
        card.AddFixedLabel("Note", TextStyle.Body, LabelKeys.OpenNote).Row(down: 96, height: 48);

        var stage = card.AddPanel("Stage", Theme.Buy.Lighter(0.62f)).Row(down: 300, height: 320);
        stage.AddRays(Color.White).Place(0, 0, 320, 320);
        stage.AddTwinkles(440, 240);
        card.AddImage("TouristIcon", Icons.Get("coin")).Row(down: 300, height: 260, width: 260).Rocking();

        var income = card.AddPanel("SceneObject").Row(down: 526, height: 84);
        income.AddFixedLabel("Caption", TextStyle.Note.Left.Sized(26), LabelKeys.ExpectedIncome)
            .Place(Anchor.Left, 134, 0, 220, 40);
        income.AddIcon("RewardIcon", "coin").Place(Anchor.Left, 280, 0, 50, 50);
        income.AddLabel("RewardText", TextStyle.Heading.Left).Place(Anchor.Right, -120, 0, 212, 44);

        var open = card.AddSwitchFaces("AdvertPalyButton", Theme.Buy).Row(down: 654, height: 124, width: 320);
        open.AddFixedLabel("ButtonText", TextStyle.Number.Sized(36), LabelKeys.Open).Place(0, 27, 280, 44);
        open.AddCenteredAmount("NeedNumText", TextStyle.Number, "coin").Place(0, -19, 220, 42);
        open.AddGuideHand().Place(100, -10, 0, 0);

        card.AddCornerClose(Height).Require<Button>().Destroy();
    }
}
