using static System.FormattableString;

namespace Quorvane.Content.Pages;

/// <summary>Plain shapes in any colour, for the popups and the widgets in the zoo.</summary>
internal static class PopupSkins
{
    /// <summary>The width of what hangs across the top of the screen: enough for any window.</summary>
    public const int Span = 3200;

    private static readonly string Ink = Theme.Outline.ToHex();

    /// <summary>A round speech bubble whose tip is the middle of its lower edge.</summary>
    public static Sprite Bubble(Color rim) => Make(100, 116, $"""
        <path d="M50 113 36.5 95A47 47 0 1 1 63.5 95Z" fill="{rim.ToHex()}" stroke="{Ink}" stroke-width="5"
              stroke-linejoin="round"/>
        <circle cx="50" cy="50" r="38.5" fill="{Theme.Card.ToHex()}"/>
        """);

    public static Sprite Disc(Color fill, Color line) => Make(100, 100,
        $"""<circle cx="50" cy="50" r="46" fill="{fill.ToHex()}" stroke="{line.ToHex()}" stroke-width="8"/>""");

    /// <summary>A striped awning with a scalloped hem.</summary>
    public static Sprite Canopy(Color first, Color second)
    {
        const int StripeWidth = 80;
        const int Stripes = Span / StripeWidth;
        const string Scallop = "a40 34 0 0 0 80 0";
        string[] fills = [first.ToHex(), second.ToHex()];
        var stripes = Enumerable.Range(0, Stripes).Select(
            i => Invariant($"""<path d="M{i * StripeWidth}-9v169{Scallop}V-9z" fill="{fills[i % 2]}"/>"""));
        return Make(Span, 200, $"""
            {string.Concat(stripes)}
            <path d="M0 160{string.Concat(Enumerable.Repeat(Scallop, Stripes))}" fill="none" stroke="{Ink}"
                  stroke-width="5" stroke-linejoin="round"/>
            <rect y="140" width="100%" height="8" fill="{Ink}" opacity=".15"/>
            """);
    }

    /// <summary>A sky, 330 high, that ends in a bank of clouds.</summary>
    public static Sprite CloudySky(Color top, Color bottom)
    {
        const int Period = 200;
        const string Upper = "a44 44 0 0 1 70-6a30 30 0 0 1 48 2a52 52 0 0 1 82 4";
        const string Lower = "a40 34 0 0 1-64 4a48 40 0 0 1-80-2a36 30 0 0 1-56-2";
        static string Along(string puffs) => string.Concat(Enumerable.Repeat(puffs, Span / Period));
        return Make(Span, 330, Invariant($"""
            <linearGradient id="g" x2="0" y2="1">{Stop(0, top)}{Stop(1, bottom)}</linearGradient>
            <rect y="-2" width="{Span}" height="290" fill="url(#g)"/>
            <path d="M0 276{Along(Upper)}v28{Along(Lower)}z" fill="{Theme.Card.ToHex()}" stroke="{Ink}"
                  stroke-width="5" stroke-linejoin="round"/>
            """));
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
