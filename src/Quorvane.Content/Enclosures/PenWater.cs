/*
 * Works out a pen's pools and the course between them once, in the constructor, then serves two
 * users from that geometry. Covers tells OpenEnclosure where not to plant, and Build draws the
 * bed, the deep pool, ripples and bank stones. Since both read the same circles and course, moving
 * a pool moves the water and the ground kept free together.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>The shallow water that runs from the spring along the edge of the animals' range.</summary>
internal sealed class PenWater
{
    private const float ShoreWidth = 0.7f;

    /// <summary>Dry ground between the water and the pivot of the nearest animal.</summary>
    private const float Clearance = 1.3f;

    private readonly Site site;

    /// <summary>They overlap, or are joined by the course. The last is the deep one.</summary>
    private readonly GroundCircle[] pools;

    /// <summary>
    /// Covers and IsBank measure to these points themselves, not to the stretches between them.
    /// </summary>
    private readonly Vector2[] course;

    public PenWater(Site site, Waters kind)
    {
        this.site = site;
        var head = new GroundCircle(site.Spring.Point(0, 1.8f), 0.68f * site.Spring.Radius);
        var inland = site.TowardWater;
        // From + To is twice the edge's midpoint, which ranks the edges as the midpoint would, so
        // this finds the one farthest toward the water.
        var bank = site.Range.Edges.MaxBy(edge => Vector2.Dot(edge.From + edge.To, inland));
        // Puts the end with the smaller x first, so that the shares given to Pool do not depend on
        // the direction of the edge.
        var (back, front) = bank.From.X < bank.To.X ? bank : (bank.To, bank.From);
        // At a scale of 1, radius 2.6 puts the centre 1.3 + 2.86 = 4.16 beyond the bank, and the
        // circle's rim 1.56 beyond it.
        GroundCircle Pool(float along, float radius) => new(
            Vector2.Lerp(back, front, along) + inland * (Clearance + 1.1f * radius * site.Scale), radius * site.Scale);

        if (kind == Waters.Stream)
        {
            pools = [head, Pool(0.15f, 1.9f), Pool(0.9f, 2.6f)];
            course = Curves.Smoothed([pools[1].Center, head.Center, Pool(0.6f, 1.3f).Center, pools[2].Center]);
        }
        else
        {
            // The middle pool comes last although it lies between the others, because Build takes
            // the last one as the deep one.
            pools = [head, Pool(0.3f, 2.5f), Pool(0.7f, 2.6f), Pool(0.5f, 3.3f)];
            course = [head.Center, pools[^1].Center];
        }
    }

    private float Width => 2.6f * site.Scale;

    /// <summary>
    /// The factor 1.3 exceeds the 1.2 by which Outline stretches a pool along its second axis.
    /// </summary>
    public bool Covers(Vector2 point) =>
        pools.Any(pool => Vector2.Distance(point, pool.Center) < 1.3f * pool.Radius)
        || course.Any(bend => Vector2.Distance(point, bend) < 0.8f * Width);

    public Shape Build(Scheme scheme)
    {
        var (center, radius) = pools[^1];
        // Of the deep pool's outline points, stones go to 0, 1, 6, 7, 12 and 13, in pairs of a
        // larger and a smaller one, unless IsBank finds another pool or the course there.
        return
        [
            Bed(ShoreWidth, scheme.Shore).Raised(Sheet.Shore),
            Bed(0, scheme.Water.Lighter(0.25f)).Raised(Sheet.Water),
            Flat(Outline(pools[^1], -0.28f * radius), scheme.Water).Raised(Sheet.Deep),
            Nature.Ripples().Scaled(site.Scale, 1, site.Scale).Turned(yaw: Site.TowardCamera).At(center),
            .. from stone in Outline(pools[^1], ShoreWidth).Index()
               where stone.Index % 6 < 2 && IsBank(stone.Item)
               let size = (0.9f - stone.Index % 2 * 0.3f) * site.PlantScale
               select Nature.Pebble(size, scheme.Rock, stone.Index).At(stone.Item),
        ];
    }

    /// <summary>
    /// Skips the last pool, since the tested points lie on its own outline and would fail.
    /// </summary>
    private bool IsBank(Vector2 point) =>
        pools.SkipLast(1).All(pool => Vector2.Distance(point, pool.Center) > 1.1f * pool.Radius)
        && course.All(bend => Vector2.Distance(point, bend) > 0.7f * Width);

    /// <summary>
    /// The margin counts twice for the ribbon, which takes a full width, and once for a pool, which
    /// takes a radius. Both thus widen by the same amount on each side.
    /// </summary>
    private Shape Bed(float margin, Color color) =>
    [
        Curves.Ribbon(course, 0.85f * Width + 2 * margin, 1.25f * Width + 2 * margin, color),
        .. pools.Select(pool => Flat(Outline(pool, margin), color)),
    ];

    private Vector2[] Outline(GroundCircle pool, float margin) =>
        site.Confined(Curves.Puddle(pool.Center, pool.Radius + margin, 1.2f * pool.Radius + margin, 18));
}
