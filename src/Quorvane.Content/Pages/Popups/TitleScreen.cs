namespace Quorvane.Content.Pages;

/// <summary>The first thing seen: the game's name over a corner of the zoo, and the loading bar.</summary>
internal static class TitleScreen
{
    public static void Build(SceneObject root)
    {
        root.Fill().AddStrip("Sky", PopupSkins.Gradient(Color.Hex(0x4DB5F2), Color.Hex(0xD9F5FF)), 0, 1).Blocking();
        root.AddIcon("title", "popup-gift").Place(0, 380, 660, 220);
        var bar = root.AddBar("Slider", Theme.Gold).Place(Anchor.Bottom, 0, 150, 560, 44);
        bar.Child("FillArea").AddLabel("ValueText", TextStyle.Number.Sized(26), "0%");
        root.AddFixedLabel("AlertText", TextStyle.Number, LabelKeys.Loading).Place(Anchor.Bottom, 0, 204, 660, 44);
        root.AddLabel("versions", TextStyle.Number.Right.Sized(22), Version).Place(Anchor.BottomRight, -120, 30, 200, 30);
    }

    private static string Version => $"v{typeof(TitleScreen).Assembly.GetName().Version!.ToString(3)}";
}
