using Quorvane.Desktop.Sprites;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>
/// Sprites in the atlas, rasterised for the sizes they appear at. A frame that is over its budget scales the size that
/// was painted last instead, and gets null for a portrait that is not there in any size.
/// </summary>
internal sealed class SpriteTiles : IDisposable
{
    /// <summary>A sprite wanted in more sizes than this is being resized, and makes do with near ones.</summary>
    private const int MostExactSizes = 12;

    private const float SmallestSide = 8;

    private readonly SpriteRasterizer rasterizer;
    private readonly Atlas atlas;
    private readonly TileCache<Request> tiles;
    private readonly Dictionary<Sprite, int> exactSizes = [];
    private readonly Dictionary<Sprite, Request> lastPainted = [];

    /// <param name="rasterizer">Disposed of with this.</param>
    public SpriteTiles(Atlas atlas, SpriteRasterizer rasterizer)
    {
        (this.atlas, this.rasterizer) = (atlas, rasterizer);
        tiles = new TileCache<Request>(atlas, request => atlas.Add(
            request.Width, request.Height, request,
            (canvas, wanted) => rasterizer.Draw(canvas, wanted.Sprite, wanted.Width, wanted.Height)));
        atlas.Evicted += _ => ForgetSizes();
    }

    /// <summary>The sprite in just that many pixels.</summary>
    public Tile? Exact(Sprite sprite, Vector2 pixels)
    {
        var request = Request.For(sprite, pixels);
        if (tiles.Contains(request))
            return tiles[request];

        var sizes = exactSizes.GetValueOrDefault(sprite);
        if (sizes >= MostExactSizes)
            return Near(sprite, pixels);

        var tile = Paint(request);
        if (tiles.Contains(request))
            exactSizes[sprite] = sizes + 1;
        return tile;
    }

    /// <summary>The sprite in one of a few sizes, close enough to be scaled to that many pixels.</summary>
    public Tile? Near(Sprite sprite, Vector2 pixels)
    {
        var scale = Vector2.Max(pixels, new Vector2(SmallestSide)) / sprite.Size;
        var step = new Vector2(Placement.StepUp(scale.X, 2), Placement.StepUp(scale.Y, 2));
        var request = Request.For(sprite, sprite.Size * step);
        return tiles.Contains(request) ? tiles[request] : Paint(request);
    }

    public void ForgetSizes() => exactSizes.Clear();

    /// <inheritdoc cref="SpriteRasterizer.Prepare"/>
    public void Prepare(Sprite sprite) => rasterizer.Prepare(sprite);

    public void Dispose() => rasterizer.Dispose();

    private Tile? Paint(Request request)
    {
        if (atlas.IsOverBudget && lastPainted.TryGetValue(request.Sprite, out var other) && tiles.Contains(other))
            return tiles[other];
        if (atlas.IsOverBudget && request.Sprite is ModelSprite)
            return null;

        lastPainted[request.Sprite] = request;
        return tiles[request];
    }

    private readonly record struct Request(Sprite Sprite, int Width, int Height)
    {
        public static Request For(Sprite sprite, Vector2 pixels) => new(sprite, Side(pixels.X), Side(pixels.Y));

        private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, Atlas.LargestTile);
    }
}
