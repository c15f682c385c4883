/*
 * Builds the guide's dialog in layers: a clear sheet that takes taps, the keeper, the dialog card,
 * and a black tint for fading. Later children are drawn over earlier ones, so the order of the
 * calls matters. The keeper and the card share one stage and so enter together.
 */
namespace Quorvane.Content.Pages;

/// <summary>The keeper behind a dialog along the bottom edge. A tap anywhere moves on.</summary>
internal static class GuideTemplate
{
    public static void Build(SceneObject root)
    {
        var screen = root.Fill().AddGroup("SceneObject").AddTint("UiBg", Color.Clear).Clickable();
        var stage = screen.AddGroup("MainMesh").Entering();
        // The keeper's feet are at 236 and the card's top is at 300, so the card, added next,
        // hides the lowest part.
        stage.AddIcon("Keeper", "keeper").Place(Anchor.Bottom, -206, 412, 270, 351).Rocking(2.5f, 2.6f);
        AddDialog(stage.AddCard("GuideGroup").Clickable().Place(Anchor.Bottom, 0, 158, 688, 284));

        // The fade at the end of the guide.
        root.AddTint("Image", Color.Black.WithAlpha(0));
    }

    private static void AddDialog(SceneObject dialog)
    {
        dialog.AddImage("NpcNameBg", Skins.Button(Theme.Tasks)).Place(Anchor.Top, 70, 0, 290, 68)
            .AddLabel("NpcNameText", TextStyle.Number.Sized(30)).AsCaption();
        // The 58 kept free below is where the hint ends (42 + 32 / 2), and the 42 above clears the
        // name plate, which hangs 34 into the card.
        dialog.AddLabel("GuideText", TextStyle.Body.Sized(30).Left).Fill(36, 58, 36, 42);
        dialog.AddFixedLabel("Hint", TextStyle.Note.Right, LabelKeys.TapToContinue)
            .Place(Anchor.BottomRight, -216, 42, 280, 32);
        dialog.AddIcon("Next", "next").Place(Anchor.BottomRight, -50, 42, 32, 32).Pulsing(0.15f);
    }
}
