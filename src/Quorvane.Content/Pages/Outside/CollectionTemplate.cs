/*
 * Builds the page as a cover with a hole in it: four large tints leave the window open over the
 * animal, and the frame hides their inner edges. Build adds the cover first, so the ribbon, story
 * and button are drawn over it. The hole, its frame and the ribbon are placed from WindowY and
 * Window, and so move together.
 */
namespace Quorvane.Content.Pages;

/// <summary>A page of an album: a window onto the previewed animal, its name above and its story below.</summary>
internal static class CollectionTemplate
{
    private const float WindowY = 134;
    private const float Far = 4000;

    private static readonly Vector2 Window = new(672, 640);
    private static readonly Color Cover = Color.Hex(0x2E9C88);

    public static void Build(SceneObject root)
    {
        AddCover(root.Fill().AddTint("Cover", Color.Clear).Blocking());
        var top = WindowY + Window.Y / 2;
        root.AddImage("Ribbon", Skins.Ribbon(Theme.Video)).Place(0, top + 10, 560, 100);
        root.AddLabel("TitleText", TextStyle.Title).Place(0, top + 18, 448, 68);

        var story = root.AddGroup("WordText").Place(0, -334, Window.X, 248).AddCard("WordBg");
        story.AddIcon("Keeper", "keeper").Place(Anchor.Left, 106, 4, 150, 196).Rocking();
        story.AddGroup("Scroll View").Fill(196, 28, 32, 22).AddGroup("Viewport")
            .AddLabel("Content", TextStyle.Body.Left.Sized(30));
        root.AddButton("CloseButton", Theme.Buy).Place(0, -544, 320, 104).WithCaption(LabelKeys.Close);
    }

    /// <summary>Hides everything around the window, where the HUD stays up.</summary>
    private static void AddCover(SceneObject cover)
    {
        // Each side is 4000 across, and its centre lies half of that plus half the window away,
        // less one unit that tucks it under the frame. Across, (672 + 4000) / 2 - 1 = 2335, so the
        // inner edge is at 335 where the window ends at 336.
        var reach = (Window + new Vector2(Far)) / 2 - Vector2.One;
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            cover.AddTint("Side", Cover).Place(side.X * reach.X, WindowY + side.Y * reach.Y, Far, Far);
        AddPawPrints(cover);
        cover.AddImage("Frame", Frame()).Place(0, WindowY, Window.X, Window.Y);
    }

    private static void AddPawPrints(SceneObject cover)
    {
        const int Steps = 7;
        for (var i = 0; i < 2 * Steps; i++)
        {
            // The left trail runs down and the right one up. For i = 8 the side is 1 and the step
            // 1, which gives x = 500 + 60 + 130 = 690 and y = 170 - 520 = -350.
            var (side, step) = (i < Steps ? -1 : 1, i % Steps);
            var print = cover.AddIcon("Print", "paw").Tinted(Color.Black.WithAlpha(0.1f))
                .Place(side * (500 + 60 * step + step % 2 * 130), side * (170 * step - 520), 130, 130);
            print.LocalEuler = new Vector3(0, 0, side > 0 ? -20 : 160);
        }
    }

    private static SvgSprite Frame()
    {
        // The square stroke in the cover's colour comes first, to fill the corners that the
        // rounded frame leaves open.
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120">
              <rect width="120" height="120" fill="none" stroke="{Cover.ToHex()}" stroke-width="32"/>
              <g fill="none">
                <rect x="12" y="12" width="96" height="96" rx="22" stroke="{Theme.Outline.ToHex()}" stroke-width="24"/>
                <rect x="12" y="12" width="96" height="96" rx="22" stroke="{Theme.Card.ToHex()}" stroke-width="13"/>
              </g>
            </svg>
            """;
        // The rounded corners end 12 + 22 = 34 units in, within the border of 48, so stretching
        // the sprite to the window leaves them in shape.
        return new SvgSprite("frame", new Vector2(120), svg) { Border = new Insets(48) };
    }
}
