using Quorvane.Desktop.Platform;
using SkiaSharp;

namespace Quorvane.Desktop.Text;

/// <summary>The system's best bold rounded face, and other faces for the characters that it lacks.</summary>
public sealed class FontSet
{
    private const float ShapeSize = 256;

    /// <summary>In order of preference, with the ems by which each is thickened to look bold enough.</summary>
    private static readonly (string Family, float Thickening)[] Preferred =
    [
        ("Quicksand", 0.014f),
        ("Arial Rounded MT Bold", 0),
        ("Nunito", 0.008f),
        ("Segoe UI", 0),
        ("Noto Sans", 0),
        ("DejaVu Sans", 0),
    ];

    private static readonly string[] FallbackLanguages = ["zh-Hans", "zh-CN"];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly List<SKFont> fonts = [];
    private readonly float thickening;

    private FontSet(SKTypeface face, float thickening)
    {
        fonts.Add(FontOf(face));
        this.thickening = thickening;
    }

    public Glyph this[int codePoint] =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Shape(codePoint);

    /// <exception cref="StartupException">The system has no font with Latin letters.</exception>
    public static FontSet FromSystem()
    {
        var installed = InstalledFamilies();
        foreach (var (family, thickening) in Preferred)
        {
            if (installed.Contains(family) && SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face)
                return new FontSet(face, thickening);
        }

        return new FontSet(
            FaceWith('A') ?? throw new StartupException("No usable font is installed (try fonts-quicksand)."), 0);
    }

    /// <summary>Whether some installed font has the character.</summary>
    public bool Covers(int codePoint) => FontWith(codePoint) is not null;

    private static HashSet<string> InstalledFamilies()
    {
        try
        {
            return [.. SKFontManager.Default.FontFamilies];
        }
        catch (Exception exception) when (exception is TypeInitializationException or DllNotFoundException)
        {
            // The font library comes with the game, and the system's font configuration library is what it may lack.
            var reason = InstalledFiles.LibraryFailure(exception) is { } library
                ? InstalledFiles.LoaderReason(library)
                : null;
            throw new StartupException(
                reason is null || reason.Contains("libfontconfig", StringComparison.Ordinal)
                    ? "The font libraries could not be loaded (try libfontconfig1)."
                    : $"The font libraries could not be loaded: {reason}.",
                exception);
        }
    }

    private static SKTypeface? FaceWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, FallbackLanguages, codePoint);

    private static SKFont FontOf(SKTypeface face) =>
        new(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Shape(int codePoint)
    {
        var font = FontWith(Math.Max(codePoint, ' ')) ?? fonts[0];
        return new Glyph(codePoint, font, font == fonts[0] ? thickening : 0);
    }

    private SKFont? FontWith(int codePoint)
    {
        if (fonts.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;
        if (FaceWith(codePoint) is not { } face)
            return null;

        fonts.Add(FontOf(face));
        return fonts[^1];
    }
}
