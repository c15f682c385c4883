/*
 * Builds the loading page and lends its scenery to the video panel. Build works from back to
 * front: AddLandscape lays sky and land over the whole root, AddWelcome sets the gate and the
 * animals on it, and the logo, texts and bar come last. Nearly every picture goes through
 * AddPiece, which makes the given point its foot, so y tells where something stands.
 */
namespace Quorvane.Content.Pages;

/// <summary>The first thing seen: the game's name, animals at the gate of the zoo, and the loading bar.</summary>
internal static class TitleScreen
{
    private static readonly Color Zenith = Color.Hex(0x3FAEF2);
    private static readonly Color Haze = Color.Hex(0xD9F5FF);
    private static readonly Color FarLawn = Color.Hex(0x8CCB5E);
    private static readonly Color NearLawn = Color.Hex(0x68B04A);
    /// <summary>
    /// Rim and fill are both black, which gives a plain disc that reaches the edges of its box;
    /// AddAnimal stretches it into a flat oval.
    /// </summary>
    private static readonly Sprite Shadow = PopupSkins.Disc(Color.Black, Color.Black);

    public static void Build(SceneObject root)
    {
        AddLandscape(root.Fill());
        AddWelcome(root);

        root.AddIcon("title", "title-logo").Place(0, 440, 690, 250).Pulsing(amount: 0.012f, seconds: 2.4f);
        root.AddFixedLabel("Tagline", TextStyle.Number, LabelKeys.Tagline).Place(100, 336, 440, 44);
        root.AddFixedLabel("AlertText", TextStyle.Number.Sized(30), LabelKeys.Loading).Place(0, -462, 660, 44);
        // The percentage goes inside the bar's FillArea child, so the bar must keep a child of
        // that name.
        root.AddBar("Slider", Theme.Gold).Place(0, -516, 520, 44)
            .Child("FillArea").AddLabel("ValueText", TextStyle.Number.Sized(26), "0%");
        root.AddFixedLabel("Tip", TextStyle.Note with { Color = Theme.Text }, LabelKeys.LoadingTip)
            .Place(0, -568, 660, 34);
        root.AddLabel("versions", TextStyle.Note.Right.Sized(22) with { Color = Theme.Text }, $"v{App.Version}")
            .Place(Anchor.BottomRight, -116, 26, 200, 30);
    }

    /// <summary>Sky, hills and lawn over the whole screen, which stop the pointer.</summary>
    public static void AddLandscape(SceneObject root)
    {
        // The backdrop has to come first, as it would cover the rest. Its colour is the one in
        // which the sky ends, so no seam shows where the sky stops above the lawn.
        root.AddTint("Backdrop", Haze).Blocking();
        AddSky(root);
        AddLand(root);
    }

    private static void AddSky(SceneObject root)
    {
        root.AddStrip("Sky", PopupSkins.Gradient(Zenith, Haze), from: 0.45f, to: 1);
        root.AddRays(Color.White.WithAlpha(0.45f)).Place(0, 420, 1000, 1000);
        (float X, float Y, float Scale)[] clouds =
            [(-290, 262, 0.8f), (300, 580, 0.7f), (-620, 500, 1.2f), (660, 330, 1.1f), (-960, 240, 1), (980, 540, 1)];
        foreach (var (x, y, scale) in clouds)
        {
            // The length follows the scale, so large clouds drift more slowly: 9.8 seconds at 0.7
            // and 16.8 at 1.2.
            AddPiece(root, "title-cloud", x, y, scale).Playing(new AnimationClip("drift", 14 * scale, loops: true)
                .Move("", t => Vector3.UnitX * 30 * Motion.Wave(t)));
        }

        AddPiece(root, "balloon", 270, 150, scale: 1.3f).Rocking(degrees: 5, seconds: 4);
    }

    /// <summary>The land reaches well beyond the reference screen, for wide windows and for narrow ones.</summary>
    private static void AddLand(SceneObject root)
    {
        // The strip ends at half the height and the offset lowers that edge by 130, whatever the
        // height of the window.
        root.AddStrip("Lawn", PopupSkins.Gradient(FarLawn, NearLawn), from: 0, to: 0.5f)
            .Require<UIRect>().OffsetMax = new Vector2(0, -130);
        // Three copies with their middles at -1598, 0 and 1598; the step has to suit the width of
        // the picture, or gaps open between them.
        for (var tile = -1; tile <= 1; tile++)
            AddPiece(root, "title-hills", tile * 1598, -140);

        // AddStrip anchors across the full width, so the anchors are replaced afterwards. The path
        // is then always 840 wide, and only its height follows the window, from 8 below the bottom
        // edge to 46 below the middle.
        var path = root.AddStrip("Path", Icons.Get("title-path"), from: 0, to: 0.5f).Require<UIRect>();
        (path.AnchorMin, path.AnchorMax) = (Anchor.Bottom, Anchor.Center);
        path.SetOffsets(new Vector2(-420, -8), new Vector2(420, -46));

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddPiece(root, "title-palm", side * 860, -190, scale: 0.8f).Rocking(degrees: 1.5f, seconds: 5);
            // The left palm takes 3.6 seconds and the right one 4.4, so that they do not sway in
            // step.
            AddPiece(root, "title-palm", side * 560, -260).Rocking(degrees: 1.5f, seconds: 4 + side * 0.4f);
            AddPiece(root, "title-bush", side * 846, -210, scale: 0.7f);
            AddPiece(root, "title-bush", side * 580, -290);
            AddPiece(root, "title-bush", side * 960, -420, scale: 1.2f);
            AddPiece(root, "title-bush", side * 640, -600, scale: 1.3f);
        }
    }

    /// <summary>
    /// The order is the depth: the gate is added first, and the bushes go in before the lion, the
    /// rabbit and the keeper, who stand in front of them.
    /// </summary>
    private static void AddWelcome(SceneObject root)
    {
        AddPiece(root, "title-gate", 14, -170);
        AddAnimal(root, "title-giraffe", -258, -290, scale: 0.95f, seconds: 3.4f);
        AddAnimal(root, "title-elephant", 226, -286, scale: 0.92f, seconds: 2.9f);
        AddPiece(root, "title-bush", -330, -370);
        AddPiece(root, "title-bush", 340, -390);
        AddAnimal(root, "title-lion", -178, -400, scale: 0.95f, seconds: 2.3f);
        AddAnimal(root, "title-rabbit", 180, -410, scale: 0.85f, seconds: 1.3f);
        AddAnimal(root, "keeper", 6, -412, scale: 1.1f, seconds: 1.7f);
    }

    /// <summary>
    /// The shadow is a node of its own, added before the animal, so it lies beneath and stays still
    /// while the animal rocks. It is three quarters as wide as the scaled picture: 200 wide at
    /// scale 0.9 gives 135.
    /// </summary>
    public static void AddAnimal(SceneObject root, string icon, float x, float y, float scale, float seconds)
    {
        var width = Icons.Get(icon).Size.X * scale * 0.75f;
        root.AddGroup("Shadow").Place(x, y + 10, width, 30).Add(new Image { Sprite = Shadow, Alpha = 0.13f });
        AddPiece(root, icon, x, y, scale).Rocking(degrees: 1.5f, seconds);
    }

    /// <summary>A picture that stands, and rocks, on the given point.</summary>
    private static SceneObject AddPiece(SceneObject root, string icon, float x, float y, float scale = 1)
    {
        var size = Icons.Get(icon).Size * scale;
        var piece = root.AddIcon(icon, icon).Place(x, y, size.X, size.Y);
        // With the pivot on the lower edge, a rocking piece turns about its foot; about its
        // middle, the foot would slide over the ground.
        piece.Require<UIRect>().Pivot = Anchor.Bottom;
        return piece;
    }
}
