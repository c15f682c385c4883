using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>One texture of the atlas, filled in shelves of pictures that are about equally tall.</summary>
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
    public Xna.Rectangle? Allocate(int width, int height, bool isLarge)
    {
        if (bottom > 0 && isLarge != holdsLarge)
            return null;

        holdsLarge = isLarge;
        var tallest = height + height / 4 + 4;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > tallest || shelf.Filled + width > Width)
                continue;

            shelf.Filled += width;
            return new Xna.Rectangle(shelf.Filled - width, shelf.Top, width, height);
        }

        if (bottom + height > Height)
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
