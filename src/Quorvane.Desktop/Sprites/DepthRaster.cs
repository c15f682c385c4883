/*
 * Rasterises flat-coloured triangles with a depth test, then shrinks the picture by averaging.
 * Triangles may be filled in any order, as depth decides each pixel; Reduce then copies the result
 * into a new array that outlives this object. The buffers are rented, so neither method may run
 * after Dispose.
 */
using System.Buffers;

namespace Quorvane.Desktop.Sprites;

/// <summary>A clear picture that keeps, for each pixel, the colour of the nearest triangle.</summary>
internal sealed class DepthRaster : IDisposable
{
    private readonly int width;
    private readonly int height;
    private readonly uint[] colors;
    private readonly float[] depths;

    public DepthRaster(int width, int height)
    {
        (this.width, this.height) = (width, height);
        // Rented arrays can be longer than asked and hold old data, so only the first width *
        // height elements are reset and used.
        colors = ArrayPool<uint>.Shared.Rent(width * height);
        depths = ArrayPool<float>.Shared.Rent(width * height);
        Array.Clear(colors, 0, width * height);
        Array.Fill(depths, float.MaxValue, 0, width * height);
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(colors);
        ArrayPool<float>.Shared.Return(depths);
    }

    /// <param name="triangle">With x and y in pixels and z growing away from the viewer.</param>
    public void Fill(Triangle triangle, uint color)
    {
        var (a, b, c, _) = triangle;
        // Twice the signed area. Dividing by it below cancels the sign, so both windings are
        // filled.
        var area = Vector2.Cross(b.XY - a.XY, c.XY - a.XY);
        if (area == 0)
            return;

        var min = Vector2.Max(Vector3.Min(a, Vector3.Min(b, c)).XY, Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a, Vector3.Max(b, c)).XY, new Vector2(width - 1, height - 1));
        var (toB, toC, perArea) = (b - a, c - a, 1 / area);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var down = y + 0.5f - a.Y;
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var across = x + 0.5f - a.X;
                // The pixel's centre is a + u * toB + v * toC: with corners (0, 0), (4, 0), (0,
                // 4), pixel (1, 0) gets u 0.375 and v 0.125, inside.
                var u = (across * toC.Y - down * toC.X) * perArea;
                var v = (down * toB.X - across * toB.Y) * perArea;
                var depth = a.Z + u * toB.Z + v * toC.Z;
                // At equal depth the later triangle wins.
                if (u >= 0 && v >= 0 && u + v <= 1 && depth <= depths[y * width + x])
                    (depths[y * width + x], colors[y * width + x]) = (depth, color);
            }
        }
    }

    /// <summary>The picture with each square of so many pixels a side averaged into one.</summary>
    public uint[] Reduce(int factor)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        // The factor must be a power of two: 4 averages 16 pixels, a shift by 4. Up to 16, the
        // sums of at most 256 * 255 fit their 16-bit lanes.
        var shift = 2 * BitOperations.Log2((uint)factor);
        var reducedWidth = width / factor;
        var reduced = new uint[reducedWidth * (height / factor)];
        for (var i = 0; i < reduced.Length; i++)
        {
            // With width 8 and factor 2, i = 5 starts at 18, row 2 and column 2.
            var corner = (i / reducedWidth * width + i % reducedWidth) * factor;
            var (even, odd) = (0u, 0u);
            for (var row = 0; row < factor; row++)
            {
                foreach (var color in colors.AsSpan(corner + row * width, factor))
                    (even, odd) = (even + (color & EveryOtherByte), odd + (color >> 8 & EveryOtherByte));
            }

            reduced[i] = even >> shift & EveryOtherByte | (odd >> shift & EveryOtherByte) << 8;
        }

        return reduced;
    }
}
