using Quorvane.Desktop.Text;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Draws labels letter by letter from the atlas, so that a changing number paints nothing new.</summary>
internal sealed class LabelPainter(QuadBatch quads, Atlas atlas, FontSet fonts)
{
    /// <summary>Sizes and positions of letters are told apart to this fraction of a pixel.</summary>
    private const float Fineness = 4;

    private const float SmallestEm = 4;
    private const float LargestEm = 512;

    /// <summary>From this many pixels to the em on, letters are spaced evenly enough on whole pixels.</summary>
    private const float CoarseEm = 40;

    private readonly TextLayout layout = new(fonts);

    private readonly TileCache<Stamp> tiles = new(
        atlas, stamp => atlas.Add((int)stamp.Box.Width, (int)stamp.Box.Height, stamp, Paint));

    public void Draw(Label label, in Placement placement, Color tint)
    {
        var area = label.Rect.Area;
        var reach = Rects.Around(area.Center, Vector2.Abs(area.Size) + new Vector2(2 * label.FontSize));
        if (label.Text.Length == 0 || label.Alpha <= 0 || !quads.Shows(reach, placement.ToPixels))
            return;

        layout.Arrange(label);
        if (label.OutlineWidth > 0)
            DrawLetters(label, placement, tint, label.OutlineWidth * layout.FontSize / label.FontSize);
        DrawLetters(label, placement, tint, 0);
    }

    private static float Quantize(float pixels) => MathF.Round(pixels * Fineness) / Fineness;

    private static void Paint(SKCanvas canvas, Stamp stamp)
    {
        var box = stamp.Box;
        canvas.Translate(stamp.Shift - box.X, box.Max.Y);
        stamp.Glyph.Paint(canvas, stamp.Em, stamp.Outline, SKColors.White);
    }

    private void DrawLetters(Label label, in Placement placement, Color tint, float outline)
    {
        var wantedEm = layout.FontSize * placement.Density;
        var em = Quantize(Math.Clamp(wantedEm, SmallestEm, LargestEm));
        var isExact = placement.IsExact && wantedEm is >= SmallestEm and <= LargestEm;
        var unitsPerPixel = layout.FontSize / em;
        var outlinePixels = Quantize(outline / unitsPerPixel);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.IsBlank)
                continue;

            var pen = Vector2.Transform(letter.Position, placement.ToPixels);
            var toPixels = placement.ToPixels * unitsPerPixel;
            var shift = 0f;
            if (isExact)
            {
                var x = em < CoarseEm && !letter.Glyph.IsIdeograph ? Quantize(pen.X) : MathF.Round(pen.X);
                pen = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
                (toPixels, shift) = (Matrix3x2.Identity, x - pen.X);
            }

            toPixels.Translation = pen;
            var stamp = new Stamp(letter.Glyph, em, outlinePixels, shift);
            var color = outline > 0 ? label.OutlineColor : letter.Color ?? label.Color.WithAlpha(1);
            var alpha = color.A * label.Alpha * tint.A;

            // Outlines overlap and lie under the letters, so they have to fade faster to seem to fade alike.
            var shown = (color * tint).WithAlpha(outline > 0 ? alpha * label.Alpha * tint.A : alpha);
            quads.Add(tiles[stamp], stamp.Box, toPixels, shown.Premultiplied());
        }
    }

    /// <summary>A white picture of a letter. All is in pixels; the shift is to the right of the pen.</summary>
    private readonly record struct Stamp(Glyph Glyph, float Em, float Outline, float Shift)
    {
        /// <summary>The whole pixels that it covers, seen from the pen.</summary>
        public Rect Box
        {
            get
            {
                var (min, max) = (Glyph.Ink.Min * Em - new Vector2(Outline), Glyph.Ink.Max * Em + new Vector2(Outline));
                return Rects.Between(
                    Vector2.Round(min, MidpointRounding.ToNegativeInfinity),
                    Vector2.Round(max + new Vector2(Shift, 0), MidpointRounding.ToPositiveInfinity));
            }
        }
    }
}
