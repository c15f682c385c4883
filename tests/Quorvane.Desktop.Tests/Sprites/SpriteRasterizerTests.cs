/*
 * Checks that a sprite paints the same however its document was read: ahead in a batch, ahead by
 * many threads at once, or when first drawn. The tests compare the pixels of a prepared rasterizer
 * with those of a fresh one or with known colours. PaintSmall serves the flat squares, and Paint
 * the ring and the broken document.
 */
using Quorvane.Desktop.Sprites;
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Sprites;

public sealed class SpriteRasterizerTests
{
    private const int Side = 40;

    private static readonly SvgSprite Ring = new("ring", new Vector2(Side), $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">
          <circle cx="20" cy="20" r="14" fill="none" stroke="#3080F0" stroke-width="6"/>
          <rect x="16" y="2" width="8" height="10" fill="#F04020"/>
        </svg>
        """);

    private static readonly SvgSprite[] Squares = [Square("red", "#FF0000"), Square("blue", "#0000FF")];

    [Fact]
    public async Task SpritesReadAheadArePaintedAsThoseReadWhenFirstPainted()
    {
        using var onDemand = new SpriteRasterizer();
        using var readAhead = new SpriteRasterizer();
        // The repeated red square makes the batch meet a sprite that it already holds.
        await readAhead.ReadAhead(() => [.. Squares, Squares[0]]).WaitAsync(TimeSpan.FromSeconds(30));

        foreach (var sprite in Squares)
            Assert.Equal(PaintSmall(onDemand, sprite), PaintSmall(readAhead, sprite));
        Assert.Equal([0xFFFF0000, 0xFF0000FF], Squares.Select(sprite => PaintSmall(readAhead, sprite)[0]));
    }

    [Fact]
    public async Task ASpriteWantedWhileItIsReadAheadIsReadOnDemand()
    {
        using var rasterizer = new SpriteRasterizer();
        using var wanted = new ManualResetEventSlim();
        var batch = rasterizer.ReadAhead(() =>
        {
            // Keeps the batch without any sprites while the test paints. The event is set only
            // after that, so this has to run on another thread.
            wanted.Wait();
            return Squares;
        });

        Assert.Equal(0xFF0000FFu, PaintSmall(rasterizer, Squares[1])[0]);
        wanted.Set();
        await batch.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal([0xFFFF0000, 0xFF0000FF], Squares.Select(sprite => PaintSmall(rasterizer, sprite)[0]));
    }

    [LinuxFact]
    public void ADocumentReadAheadOnManyThreadsAtOncePaintsAsOneReadWhenFirstDrawn()
    {
        using var ahead = new SpriteRasterizer();
        using var direct = new SpriteRasterizer();

        // The sixteen calls name the same sprite, so they compete to read one document.
        Parallel.For(0, 16, _ => ahead.Prepare(Ring));

        var pixels = Paint(ahead, Ring);
        Assert.Equal(Paint(direct, Ring), pixels);
        // Two blank pictures would be equal as well, so some ink is asked for.
        Assert.Contains(pixels, pixel => pixel != 0);
    }

    [LinuxFact]
    public void ABrokenDocumentAskedForOnManyThreadsIsToldOfOnceAndPaintsNothing()
    {
        using var host = new HeadlessHost();
        using var rasterizer = new SpriteRasterizer();
        // The text ends inside an attribute, so it cannot be parsed as XML.
        var broken = new SvgSprite("broken", new Vector2(Side), "<svg xmlns=\"http://www.w3.org/2000/svg\"><path d=");

        Parallel.For(0, 16, _ => rasterizer.Prepare(broken));

        Assert.All(Paint(rasterizer, broken), pixel => Assert.Equal(0u, pixel));
        // Sixteen requests and one painting meet the same broken text, but the host may hear of it
        // just once.
        Assert.Single(host.TakeExceptions());
    }

    private static uint[] Paint(SpriteRasterizer rasterizer, Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            rasterizer.Draw(canvas, sprite, Side, Side);
        }

        return [.. bitmap.Pixels.Select(color => (uint)color)];
    }

    private static SvgSprite Square(string name, string color) => new(name, new Vector2(4), $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="4" height="4" fill="{color}"/></svg>
        """);

    /// <summary>
    /// Draws a square at twice its size. Pixel 0 is the top left corner, given as 0xAARRGGBB
    /// whatever the bitmap's channel order.
    /// </summary>
    private static uint[] PaintSmall(SpriteRasterizer rasterizer, Sprite sprite)
    {
        using var bitmap = new SKBitmap(8, 8, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        rasterizer.Draw(canvas, sprite, 8, 8);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
