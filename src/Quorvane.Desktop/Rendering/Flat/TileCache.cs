namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Finds pictures in the atlas again, and paints those that are not or no longer there.</summary>
internal sealed class TileCache<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Tile> tiles = [];
    private readonly Atlas atlas;
    private readonly Func<TKey, Tile> paint;

    /// <param name="paint">Adds the picture to the atlas.</param>
    public TileCache(Atlas atlas, Func<TKey, Tile> paint)
    {
        (this.atlas, this.paint) = (atlas, paint);
        atlas.Evicted += Forget;
    }

    public Tile this[TKey key] => tiles.TryGetValue(key, out var tile) ? atlas.Use(tile) : tiles[key] = paint(key);

    public bool Contains(TKey key) => tiles.ContainsKey(key);

    private void Forget(AtlasPage page)
    {
        foreach (var (key, tile) in tiles)
        {
            if (tile.Page == page)
                tiles.Remove(key);
        }
    }
}
