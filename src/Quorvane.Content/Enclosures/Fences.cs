/*
 * Builds the fence around a pen, richer with each look: wooden rails, rails on a masonry foot, a
 * wall, a wall with lanterns, and a wall with flags and bunting. Build picks the style, and the
 * styles are put together from Posts for uprights, Bar for straight pieces and Course for rows of
 * blocks. All of them follow the edges and corners of the site's pen, whose direction of travel
 * decides which walls are high.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>The fence of each look. Toward the camera it is low and open, so that the animals show.</summary>
internal static class Fences
{
    private const float PillarSpacing = 7.5f;
    private const float BlockLength = 3;
    private const float CourseHeight = 1.25f;
    /// <summary>
    /// Just above the rear wall, which is two courses of 1.25 and a coping of 0.35, 2.85 in all.
    /// Raise them together, or the coping will rise past the pillars.
    /// </summary>
    private const float PillarHeight = 2.9f;
    private const float FlagHeight = 8.5f;

    private static readonly Color LanternLight = Color.Hex(0xFFF0A0);

    /// <summary>
    /// The last arm takes any look not named here, so a new look needs its own arm to avoid the
    /// flags.
    /// </summary>
    public static Shape Build(Site site, Scheme scheme, Look look) => look switch
    {
        Look.Fenced => Wooden(site, scheme.Timber),
        Look.Tended => Wooden(site, scheme.Timber) + Run(site, 1.2f, 0.4f, scheme.Masonry),
        Look.Walled => Wall(site, scheme.Masonry, scheme.Timber, Palette.WoodLight),
        Look.Planted => Wall(site, scheme.Masonry, scheme.Accent, scheme.Accent)
            + AtCorners(site, Lantern(scheme.Accent)),
        _ => Festive(site, scheme),
    };

    /// <summary>The places of posts: every corner, and even steps between them.</summary>
    public static IEnumerable<Vector2> Posts(Site site, float spacing) =>
        site.Pen.Edges.SelectMany(edge => Outlines.Along(edge.From, edge.To, spacing * site.PlantScale));

    /// <summary>
    /// The two rails start at 0.7 and 1.65, and the upper ends at 2.07, below the post tops at 2.5.
    /// </summary>
    private static Shape Wooden(Site site, Color timber) =>
    [
        .. from post in Posts(site, 4.8f)
           select Box(0.75f, 2.5f, 0.75f, timber).Topped(timber.Lighter(0.35f)).At(post).WithoutShadow(),
        Run(site, 0.3f, 0.42f, timber.Lighter(0.15f)).Raised(0.7f).Row(2, Vector3.Up * 0.95f),
    ];

    private static Shape Wall(Site site, Color stone, Color rail, Color caps)
    {
        Shape pillar =
        [
            Box(1.8f, PillarHeight, 1.8f, stone).Topless(),
            TaperedBox(2.2f, 2.2f, 0.8f, 0, 0, caps).Raised(PillarHeight).WithoutShadow(),
        ];
        return
        [
            .. site.Pen.Edges.Select(edge => IsRear(edge) ? RearWall(edge, stone, caps) : LowWall(edge, stone, rail)),
            .. Posts(site, PillarSpacing).Select(pillar.At),
        ];
    }

    /// <summary>
    /// Goes by the direction of travel, so it depends on the order of the corners: an edge from (0,
    /// 10) to (0, 0) gives -1 and is rear, while its reverse gives 1 and is low. The limit of -0.5
    /// takes in edges that head down by more than 30 degrees.
    /// </summary>
    private static bool IsRear((Vector2 From, Vector2 To) edge) => (edge.To - edge.From).Normalized.Y < -0.5f;

    private static Shape LowWall((Vector2 From, Vector2 To) edge, Color stone, Color rail) =>
        Course(edge, BlockLength, stone) + Bar(edge, 0.4f, 0.4f, rail).Raised(1.9f);

    /// <summary>
    /// The upper blocks are half as long again, so the joints of the two courses do not all line
    /// up. Both courses drop their tops, which the layer above covers.
    /// </summary>
    private static Shape RearWall((Vector2 From, Vector2 To) edge, Color stone, Color coping) =>
    [
        Course(edge, BlockLength, stone).Topless(),
        Course(edge, 1.5f * BlockLength, stone).Topless().Raised(CourseHeight),
        Bar(edge, 1.5f, 0.35f, coping).Raised(2 * CourseHeight),
    ];

    /// <summary>One layer of blocks in several shades, which throws its shadow as one.</summary>
    private static Shape Course((Vector2 From, Vector2 To) edge, float blockLength, Color stone)
    {
        // A list, as it is read twice: pairing each joint with the next turns a, b, c into the
        // blocks ab and bc. Every second block is darker by 0.12, and the noise comes from its
        // position, so a rebuild gives the same shades.
        var joints = Ground.EndToEnd(edge.From, edge.To, blockLength).ToList();
        return new Shape(
            from block in joints.Zip(joints.Skip(1)).Index()
            let shade = stone.Darker(block.Index % 2 * 0.12f + 0.1f * Noise.At(block.Item.First.OnGround()))
            from face in Bar(block.Item, 1.3f, CourseHeight, shade).Triangles
            select face);
    }

    private static Shape Festive(Site site, Scheme scheme)
    {
        // Splits the corners by X: those below the limit carry flags and the rest lanterns, which
        // keeps the tall masts to one side.
        var masts = site.Pen.Corners.Where(corner => corner.X < site.OnFloor(0.75f, 0).X).ToList();
        var knob = Ball(0.65f, Palette.Yellow, sides: 4, rings: 2).Raised(PillarHeight + 1.1f).WithoutShadow();
        var height = FlagHeight * site.PlantScale;
        // Corners already hold a mast or a lantern, so knobs skip them. Except compares exact
        // values, so Posts must return the corners unrounded. Bunting hangs only on edges with a
        // mast at both ends, 2 below the mast height.
        return
        [
            Wall(site, Color.White, Palette.Yellow, scheme.Accent),
            Run(site, 1.5f, 0.45f, scheme.Accent).WithoutShadow(),
            .. Posts(site, PillarSpacing).Except(site.Pen.Corners).Select(knob.At),
            .. site.Pen.Corners.Except(masts).Select(Lantern(Palette.Yellow).At),
            .. masts.Select(Fittings.Flag(height, scheme.Accent).Turned(yaw: Site.TowardCamera).At),
            .. from edge in site.Pen.Edges
               where masts.Contains(edge.From) && masts.Contains(edge.To)
               select Furniture.Bunting(edge.From.OnGround(height - 2), edge.To.OnGround(height - 2)).WithoutShadow(),
        ];
    }

    /// <summary>
    /// Starts 0.4 up the pillar's pointed cap, where the cap is still 1.1 wide, so the 0.9 base
    /// sits in it without a gap.
    /// </summary>
    private static Shape Lantern(Color roof) => Shape.Join(
    [
        TaperedBox(0.9f, 0.9f, 1.6f, 1.4f, 1.4f, LanternLight),
        TaperedBox(1.6f, 1.6f, 0.7f, 0, 0, roof).Raised(1.6f),
    ]).Raised(PillarHeight + 0.4f).WithoutShadow();

    private static Shape AtCorners(Site site, Shape shape) => [.. site.Pen.Corners.Select(shape.At)];

    /// <summary>
    /// Lies on the ground unless the caller raises it. In Festive it is 1.5 wide around blocks of
    /// 1.3, and so shows 0.1 on either side as a foot.
    /// </summary>
    private static Shape Run(Site site, float width, float height, Color color) =>
        [.. site.Pen.Edges.Select(edge => Bar(edge, width, height, color))];

    /// <summary>Has no ends: posts and other bars hide them.</summary>
    private static Shape Bar((Vector2 From, Vector2 To) span, float width, float height, Color color) =>
        Box(width, height, Vector2.Distance(span.From, span.To), color)
            .Where(face => MathF.Abs(face.Normal.Z) < 0.5f)
            .Facing((span.To - span.From).OnGround())
            .At((span.From + span.To) / 2);
}
