namespace Quorvane.Content.Zoo;

/// <summary>Asphalt and what is painted on it.</summary>
internal static class Roads
{
    /// <summary>Above the walkways' layers, which it covers where the two meet.</summary>
    public const float Level = GroundLevel.Marking + GroundLevel.Step;

    public const float PaintLevel = Level + 2 * GroundLevel.Step;

    public static Color Asphalt { get; } = Palette.Asphalt.Lighter(0.08f);

    public static Color Kerb { get; } = Palette.Stone.Lighter(0.4f);

    public static Shape Surface(IEnumerable<GroundStrip> roads) =>
    [
        .. from road in roads
           select Paving.Band(road, 0.7f, Kerb).Raised(Level - GroundLevel.Step)
               + Paving.Band(road, 0, Asphalt).Raised(Level),
    ];

    /// <summary>Dashes along the road, with an arrow in the direction of its traffic now and then.</summary>
    public static Shape CenterLine(GroundStrip road) =>
    [
        .. from segment in road.Segments
           from mark in Outlines.Along(segment.From, segment.To, 6.5f).Index().Skip(1)
           select (mark.Index % 5 == 3 ? Arrow(Palette.Cream) : Tile(0.4f, 2.8f, Palette.Cream))
               .Facing((segment.To - segment.From).OnGround())
               .At(mark.Item.OnGround(PaintLevel)),
    ];

    /// <summary>Points along +z.</summary>
    public static Shape Arrow(Color color) =>
        Tile(0.7f, 2.6f, color).At(0, 0, -0.9f) + Flat([new(-1.2f, 0.4f), new(1.2f, 0.4f), new(0, 2.3f)], color);

    /// <summary>Carries a road or a track over the strait, from the island's east shore to the cliff.</summary>
    public static Shape Bridge(float z, float width, Color railing)
    {
        Vector2 west = new(ZooPlan.East - 2, z), east = new(Mainland.CliffX - 3.5f, z), side = new(0, width / 2 + 0.4f);
        return
        [
            Box(east.X - west.X + 6, 0.7f, width + 1.6f, Palette.Stone).At((west + east) / 2).Raised(-0.7f),
            .. Outlines.Along(west, east, 9)
                .Skip(1).Select(pier => Box(2, 2.2f, width + 3.4f, Palette.Stone).At(pier.OnGround(-2.3f))),
            Furniture.Railing(west + side, east + side, railing),
            Furniture.Railing(west - side, east - side, railing),
        ];
    }
}
