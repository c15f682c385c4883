using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>The arched mouth at the +x end of a road, under a vault of turf that runs back into the hill.</summary>
internal sealed class Tunnel(float roadDepth)
{
    /// <summary>The x of the face, and of the darkness behind which the cars come and go.</summary>
    public const float Mouth = Valley.HalfWidth - 3.6f;
    private const float Darkness = Valley.HalfWidth - 0.7f;

    private const float VaultLength = 19;
    private const float RingDepth = 2;
    private const float RingWidth = 1.6f;

    /// <summary>The height of the upright walls that carry the arch.</summary>
    private const float Springing = 3.6f;

    private const int Stones = 9;

    private static readonly Color Brick = Color.Hex(0xE58A62);

    public Shape Build()
    {
        var (inner, outer) = (Arch(0), Arch(RingWidth));
        Shape ring =
        [
            .. from i in Enumerable.Range(0, inner.Length - 1)
               select Across([inner[i], outer[i], outer[i + 1], inner[i + 1]], Mouth, RingDepth,
                   i % 2 == 0 ? Brick : Palette.Cream),
        ];
        var shell = Arch(RingWidth - 0.5f);
        var vault = Across([.. shell, .. Enumerable.Reverse(Arch(0.1f))], Mouth + RingDepth, VaultLength, Palette.Ink)
            .PaintedWhere(IsOutside, Color.Hex(0x5CA953)).Mottled(0.05f);
        var keystone = Box(RingDepth + 0.8f, RingWidth + 1, 2.2f, Palette.Yellow, bevel: 0.3f)
            .At(Mouth + RingDepth / 2, inner.Max(point => point.Y) - 0.3f, 0);
        Shape tunnel =
        [
            ring,
            keystone,
            vault,
            Across(Arch(0.2f), Darkness, 0.2f, Palette.Ink),
            Tile(Darkness - Mouth, roadDepth, Roads.Asphalt.Darker(0.45f))
                .At((Darkness + Mouth) / 2, Roads.PaintLevel, 0),
            .. from i in (int[])[3, Stones - 1]
               select Flowers.Shrub(Palette.LeafDark, Palette.Coral, i)
                   .At(Mouth + RingDepth + 2, shell[i].Y - 0.5f, shell[i].X),
        ];
        return tunnel.WithoutShadow();
    }

    private static bool IsOutside(Triangle face) => Vector3.Dot(face.Normal, face.Center with { X = 0 }) > 0;

    /// <summary>An outline in (z, y), drawn out along the road.</summary>
    private static Shape Across(Vector2[] outline, float fromX, float length, Color color) =>
        Plate(outline, length, color).Turned(yaw: 90).At(fromX + length / 2, 0, 0);

    /// <summary>The opening, from one foot to the other, made wider and higher by a margin.</summary>
    private Vector2[] Arch(float margin)
    {
        var halfSpan = roadDepth / 2 + 1 + margin;
        var rise = 2.8f + roadDepth * 0.11f + margin;
        return
        [
            new(halfSpan, 0),
            .. from i in Enumerable.Range(0, Stones + 1)
               let halfTurns = (float)i / Stones
               select new Vector2(halfSpan * float.CosPi(halfTurns), Springing + rise * float.SinPi(halfTurns)),
            new(-halfSpan, 0),
        ];
    }
}
