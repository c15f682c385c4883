/*
 * Draws photos of differing sizes onto one bitmap, in cells as large as the widest and the highest
 * of them, filled row by row. Compose centres a photo in its cell and passes its label, as glyphs,
 * to WriteCentered, which fits it to the cell's width. The caller owns the bitmap that is
 * returned.
 */
using Quorvane.Desktop.Text;
using SkiaSharp;

namespace Quorvane.Tools.Gallery;

/// <summary>Lays photos out in a grid, each over its label.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 26;
    private const float CaptionSize = 16;
    private const float CaptionBaseline = 18;

    private static readonly SKColor Backing = new(0x2B, 0x33, 0x3D);

    public static SKBitmap Compose(Photo[] photos, int columns, FontSet fonts)
    {
        // An empty array makes Max throw, so at least one photo is needed.
        var width = photos.Max(photo => photo.Pixels.Width);
        var height = photos.Max(photo => photo.Pixels.Height);
        // Rounds up: 13 photos in 5 columns give 17 / 5 = 3 rows.
        var rows = (photos.Length + columns - 1) / columns;
        var sheet = new SKBitmap(Gap + columns * (width + Gap), Gap + rows * (height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backing);
        foreach (var (i, (label, pixels)) in photos.Index())
        {
            // Undoes this round's translations, WriteCentered's included, before the next cell is
            // placed from the sheet's corner.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Gap + i % columns * (width + Gap), Gap + i / columns * (height + CaptionHeight));
            using var image = SKImage.FromBitmap(pixels);
            var (left, top) = ((width - pixels.Width) / 2, (height - pixels.Height) / 2);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.Translate(0, height + CaptionBaseline);
            WriteCentered(canvas, [.. label.EnumerateRunes().Select(rune => fonts[rune.Value])], width);
        }

        return sheet;
    }

    private static void WriteCentered(SKCanvas canvas, Glyph[] glyphs, float room)
    {
        // Advances are in ems. A label 12 ems long in a room of 120 is drawn at 10 instead of 16.
        var ems = glyphs.Sum(glyph => glyph.Advance);
        var size = MathF.Min(CaptionSize, room / ems);
        canvas.Translate((room - ems * size) / 2, 0);
        foreach (var glyph in glyphs)
        {
            glyph.Paint(canvas, size, 0, SKColors.White);
            canvas.Translate(glyph.Advance * size, 0);
        }
    }
}
