using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop.Sprites;

/// <summary>
/// Paints sprites in any size. It needs no graphics device. Documents may be read ahead on other threads; each is
/// made on one thread and only then handed to the one that paints.
/// </summary>
public sealed class SpriteRasterizer : IDisposable
{
    private readonly ConcurrentDictionary<SvgSprite, Lazy<SKSvg?>> documents = [];

    private readonly List<Task> readingAhead = [];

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

    /// <summary>
    /// Starts reading the documents of the sprites that are about to be painted, on another thread, so that painting
    /// them later takes only the painting. A sprite wanted before that thread has come to it is read where it is
    /// wanted; one that it is reading is waited for.
    /// </summary>
    /// <param name="sprites">Called on that thread.</param>
    /// <returns>Done once they have been read.</returns>
    public Task ReadAhead(Func<IEnumerable<Sprite>> sprites)
    {
        var batch = Task.Run(() =>
        {
            foreach (var sprite in sprites())
                Prepare(sprite);
        });
        lock (readingAhead)
            readingAhead.Add(batch);
        return batch;
    }

    /// <summary>Reads the sprite's document, if it has one, on this thread unless another is reading it.</summary>
    public void Prepare(Sprite sprite)
    {
        if (sprite is SvgSprite svg)
            _ = DocumentOf(svg);
    }

    public void Dispose()
    {
        // Waited for, since what they read is this one's to dispose of. A batch that failed, as a template that
        // cannot be built, has left its sprites to be read when needed.
        lock (readingAhead)
        {
            foreach (var batch in readingAhead)
                ((IAsyncResult)batch).AsyncWaitHandle.WaitOne();
        }

        foreach (var document in documents.Values)
        {
            if (document.IsValueCreated)
                document.Value?.Dispose();
        }
    }

    private static SKSvg? Read(SvgSprite sprite)
    {
        try
        {
            return SKSvg.CreateFromSvg(sprite.Svg);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The sprite {sprite.Name} is not valid SVG.", exception));
            return null;
        }
    }

    private SKSvg? DocumentOf(SvgSprite sprite) =>
        documents.GetOrAdd(sprite, static sprite => new Lazy<SKSvg?>(() => Read(sprite))).Value;
}
