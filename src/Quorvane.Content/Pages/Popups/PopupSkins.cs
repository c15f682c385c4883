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

    /// <summary>A striped awning with a scalloped hem, wide enough for any window.</summary>
    public static Sprite Canopy(Color first, Color second)
    {
        const int Stripes = 40;
        const int StripeWidth = 80;
        const string Scallop = "a40 34 0 0 0 80 0";
        string[] fills = [first.ToHex(), second.ToHex()];
        var stripes = Enumerable.Range(0, Stripes).Select(
            i => Invariant($"""<path d="M{i * StripeWidth}-9v169{Scallop}V-9z" fill="{fills[i % 2]}"/>"""));
        return Make(Stripes * StripeWidth, 200, $"""
            {string.Concat(stripes)}
            <path d="M0 160{string.Concat(Enumerable.Repeat(Scallop, Stripes))}" fill="none" stroke="{Ink}"
                  stroke-width="5" stroke-linejoin="round"/>
            <rect y="140" width="100%" height="8" fill="{Ink}" opacity=".15"/>
            """);
    }

    /// <summary>A blend from the top down, to be stretched.</summary>
    public static Sprite Gradient(Color top, Color bottom) => Make(16, 128, $"""
        <linearGradient id="g" x2="0" y2="1">{Stop(0, top)}{Stop(1, bottom)}</linearGradient>
        <rect x="-8" width="32" height="128" fill="url(#g)"/>
        """);

    private static string Stop(float offset, Color color) =>
        Invariant($"""<stop offset="{offset}" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>""");

    private static SvgSprite Make(int width, int height, string body) => new("skin", new Vector2(width, height),
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>"""));
}
