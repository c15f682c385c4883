using System.Collections.Concurrent;
using static System.FormattableString;

namespace Quorvane.Content.Pages;

/// <summary>The sliced sprites that every page is made of, in any colour.</summary>
public static class Skins
{
    private const float Line = 4;

    private static readonly string Ink = Theme.Outline.ToHex();
    private static readonly string Edge = Theme.Well.Darker(0.1f).ToHex();
    // Pages are built while the zoo's scene is built on another thread.
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    /// <summary>Sky and a green hill, for an animal to stand on.</summary>
    public static Sprite Habitat => Sprite(new Vector2(100), default, $"""
        <rect width="100" height="100" rx="20" fill="{Theme.Sky.ToHex()}"/>
        <path d="M66 24a7 7 0 0 1 8-9 8 8 0 0 1 14 3c6 0 6 8 0 8H68z" fill="#FFF" opacity=".8"/>
        <path d="M0 62Q30 48 62 58T100 56V80a20 20 0 0 1-20 20H20A20 20 0 0 1 0 80z" fill="{Theme.Meadow.ToHex()}"/>
        <ellipse cx="50" cy="84" rx="34" ry="9" fill="{Theme.Meadow.Darker(0.14f).ToHex()}"/>
        """);

    /// <summary>An outlined panel with a shaded lower edge.</summary>
    public static Sprite Card(Color fill, float radius = 32, float line = 6) => Sliced(radius + 10, side =>
        Box(0, 0, side, side, radius, Ink)
        + Box(line, line, side - 2 * line, side - 2 * line, radius - line, fill.Darker(0.1f).ToHex())
        + Box(line, line, side - 2 * line, side - 2 * line - 7, radius - line, fill.ToHex()));

    /// <summary>A plain rounded patch.</summary>
    public static Sprite Patch(Color fill, float radius = 18) =>
        Sliced(radius, side => Box(0, 0, side, side, radius, fill.ToHex(), fill.A));

    /// <summary>An outlined panel with a coloured band for a caption along its lower 46 units.</summary>
    public static Sprite Banded(Color fill, Color band) => Sliced(48, side =>
        Box(0, 0, side, side, 30, Ink)
        + Box(5, 5, side - 10, side - 10, 25, band.Darker(0.26f).ToHex())
        + Box(5, 5, side - 10, side - 15, 25, band.ToHex())
        + Box(5, 5, side - 10, 50, 25, fill.ToHex())
        + Box(5, 30, side - 10, side - 74, 0, fill.ToHex()));

    /// <summary>A lightly edged panel that lies on a card.</summary>
    public static Sprite Row(Color fill) => Sliced(32, side =>
        Box(0, 0, side, side, 26, Edge) + Box(3, 3, side - 6, side - 10, 23, fill.ToHex()));

    /// <summary>A flat patch in a deeper shade of its own colour.</summary>
    public static Sprite Tile(Color fill, float radius = 22, float line = 3) => Sliced(radius, side =>
        Box(0, 0, side, side, radius, fill.Darker(0.2f).ToHex())
        + Box(line, line, side - 2 * line, side - 2 * line, radius - line, fill.ToHex()));

    /// <summary>A flat plaque with a double edge, which is not to be taken for a button.</summary>
    public static Sprite Badge(Color color) => Sliced(22, side =>
        Box(0, 0, side, side, 22, color.Darker(0.14f).ToHex())
        + Box(3, 3, side - 6, side - 6, 19, color.Lighter(0.75f).ToHex())
        + Box(6, 6, side - 12, side - 12, 16, color.Lighter(0.25f).ToHex()));

    /// <summary>An outlined strip with round ends, 36 high.</summary>
    public static Sprite Plate(Color fill) => Sliced(18, side =>
        Box(0, 0, side, side, 18, Ink) + Box(3.5f, 3.5f, side - 7, side - 7, 14.5f, fill.ToHex()));

    /// <summary>A frame, 8 wide, that fits around a button.</summary>
    public static Sprite Ring(Color color) => Sliced(30, side => Invariant($"""
        <rect x="4" y="4" width="{side - 8}" height="{side - 8}" rx="26" fill="none" stroke="{color.ToHex()}"
          stroke-width="8"/>
        """));

    /// <summary>The dark ground of a counter of this height, legible over any scenery.</summary>
    public static Sprite Pill(float height) => Sliced(height / 2, side =>
        Box(0, 0, side, side, height / 2, Theme.Card.ToHex())
        + Box(3, 3, side - 6, side - 6, height / 2 - 3, Theme.Outline.Darker(0.2f).ToHex())
        + Box(3, 8, side - 6, side - 11, height / 2 - 5, Ink));

    /// <summary>A speech bubble whose tail takes up the first 24 units on the left.</summary>
    public static Sprite Bubble(Color fill) => Sprite(new Vector2(100, 140), new Insets(56, 32, 32, 100), $"""
        <path d="M52 2H72Q98 2 98 28V112Q98 138 72 138H52Q26 138 26 112V92L3 86 26 62V28Q26 2 52 2Z"
          fill="{fill.ToHex()}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
        """);

    /// <summary>A backdrop that sets in softly between two distances from the top.</summary>
    public static Sprite Shade(Color color, float from, float to) => Sprite(
        new Vector2(32, to + 24), new Insets(8, 8, 8, to + 4), Invariant($"""
        <linearGradient id="shade" gradientUnits="userSpaceOnUse" x2="0" y1="{from}" y2="{to}">
          <stop stop-color="{color.ToHex()}" stop-opacity="0"/>
          <stop offset="1" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>
        </linearGradient>
        <rect width="32" height="{to + 24}" fill="url(#shade)"/>
        """));

    /// <summary>A raised, glossy face above a darker lip.</summary>
    public static Sprite Button(Color fill, float radius = 22) => Sliced(radius + 12, side =>
        Box(0, 0, side, side, radius, Ink)
        + Box(Line, Line, side - 2 * Line, side - 2 * Line, radius - Line, fill.Darker(0.26f).ToHex())
        + Box(Line, Line, side - 2 * Line, side - 2 * Line - 8, radius - Line, fill.Lighter(0.4f).ToHex())
        + Box(Line, Line + 4, side - 2 * Line, side - 2 * Line - 12, radius - Line, fill.ToHex())
        + Invariant($"""
            <path d="M12 {radius + 2}Q13 14 {radius + 2} 13" fill="none" stroke="#FFF" stroke-width="4"
              stroke-linecap="round" opacity=".6"/>
            """));

    /// <summary>The filling of a bar.</summary>
    public static Sprite BarFill(Color fill) => Sliced(12, side =>
        Box(0, 0, side, side, 12, fill.Lighter(0.4f).ToHex()) + Box(0, 4, side, side - 4, 11, fill.ToHex()));

    /// <summary>A banner with folded ends, 100 high.</summary>
    public static Sprite Ribbon(Color fill) => Sprite(new Vector2(200, 100), new Insets(90, 0, 90, 0), $"""
        <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round">
          <path d="M66 26H4L20 60 4 96H66ZM134 26H196L180 60 196 96H134Z" fill="{fill.Darker(0.2f).ToHex()}"/>
          <path d="M40 76 66 96V76ZM160 76 134 96V76Z" fill="{fill.Darker(0.45f).ToHex()}"/>
          <rect x="38" y="3" width="124" height="78" rx="14" fill="{fill.ToHex()}"/>
        </g>
        <rect x="48" y="10" width="104" height="7" rx="3.5" fill="#FFF" opacity=".35"/>
        """);

    private static Sprite Sliced(float border, Func<float, string> draw)
    {
        var side = 2 * border + 8;
        return Sprite(new Vector2(side), new Insets(border), draw(side));
    }

    private static Sprite Sprite(Vector2 size, Insets border, string body)
    {
        var svg = Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">{body}</svg>""");
        return Made.GetOrAdd(
            svg,
            static (svg, shape) => new SvgSprite("skin", shape.Size, svg) { Border = shape.Border },
            (Size: size, Border: border));
    }

    private static string Box(float x, float y, float w, float h, float radius, string fill, float alpha = 1) =>
        Invariant(
            $"""<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{radius}" fill="{fill}" opacity="{alpha}"/>""");
}
