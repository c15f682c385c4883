using Microsoft.Xna.Framework.Graphics;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>
/// One texture of the atlas, filled in shelves of pictures that are about equally tall, and in the end with what fits
/// into the shelves that are left.
/// </summary>
internal sealed class AtlasPage(GraphicsDevice device, int pageHeight)
{
    public const int Width = 2048;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int bottom;
    private bool holdsLarge;

    public Texture2D Texture { get; } = new(device, Width, pageHeight);

    public int Height => pageHeight;

    /// <summary>The last frame that drew from it.</summary>
    public long UsedAt { get; set; }

    /// <summary>Null when there is no room. The first picture decides whether it takes large or small ones.</summary>
    /// <param name="isLoose">
    /// Whether to take the least tall shelf with room that the picture fits under, however much taller it is, and start
    /// none. That wastes a strip of the shelf, but may spare a whole page.
    /// </param>
    public Xna.Rectangle? Allocate(int width, int height, bool isLarge, bool isLoose = false)
    {
        if (bottom > 0 && isLarge != holdsLarge)
            return null;

        holdsLarge = isLarge;
        var tallest = isLoose ? int.MaxValue : height + height / 4 + 4;
        var chosen = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height < height || shelf.Height > tallest || shelf.Filled + width > Width)
                continue;

            chosen = i;
            if (!isLoose)
                break;

            tallest = shelf.Height - 1;
        }

        if (chosen >= 0)
        {
            var shelf = shelves[chosen];
            shelves[chosen] = shelf with { Filled = shelf.Filled + width };
            return new Xna.Rectangle(shelf.Filled, shelf.Top, width, height);
        }

        if (isLoose || bottom + height > Height)
            return null;

        shelves.Add((bottom, height, width));
        bottom += height;
        return new Xna.Rectangle(0, bottom - height, width, height);
    }

    public void Clear()
    {
        shelves.Clear();
        bottom = 0;
    }
}
