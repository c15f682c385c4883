using System.Runtime.InteropServices;
using Quorvane.Desktop.Sprites;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Sprites in the atlas, rasterised for the sizes they appear at.</summary>
internal sealed class SpriteTiles : IDisposable
{
    /// <summary>A sprite wanted in more sizes than this is being resized, and makes do with near ones.</summary>
    private const int MostExactSizes = 12;

    private const float SmallestSide = 8;

    private readonly SpriteRasterizer rasterizer = new();
    private readonly TileCache<Request> tiles;
    private readonly Dictionary<Sprite, int> exactSizes = [];

    public SpriteTiles(Atlas atlas)
    {
        tiles = new TileCache<Request>(atlas, request => atlas.Add(
            request.Width, request.Height, request,
            (canvas, wanted) => rasterizer.Draw(canvas, wanted.Sprite, wanted.Width, wanted.Height)));
        atlas.Evicted += _ => ForgetSizes();
    }

    /// <summary>The sprite in just that many pixels.</summary>
    public Tile Exact(Sprite sprite, Vector2 pixels)
    {
        var request = Request.For(sprite, pixels);
        if (tiles.Contains(request))
            return tiles[request];

        ref var sizes = ref CollectionsMarshal.GetValueRefOrAddDefault(exactSizes, sprite, out _);
        if (sizes >= MostExactSizes)
            return Near(sprite, pixels);

        sizes++;
        return tiles[request];
    }

    /// <summary>The sprite in one of a few sizes, close enough to be scaled to that many pixels.</summary>
    public Tile Near(Sprite sprite, Vector2 pixels)
    {
        var scale = Vector2.Max(pixels, new Vector2(SmallestSide)) / sprite.Size;
        var step = new Vector2(Placement.StepUp(scale.X, 2), Placement.StepUp(scale.Y, 2));
        return tiles[Request.For(sprite, sprite.Size * step)];
    }

    public void ForgetSizes() => exactSizes.Clear();

    public void Dispose() => rasterizer.Dispose();

    private readonly record struct Request(Sprite Sprite, int Width, int Height)
    {
        public static Request For(Sprite sprite, Vector2 pixels) => new(sprite, Side(pixels.X), Side(pixels.Y));

        private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, Atlas.LargestTile);
    }
}
