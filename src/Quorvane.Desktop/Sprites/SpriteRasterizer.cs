using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop.Sprites;

/// <summary>Paints sprites in any size. It needs no graphics device.</summary>
public sealed class SpriteRasterizer : IDisposable
{
    private readonly Dictionary<SvgSprite, SKSvg?> documents = [];

    // Each batch is only touched by its own thread until it is complete, and then only by this one's.
    private readonly List<Task<List<Reading>>> readingAhead = [];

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
    /// them later takes only the painting. A sprite wanted before its batch is complete is read here as usual.
    /// </summary>
    /// <param name="sprites">Called on that thread.</param>
    /// <returns>Done once they have been read.</returns>
    public Task ReadAhead(Func<IEnumerable<Sprite>> sprites)
    {
        var batch = Task.Run(() => sprites().OfType<SvgSprite>().Distinct().Select(Read).ToList());
        readingAhead.Add(batch);
        return batch;
    }

    public void Dispose()
    {
        foreach (var batch in readingAhead)
        {
            // Waited for, since what it reads is this one's to dispose of.
            ((IAsyncResult)batch).AsyncWaitHandle.WaitOne();
            if (batch.IsCompletedSuccessfully)
                batch.Result.ForEach(reading => reading.Document?.Dispose());
        }

        foreach (var document in documents.Values)
            document?.Dispose();
    }

    private static Reading Read(SvgSprite sprite)
    {
        try
        {
            return new Reading(sprite, SKSvg.CreateFromSvg(sprite.Svg), null);
        }
        catch (Exception exception)
        {
            var error = new InvalidDataException($"The sprite {sprite.Name} is not valid SVG.", exception);
            return new Reading(sprite, null, error);
        }
    }

    private SKSvg? DocumentOf(SvgSprite sprite)
    {
        TakeWhatWasRead();
        if (documents.TryGetValue(sprite, out var document))
            return document;

        return Keep(Read(sprite));
    }

    private SKSvg? Keep(Reading reading)
    {
        if (!documents.TryAdd(reading.Sprite, reading.Document))
        {
            reading.Document?.Dispose();
            return documents[reading.Sprite];
        }

        if (reading.Error is { } error)
            Log.Exception(error);
        return reading.Document;
    }

    private void TakeWhatWasRead()
    {
        for (var i = readingAhead.Count - 1; i >= 0; i--)
        {
            var batch = readingAhead[i];
            if (!batch.IsCompleted)
                continue;

            // A batch that failed, as a template that cannot be built, leaves its sprites to be read when needed.
            readingAhead.RemoveAt(i);
            if (batch.IsCompletedSuccessfully)
                batch.Result.ForEach(reading => Keep(reading));
        }
    }

    private readonly record struct Reading(SvgSprite Sprite, SKSvg? Document, Exception? Error);
}
