using static System.FormattableString;

namespace Quorvane.Content.Pages;

/// <summary>Plain shapes in any colour, for the popups and the widgets in the zoo.</summary>
internal static class PopupSkins
{
    private static readonly string Ink = Theme.Outline.ToHex();

    /// <summary>A round speech bubble whose tip is the middle of its lower edge.</summary>
    public static Sprite Bubble(Color rim) => Make(100, 116, $"""
        <path d="M50 113 36.5 95A47 47 0 1 1 63.5 95Z" fill="{rim.ToHex()}" stroke="{Ink}" stroke-width="5"
              stroke-linejoin="round"/>
        <circle cx="50" cy="50" r="38.5" fill="{Theme.Card.ToHex()}"/>
        """);

    public static Sprite Disc(Color fill, Color line) => Make(100, 100,
        $"""<circle cx="50" cy="50" r="46" fill="{fill.ToHex()}" stroke="{line.ToHex()}" stroke-width="8"/>""");

    /// <summary>Sunbeams that fade away outwards.</summary>
    /// <param name="hollow">The share of the radius that stays clear in the middle.</param>
    public static Sprite Rays(Color color, float hollow = 0)
    {
        const int Beams = 12;
        var beams = Enumerable.Range(0, Beams).Select(
            i => Invariant($"""<path d="M0 0 -14-100H14Z" transform="rotate({i * 360 / Beams})"/>"""));
        var stops = Stop(hollow, color, hollow > 0 ? 0 : 1) + Stop((1 + 2 * hollow) / 3, color, 0.8f) + Stop(1, color, 0);
        return Make(200, 200, $"""
            <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="100">{stops}</radialGradient>
            <g transform="translate(100 100)" fill="url(#g)">{string.Concat(beams)}</g>
            """);
    }

    /// <summary>A blend from the top down, to be stretched.</summary>
    public static Sprite Gradient(Color top, Color bottom) => Make(16, 128, $"""
        <linearGradient id="g" x2="0" y2="1">{Stop(0, top, 1)}{Stop(1, bottom, 1)}</linearGradient>
        <rect x="-8" width="32" height="128" fill="url(#g)"/>
        """);

    private static string Stop(float offset, Color color, float alpha) =>
        Invariant($"""<stop offset="{offset}" stop-color="{color.ToHex()}" stop-opacity="{color.A * alpha}"/>""");

    private static SvgSprite Make(int width, int height, string body) => new("skin", new Vector2(width, height),
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>"""));
}
