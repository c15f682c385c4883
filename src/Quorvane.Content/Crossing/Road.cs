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

    /// <summary>The x of a tunnel's face, and of the darkness in it behind which the cars come and go.</summary>
    private const float Mouth = Valley.HalfWidth - 2.6f;
    private const float Darkness = Valley.HalfWidth - 0.7f;

    private const float Headroom = 6;
    private const float PortalHeight = Valley.BankHeight + 0.5f;
    private const float Cornice = 0.6f;
    private const float RoofHeight = PortalHeight + Cornice;
    private const float PortalLength = 6.6f;

    private static readonly Color Brick = Color.Hex(0xE79A72);

    private float Depth => lanes * LaneDepth;

    public void Build(SceneObject root)
    {
        Valley.Measure(root, Length, Depth);
        root.AddScenery([Surface(), Markings().Raised(Roads.PaintLevel), Tunnel().Paired(), Kerbside().Around(2)]);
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

    private Shape Surface() =>
    [
        Tile(2 * Valley.HalfWidth + 2, Depth + 2 * PavementDepth, Roads.Kerb).Raised(Roads.Level - GroundLevel.Step),
        Tile(2 * Valley.HalfWidth + 2, Depth, Roads.Asphalt).Raised(Roads.Level),
    ];

    private Shape Markings()
    {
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

    /// <summary>The one at the +x end.</summary>
    private Shape Tunnel()
    {
        var (inner, outer) = (Depth / 2 + 0.1f, Depth / 2 + PavementDepth - 0.4f);
        Vector2[] arch =
        [
            new(outer, 0), new(outer, PortalHeight), new(-outer, PortalHeight), new(-outer, 0),
            new(-inner, 0), new(-inner, Headroom - 1.2f), new(1 - inner, Headroom),
            new(inner - 1, Headroom), new(inner, Headroom - 1.2f), new(inner, 0),
        ];
        var middle = Mouth + PortalLength / 2;
        var shrubs = Outlines.Along(new(middle, 2.2f - outer), new(middle, outer), 4.4f);
        return
        [
            Plate(arch, PortalLength, Brick).Turned(yaw: 90).At(middle, 0, 0).WithoutShadow(),
            Box(0.2f, Headroom, 2 * inner, Palette.Ink).At(Darkness, 0, 0).WithoutShadow(),
            Tile(Darkness - Mouth, Depth, Roads.Asphalt.Darker(0.45f)).At((Darkness + Mouth) / 2, Roads.PaintLevel, 0),
            Box(PortalLength + 0.7f, Cornice, 2 * outer + 0.7f, Palette.Cream)
                .At(middle, PortalHeight, 0).WithoutShadow(),
            Tile(PortalLength - 1, 2 * outer - 1, Palette.Grass).At(middle, RoofHeight + 2 * GroundLevel.Step, 0),
            .. shrubs.Select((place, seed) => Flowers.Shrub(Palette.LeafDark, Furniture.Festive[seed % 2], seed)
                .At(place.OnGround(RoofHeight)).WithoutShadow()),
        ];
    }
}
