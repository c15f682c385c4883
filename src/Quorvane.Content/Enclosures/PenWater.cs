namespace Quorvane.Content.Enclosures;

/// <summary>The shallow water that runs from the spring onto the floor.</summary>
internal sealed class PenWater
{
    private readonly Site site;
    private readonly Vector2[] course;
    private readonly GroundCircle[] pools;

    public PenWater(Site site, Waters kind)
    {
        this.site = site;
        var side = MathF.Sign(site.Spring.Centre.Y - site.Shelter.Centre.Y);
        var head = new GroundCircle(site.Spring.Point(0, 1.6f), 0.72f * site.Spring.Radius);
        var pond = kind == Waters.Stream
            ? new GroundCircle(site.OnFloor(0.5f, 0.42f * side), 3.9f * site.Scale)
            : new GroundCircle(site.OnFloor(-0.25f, 0.4f * side), 5.4f * site.Scale);
        pools = [head, pond];
        course = kind == Waters.Stream
            ? Curves.Smoothed([head.Centre, site.OnFloor(-0.6f, 0.2f * side), site.OnFloor(-0.1f, 0.75f * side), pond.Centre])
            : [head.Centre, pond.Centre];
    }

    private float Width => 3.4f * site.Scale;

    public bool Covers(Vector2 point) =>
        pools.Any(pool => Vector2.Distance(point, pool.Centre) < 1.3f * pool.Radius)
        || course.Any(bend => Vector2.Distance(point, bend) < 0.8f * Width);

    public Shape Build(Scheme scheme)
    {
        var (centre, radius) = pools[^1];
        var rim = Curves.Puddle(centre, radius + 0.7f, 1.2f * radius + 0.7f, 18);
        return
        [
            Bed(0.9f, scheme.Shore).Raised(Sheet.Shore),
            Bed(0, scheme.Water.Lighter(0.25f)).Raised(Sheet.Water),
            Flat(Curves.Puddle(centre, 0.72f * radius, 0.9f * radius, 14), scheme.Water).Raised(Sheet.Deep),
            Nature.Ripples().Scaled(site.Scale, 1, site.Scale).Turned(yaw: Site.TowardCamera).At(centre),
            .. from i in (int[])[0, 1, 4, 11, 12, 15]
               select Nature.Pebble((0.9f - i % 2 * 0.3f) * site.PlantScale, scheme.Rock, i).At(rim[i]),
        ];
    }

    private Shape Bed(float margin, Color color) =>
    [
        Strip(course, Width + 2 * margin, color),
        .. from pool in pools
           let outline = Curves.Puddle(pool.Centre, pool.Radius + margin, 1.2f * pool.Radius + margin, 18)
           select Flat(site.Confined(outline), color),
    ];
}
