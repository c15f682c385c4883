/*
 * Builds the road template for a given number of lanes, which sets only its depth along z;
 * everything along x is fixed. Build adds the measuring box and then one scenery shape put
 * together from surface, markings, tunnels and kerbside. The parts are modelled for one end or one
 * side, then mirrored with Paired or turned about the centre with Around. An instance keeps
 * nothing but the lane count, so its Build can serve repeatedly.
 */
using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>A road along x with a zebra crossing in its middle and a tunnel at either end.</summary>
internal sealed class Road(int lanes)
{
    private const float Length = 64;
    private const float LaneDepth = 4.6f;
    private const float PavementDepth = 2.4f;
    private const float ZebraWidth = 8;
    private const float BarsPerLane = 2;
    private const float Mouth = Tunnel.Mouth;

    private float Depth => lanes * LaneDepth;

    public void Build(SceneObject root)
    {
        Valley.Measure(root, Length, Depth);
        // Tunnel models only the +x end, and Paired supplies the other.
        var tunnels = new Tunnel(Depth).Build().Paired();
        root.AddScenery([Surface(), Markings().Raised(Roads.PaintLevel), tunnels, Kerbside().Around(2)]);
    }

    private static Shape Beacon() =>
    [
        Lathe(
            [.. Enumerable.Range(0, 6).Select(band => (0.22f, band * 0.9f))],
            (band, _) => band % 2 == 0 ? Palette.Iron : Color.White,
            sides: 5),
        Ball(0.7f, Palette.Yellow, sides: 7, rings: 4).Raised(5),
    ];

    private static Shape TrafficCone() =>
    [
        Box(1.1f, 0.25f, 1.1f, Palette.Coral).WithoutShadow(),
        Lathe(
            [(0.45f, 0.25f), (0.32f, 0.7f), (0.2f, 1.1f), (0.08f, 1.5f)],
            (band, _) => band == 1 ? Color.White : Palette.Coral,
            sides: 6),
    ];

    /// <summary>
    /// The kerb tile lies one step below the asphalt, so the two never share a plane, and shows
    /// only where it is deeper, 2.4 on each side.
    /// </summary>
    private Shape Surface() =>
    [
        Tile(2 * Valley.HalfWidth + 2, Depth + 2 * PavementDepth, Roads.Kerb).Raised(Roads.Level - GroundLevel.Step),
        Tile(2 * Valley.HalfWidth + 2, Depth, Roads.Asphalt).Raised(Roads.Level),
    ];

    private Shape Markings()
    {
        // Bars sit 2.3 apart and start half a pitch inside the near edge. Two lanes are 9.2 deep
        // and get four bars, at z = -3.45, -1.15, 1.15 and 3.45. Dashes lie only between lanes, so
        // a single lane has none.
        const float BarPitch = LaneDepth / BarsPerLane;
        const float LinesFrom = ZebraWidth / 2 + 1;
        var dashes = Tile(3, 0.35f, Palette.Cream).At(LinesFrom + 2.6f, 0, 0).Row(3, Vector3.Right * 5.6f).Paired();
        var edge = Tile(Mouth - LinesFrom, 0.28f, Palette.Yellow).At((Mouth + LinesFrom) / 2, 0, Depth / 2 - 0.45f);
        return
        [
            Tile(ZebraWidth, BarPitch * 0.56f, Color.White)
                .Row((int)(lanes * BarsPerLane), Vector3.Forward * BarPitch).At(0, 0, (BarPitch - Depth) / 2),
            dashes.Row(lanes - 1, Vector3.Forward * LaneDepth).At(0, 0, LaneDepth - Depth / 2),
            edge.Paired().Around(2),
        ];
    }

    /// <summary>What lines the far side: a kerb that drops at the crossing, beacons and a few cones.</summary>
    private Shape Kerbside()
    {
        // Each kerb runs from the zebra's edge at x = 4 to the tunnel mouth at 21.4. The cones are
        // not paired, so after the half turn in Build they stand at diagonally opposite ends.
        const float KerbLength = Mouth - ZebraWidth / 2;
        Shape side =
        [
            Box(KerbLength, 0.4f, 0.55f, Palette.Stone).At(Mouth - KerbLength / 2, 0, 0.28f).Paired(),
            Beacon().At(ZebraWidth / 2 + 1.2f, 0, 1.4f).Paired(),
            TrafficCone().At(Mouth - 5, 0, 1.45f).Row(2, Vector3.Right * 2.2f),
            Tile(ZebraWidth - 1.5f, 1.1f, Palette.Yellow.Lighter(0.35f)).At(0, Roads.Level, 0.9f),
        ];
        return side.At(0, 0, Depth / 2);
    }
}
