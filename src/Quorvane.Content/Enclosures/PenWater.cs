namespace Quorvane.Content.Enclosures;

/// <summary>The shallow water that runs from the spring onto the floor.</summary>
internal sealed class PenWater
{
    private const float ShoreWidth = 0.9f;

    private readonly Site site;

    /// <summary>They overlap, or are joined by the course. The last is the deep one.</summary>
    private readonly GroundCircle[] pools;

    private readonly Vector2[] course = [];

    public PenWater(Site site, Waters kind)
    {
        this.site = site;
        var side = -site.ShelterSide;
        var head = new GroundCircle(site.Spring.Point(0, 1.8f), 0.68f * site.Spring.Radius);
        if (kind == Waters.Stream)
        {
            var mouth = site.OnFloor(0.55f, 0.4f * side);
            pools = [head, new(mouth, 3.6f * site.Scale)];
            course = Curves.Smoothed(
                [head.Centre, site.OnFloor(-0.55f, 0.05f * side), site.OnFloor(-0.05f, 0.75f * side), mouth]);
        }
        else
        {
            var inward = (site.OnFloor(0.3f, 0.25f * side) - head.Centre).Normalized * site.Scale;
            var middle = head.Centre + 5.6f * inward;
            var bay = middle + 1.5f * inward + 4.8f * new Vector2(inward.Y, -inward.X);
            pools = [head, new(bay, 3.3f * site.Scale), new(middle, 4.7f * site.Scale)];
        }
    }

    private float Width => 3.4f * site.Scale;

    public bool Covers(Vector2 point) =>
        pools.Any(pool => Vector2.Distance(point, pool.Centre) < 1.3f * pool.Radius)
        || course.Any(bend => Vector2.Distance(point, bend) < 0.8f * Width);

    public Shape Build(Scheme scheme)
    {
        var (centre, radius) = pools[^1];
        return
        [
            Bed(ShoreWidth, scheme.Shore).Raised(Sheet.Shore),
            Bed(0, scheme.Water.Lighter(0.25f)).Raised(Sheet.Water),
            Flat(Outline(pools[^1], -0.28f * radius), scheme.Water).Raised(Sheet.Deep),
            Nature.Ripples().Scaled(site.Scale, 1, site.Scale).Turned(yaw: Site.TowardCamera).At(centre),
            .. from stone in Outline(pools[^1], ShoreWidth).Index()
               where stone.Index % 6 < 2 && IsBank(stone.Item)
               let size = (0.9f - stone.Index % 2 * 0.3f) * site.PlantScale
               select Nature.Pebble(size, scheme.Rock, stone.Index).At(stone.Item),
        ];
    }

    private bool IsBank(Vector2 point) =>
        pools.SkipLast(1).All(pool => Vector2.Distance(point, pool.Centre) > 1.1f * pool.Radius)
        && course.All(bend => Vector2.Distance(point, bend) > 0.7f * Width);

    private Shape Bed(float margin, Color color) =>
    [
        course is [] ? [] : Curves.Ribbon(course, 0.85f * Width + 2 * margin, 1.25f * Width + 2 * margin, color),
        .. pools.Select(pool => Flat(Outline(pool, margin), color)),
    ];

    private Vector2[] Outline(GroundCircle pool, float margin) =>
        site.Confined(Curves.Puddle(pool.Centre, pool.Radius + margin, 1.2f * pool.Radius + margin, 18));
}
