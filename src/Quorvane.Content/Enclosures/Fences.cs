namespace Quorvane.Content.Enclosures;

/// <summary>The fence of each look. None is higher than a visitor's chest on the side toward the camera.</summary>
internal static class Fences
{
    private const float PillarSpacing = 7.5f;
    private const float BlockLength = 2.6f;
    private const float WallHeight = 1.25f;
    private const float PillarHeight = 2.5f;
    private const float FlagHeight = 8.5f;

    private static readonly Color LanternLight = Color.Hex(0xFFF0A0);

    public static Shape Build(Site site, Scheme scheme, Look look) => look switch
    {
        Look.Fenced => Wooden(site, scheme.Timber),
        Look.Tended => Wooden(site, scheme.Timber) + Run(site, 1.2f, 0.4f, scheme.Masonry),
        Look.Walled => Wall(site, scheme.Masonry, scheme.Timber, scheme.Masonry),
        Look.Planted => Wall(site, scheme.Masonry, scheme.Accent, scheme.Accent) + AtCorners(site, Lantern(scheme.Accent)),
        _ => Festive(site, scheme),
    };

    /// <summary>The places of posts: every corner, and even steps between them.</summary>
    public static IEnumerable<Vector2> Posts(Site site, float spacing) =>
        site.Pen.Edges.SelectMany(edge => Outlines.Along(edge.From, edge.To, spacing * site.PlantScale));

    private static Shape Wooden(Site site, Color timber) =>
    [
        .. from post in Posts(site, 4.8f)
           select Box(0.75f, 2.5f, 0.75f, timber).PaintedWhere(IsTop, timber.Lighter(0.35f)).At(post).WithoutShadow(),
        Run(site, 0.3f, 0.42f, timber.Lighter(0.15f)).Raised(0.7f).Row(2, Vector3.Up * 0.95f),
    ];

    private static Shape Wall(Site site, Color stone, Color rail, Color caps)
    {
        Shape pillar =
        [
            Box(1.5f, PillarHeight, 1.5f, stone).Where(face => !IsTop(face)),
            TaperedBox(1.9f, 1.9f, 0.7f, 0, 0, caps).Raised(PillarHeight).WithoutShadow(),
        ];
        return
        [
            Blocks(site, stone),
            Run(site, 0.4f, 0.4f, rail).Raised(1.9f),
            .. Posts(site, PillarSpacing).Select(pillar.At),
        ];
    }

    private static Shape Blocks(Site site, Color stone) =>
    [
        .. from block in Outlines.Edges([.. Posts(site, BlockLength)]).Index()
           let shade = stone.Darker(block.Index % 2 * 0.1f + 0.08f * Noise.At(block.Item.From.OnGround()))
           select Bar(block.Item, 1.2f, WallHeight, shade).WithoutShadow(),
        Run(site, 1, WallHeight - 0.1f, stone),
    ];

    private static Shape Festive(Site site, Scheme scheme)
    {
        var masts = site.Pen.Corners.Where(corner => corner.X < site.OnFloor(0.75f, 0).X).ToList();
        var knob = Ball(0.62f, Palette.Yellow, sides: 4, rings: 2).Raised(PillarHeight + 1).WithoutShadow();
        var height = FlagHeight * site.PlantScale;
        return
        [
            Wall(site, Color.White, Palette.Yellow, scheme.Accent),
            Run(site, 1.35f, 0.4f, scheme.Accent).WithoutShadow(),
            .. Posts(site, PillarSpacing).Except(site.Pen.Corners).Select(knob.At),
            .. site.Pen.Corners.Except(masts).Select(Lantern(Palette.Yellow).At),
            .. masts.Select(Fittings.Flag(height, scheme.Accent).Turned(yaw: Site.TowardCamera).At),
            .. from edge in site.Pen.Edges
               where masts.Contains(edge.From) && masts.Contains(edge.To)
               select Furniture.Bunting(edge.From.OnGround(height - 2), edge.To.OnGround(height - 2)).WithoutShadow(),
        ];
    }

    private static Shape Lantern(Color roof) => Shape.Join(
    [
        TaperedBox(0.8f, 0.8f, 1.4f, 1.25f, 1.25f, LanternLight),
        TaperedBox(1.6f, 1.6f, 0.7f, 0, 0, roof).Raised(1.4f),
    ]).Raised(PillarHeight + 0.4f).WithoutShadow();

    private static Shape AtCorners(Site site, Shape shape) => [.. site.Pen.Corners.Select(shape.At)];

    private static Shape Run(Site site, float width, float height, Color color) =>
        [.. site.Pen.Edges.Select(edge => Bar(edge, width, height, color))];

    /// <summary>Has no ends: posts and other bars hide them.</summary>
    private static Shape Bar((Vector2 From, Vector2 To) span, float width, float height, Color color) =>
        Box(width, height, Vector2.Distance(span.From, span.To), color)
            .Where(face => MathF.Abs(face.Normal.Z) < 0.5f)
            .Facing((span.To - span.From).OnGround())
            .At((span.From + span.To) / 2);

    private static bool IsTop(Triangle face) => face.Normal.Y > 0.9f;
}
