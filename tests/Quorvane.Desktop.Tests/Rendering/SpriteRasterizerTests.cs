/*
 * Checks that reading sprites ahead changes when they are read, not how they look. The tests hand
 * the two static squares to ReadAhead, paint them through Paint and compare the pixels with those
 * of an unprepared rasterizer or with known colours. Each batch is awaited with a limit, so a
 * stuck read fails after 30 seconds and does not hang the run.
 */
using Quorvane.Desktop.Sprites;
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Rendering;

public sealed class SpriteRasterizerTests
{
    private static readonly SvgSprite[] Sprites = [Square("red", "#FF0000"), Square("blue", "#0000FF")];

    [Fact]
    public async Task SpritesReadAheadArePaintedAsThoseReadWhenFirstPainted()
    {
        using var onDemand = new SpriteRasterizer();
        using var readAhead = new SpriteRasterizer();
        // The red square is listed twice, so a batch must also cope with a duplicate.
        await readAhead.ReadAhead(() => [.. Sprites, Sprites[0]]).WaitAsync(TimeSpan.FromSeconds(30));

        foreach (var sprite in Sprites)
            Assert.Equal(Paint(onDemand, sprite), Paint(readAhead, sprite));
        Assert.Equal([0xFFFF0000, 0xFF0000FF], Sprites.Select(sprite => Paint(readAhead, sprite)[0]));
    }

    [Fact]
    public async Task ASpriteWantedWhileItIsReadAheadIsReadOnDemand()
    {
        using var rasterizer = new SpriteRasterizer();
        using var wanted = new ManualResetEventSlim();
        var batch = rasterizer.ReadAhead(() =>
        {
            // Holds the batch back until the blue square is painted; on the calling thread this
            // wait would never end.
            wanted.Wait();
            return Sprites;
        });

        Assert.Equal(0xFF0000FFu, Paint(rasterizer, Sprites[1])[0]);
        wanted.Set();
        await batch.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal([0xFFFF0000, 0xFF0000FF], Sprites.Select(sprite => Paint(rasterizer, sprite)[0]));
    }

    private static SvgSprite Square(string name, string color) => new(name, new Vector2(4), $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="4" height="4" fill="{color}"/></svg>
        """);

    private static uint[] Paint(SpriteRasterizer rasterizer, Sprite sprite)
    {
        using var bitmap = new SKBitmap(8, 8, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        rasterizer.Draw(canvas, sprite, 8, 8);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
