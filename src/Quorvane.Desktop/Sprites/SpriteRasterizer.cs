using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop.Sprites;

/// <summary>Paints sprites in any size. It needs no graphics device.</summary>
public sealed class SpriteRasterizer : IDisposable
{
    private readonly Dictionary<SvgSprite, SKSvg?> documents = [];

    /// <summary>Fills that many pixels from the canvas's origin. A broken sprite is logged and left clear.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, int width, int height)
    {
        if (sprite is ModelSprite model)
        {
            ModelPortrait.Draw(canvas, model, width, height);
        }
        else if (sprite is SvgSprite svg && DocumentOf(svg)?.Picture is { } picture)
        {
            var fit = SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture, in fit);
        }
    }

    public void Dispose()
    {
        foreach (var document in documents.Values)
            document?.Dispose();
    }

    private SKSvg? DocumentOf(SvgSprite sprite)
    {
        if (documents.TryGetValue(sprite, out var document))
            return document;

        try
        {
            document = SKSvg.CreateFromSvg(sprite.Svg);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The sprite {sprite.Name} is not valid SVG.", exception));
        }

        return documents[sprite] = document;
    }
}
