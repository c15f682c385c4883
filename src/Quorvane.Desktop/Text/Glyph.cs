using SkiaSharp;

namespace Quorvane.Desktop.Text;

/// <summary>The shape of one character; a control character looks like a space. Lengths are in ems.</summary>
public sealed class Glyph
{
    private const int FirstIdeograph = 0x2E80;

    private readonly SKPath path;
    private readonly float pathEm;
    private readonly float thickening;

    /// <param name="thickening">How far the strokes are widened on either side.</param>
    internal Glyph(int codePoint, SKFont font, float thickening)
    {
        var id = font.GetGlyph(Math.Max(codePoint, ' '));
        (CodePoint, path, pathEm) = (codePoint, font.GetGlyphPath(id) ?? new SKPath(), font.Size);
        this.thickening = thickening;
        IsBlank = path.IsEmpty;
        Advance = font.GetGlyphWidths([id])[0] / pathEm + thickening;
        var ink = SKRect.Inflate(path.Bounds, thickening * pathEm, thickening * pathEm);
        Ink = new Rect(ink.Left / pathEm, -ink.Bottom / pathEm, ink.Width / pathEm, ink.Height / pathEm);
    }

    public int CodePoint { get; }
    public float Advance { get; }

    /// <summary>What it covers, seen from the pen on the baseline with y upward.</summary>
    public Rect Ink { get; }

    public bool IsBlank { get; }

    /// <summary>Of a script that is written in squares and without spaces.</summary>
    public bool IsIdeograph => CodePoint >= FirstIdeograph;

    /// <summary>Paints it with the pen at the canvas's origin, grown by the outline. Sizes are in pixels.</summary>
    public void Paint(SKCanvas canvas, float em, float outline, SKColor color)
    {
        var scale = em / pathEm;
        var growth = thickening * pathEm + outline / scale;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
    }
}
