using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>A picture in the atlas. <paramref name="Area"/> runs from its bottom left to its top right.</summary>
internal readonly record struct Tile(AtlasPage Page, Rect Area);

/// <summary>
/// Textures shared by sprites and letters, so that most of a frame's UI is one draw. When they are full, the page
/// that has gone unused the longest makes room, and whoever holds its tiles has to paint them again.
/// </summary>
/// <remarks>
/// New pictures are held until <see cref="Upload"/>, since writing to a page that queued drawing reads makes the
/// software rasteriser finish that drawing first: whatever draws from the atlas uploads once, before its draws.
/// </remarks>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>The longest side that a picture may have.</summary>
    public const int LargestTile = AtlasPage.Width - 2 * Margin;

    // Clear pixels around each picture keep its neighbours from bleeding into it.
    private const int Margin = 1;

    // Only a picture that needs it gets a taller page.
    private const int UsualPageHeight = AtlasPage.Width / 2;

    // Of all pages together. Exceeded only while a single frame needs more.
    private const int HeightBudget = 8 * UsualPageHeight;

    // Large pictures keep to pages of their own, or they would scatter the letters of a line over several.
    private const int LargestSmallTile = 256;

    // A larger picture goes up in bands of rows, so that no copy of a whole one is kept for the next.
    private const int BandBytes = 4 * LargestSmallTile * LargestSmallTile;

    // One of each kind from the start, when making them does not hold up a frame.
    private readonly List<AtlasPage> pages = [new(device, UsualPageHeight), new(device, UsualPageHeight)];
    private readonly Stopwatch painting = new();
    private readonly byte[] band = new byte[BandBytes];
    private readonly List<(SKBitmap Pixels, AtlasPage Page, Xna.Rectangle Slot)> held = [];
    private Tile white;
    private long frame;
    private TimeSpan? paintingBudget;

    /// <summary>Raised for each page whose tiles are gone.</summary>
    public event Action<AtlasPage>? Evicted;

    /// <summary>Raised before a page is emptied, for what is waiting to draw from the atlas to draw now.</summary>
    public event Action? Emptying;

    /// <summary>How many pictures have been painted so far.</summary>
    public int Additions { get; private set; }

    /// <summary>Whether this frame has painted for so long that it should put off what can wait.</summary>
    public bool IsOverBudget => painting.Elapsed > paintingBudget;

    /// <summary>Plain white all over.</summary>
    public Tile White
    {
        get
        {
            if (white.Page is null)
            {
                var tile = Add(4, 4, 0, static (canvas, _) => canvas.Clear(SKColors.White));
                white = tile with { Area = new Rect(tile.Area.Center, Vector2.Zero) };
            }

            return Use(white);
        }
    }

    public void BeginFrame(TimeSpan? budget)
    {
        frame++;
        paintingBudget = budget;
        painting.Reset();
    }

    /// <summary>Keeps the tile from being evicted in this frame.</summary>
    public Tile Use(Tile tile)
    {
        tile.Page.UsedAt = frame;
        return tile;
    }

    /// <summary>
    /// Paints a picture of that many pixels, y downward, and finds room for it. It is on its page once
    /// <see cref="Upload"/> has been called.
    /// </summary>
    public Tile Add<T>(int width, int height, T subject, Action<SKCanvas, T> paint)
    {
        Additions++;
        var (page, slot) = Allocate(width + 2 * Margin, height + 2 * Margin);
        var bitmap = new SKBitmap(slot.Width, slot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        try
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            painting.Start();
            paint(canvas, subject);
            painting.Stop();
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }

        held.Add((bitmap, page, slot));

        var bottomLeft = new Vector2(slot.Left + Margin, slot.Bottom - Margin);
        var pageSize = new Vector2(AtlasPage.Width, page.Height);
        return Use(new Tile(page, new Rect(bottomLeft / pageSize, new Vector2(width, -height) / pageSize)));
    }

    /// <summary>Puts the pictures painted since the last time on their pages, in the order they were painted.</summary>
    public void Upload()
    {
        try
        {
            foreach (var (pixels, page, slot) in held)
                Upload(pixels, page, slot);
        }
        finally
        {
            foreach (var (pixels, _, _) in held)
                pixels.Dispose();
            held.Clear();
        }
    }

    public void Clear() => pages.ForEach(Evict);

    /// <summary>Hands back the pages that the last frame did not draw from, with all their pictures.</summary>
    public void ReleaseUnused()
    {
        foreach (var page in pages.Where(page => page.UsedAt != frame).ToArray())
        {
            Evict(page);
            page.Texture.Dispose();
            pages.Remove(page);
        }
    }

    public void Dispose()
    {
        foreach (var (pixels, _, _) in held)
            pixels.Dispose();
        held.Clear();
        pages.ForEach(page => page.Texture.Dispose());
    }

    private (AtlasPage, Xna.Rectangle) Allocate(int width, int height)
    {
        var isLarge = Math.Max(width, height) > LargestSmallTile;
        foreach (var page in pages)
        {
            if (page.Allocate(width, height, isLarge) is { } slot)
                return (page, slot);
        }

        foreach (var page in pages)
        {
            if (page.Allocate(width, height, isLarge, isLoose: true) is { } slot)
                return (page, slot);
        }

        var emptied = pages.Sum(page => page.Height) < HeightBudget
            ? null
            : pages.Where(page => page.Height >= height).MinBy(page => page.UsedAt);
        if (emptied is null || emptied.UsedAt == frame)
            pages.Add(emptied = new AtlasPage(device, height > UsualPageHeight ? AtlasPage.Width : UsualPageHeight));
        else
            Evict(emptied);
        return (emptied, emptied.Allocate(width, height, isLarge)!.Value);
    }

    private void Upload(SKBitmap bitmap, AtlasPage page, Xna.Rectangle slot)
    {
        var rowBytes = bitmap.RowBytes;
        var bandRows = BandBytes / rowBytes;
        for (var top = 0; top < slot.Height; top += bandRows)
        {
            var rows = Math.Min(bandRows, slot.Height - top);
            var rowsArea = new Xna.Rectangle(slot.X, slot.Y + top, slot.Width, rows);
            Marshal.Copy(bitmap.GetPixels() + top * rowBytes, band, 0, rows * rowBytes);
            page.Texture.SetData(0, rowsArea, band, 0, rows * rowBytes);
        }
    }

    private void Evict(AtlasPage page)
    {
        Emptying?.Invoke();
        Upload();
        page.Clear();
        if (white.Page == page)
            white = default;
        Evicted?.Invoke(page);
    }
}
