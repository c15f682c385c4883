namespace Quorvane.Content.Zoo;

/// <summary>
/// A piece of land that is being dressed. It collects the scenery, and finds the places where more will fit without
/// standing in anyone's way or hiding the animals and their audience from the camera.
/// </summary>
internal sealed class Site
{
    /// <summary>How far beyond the land something can matter, by being hidden behind a tree on it.</summary>
    private const float Surroundings = 14;

    private const float KerbClearance = 0.6f;

    /// <summary>What is no taller than this, or no wider than a post, hides nothing that matters.</summary>
    private const float LowHeight = 3.5f;

    private const float PostRadius = 0.9f;
    private const float LandmarkRadius = 3;

    private readonly List<Shape> scenery = [];
    private readonly List<GroundCircle> taken = [];
    private readonly List<Func<Vector2, float>> obstacles = [];
    private readonly List<GroundArea> sights = [];
    private readonly List<GroundStrip> walkways = [];
    private readonly List<GroundArea> plazas = [];
    private int scatterings;

    /// <param name="node">Where the scenery hangs, and the parts that move.</param>
    public Site(SceneObject node, GroundArea land) => (Node, Land) = (node, land);

    public SceneObject Node { get; }

    public GroundArea Land { get; }

    /// <summary>The way along the ground in which the camera looks.</summary>
    public Vector2 Ahead { get; init; } = ZooCameras.Ahead;

    /// <summary>A site in world coordinates, which knows the plan's paving and pens on and around it.</summary>
    public static Site InZoo(SceneObject node, GroundArea land)
    {
        bool IsNear(IReadOnlyList<Vector2> points) => points.Max(p => p.X) > land.Min.X - Surroundings
            && points.Min(p => p.X) < land.Max.X + Surroundings;

        var site = new Site(node, land);
        site.KeepOff(
            ZooPlan.Walkways.Where(walkway => IsNear(walkway.CenterLine)),
            ZooPlan.Plazas.Where(plaza => IsNear(plaza.Corners)));
        foreach (var enclosure in ZooPlan.Enclosures.Where(enclosure => IsNear(enclosure.Pen.Corners)))
        {
            site.sights.AddRange(enclosure.Pen, enclosure.Terrace);
            site.KeepOff(enclosure.Pen.DistanceTo);
        }

        return site;
    }

    public void KeepOff(IEnumerable<GroundStrip> moreWalkways, IEnumerable<GroundArea> morePlazas)
    {
        walkways.AddRange(moreWalkways);
        plazas.AddRange(morePlazas);
    }

    /// <param name="distanceTo">How far a point lies from the obstacle.</param>
    public void KeepOff(Func<Vector2, float> distanceTo) => obstacles.Add(distanceTo);

    public void Reserve(Vector2 place, float radius) => taken.Add(new GroundCircle(place, radius));

    /// <summary>Adds a shape that is in its place already.</summary>
    public void Add(Shape shape) => scenery.Add(shape);

    /// <summary>Keeps tall things from standing in front of an area.</summary>
    public void KeepInSight(GroundArea area) => sights.Add(area);

    /// <summary>Sets a shape down and keeps everything else that far from it. A large one is kept in sight.</summary>
    public void Put(Shape shape, Vector2 place, float radius)
    {
        Add(shape.At(place));
        Reserve(place, radius);
        if (radius >= LandmarkRadius)
            KeepInSight(GroundArea.Round(place, radius * 0.8f, sides: 6));
    }

    /// <summary>Sets a prop down if it fits there. It faces +z before it is turned.</summary>
    private bool TryPut(Prop prop, Vector2 place, Vector2 facing, float scale = 1)
    {
        var radius = prop.Radius * scale;
        var stretch = new Vector2(facing.Y, -facing.X).Normalized * prop.Stretch * scale;
        ReadOnlySpan<Vector2> footprint = prop.Stretch > 0 ? [place, place + stretch, place - stretch] : [place];
        foreach (var spot in footprint)
        {
            if (!HasRoom(spot, radius) || HidesAnything(spot, radius, prop.Height * scale))
                return false;
        }

        Add(prop.Shape.Transformed(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Looking(facing.OnGround()))
            * Matrix4x4.CreateTranslation(place.OnGround())));
        foreach (var spot in footprint)
            Reserve(spot, radius);
        return true;
    }

    /// <summary>Strews the props over the free ground, in varying sizes and never closer than the spacing.</summary>
    public void Scatter(IReadOnlyList<Prop> props, float spacing)
    {
        var step = MathF.Max(2, spacing * 0.3f);
        var seed = 4 * ++scatterings;
        var strewn = new List<Vector2>();
        foreach (var cell in Cells(step).OrderBy(cell => Noise.At(cell.OnGround(), seed)))
        {
            var dice = new Vector2(Noise.Signed(cell.OnGround(), seed + 1), Noise.Signed(cell.OnGround(), seed + 2));
            var place = cell + dice * step / 3;
            if (IsWithin(strewn, place, spacing))
                continue;

            var prop = props[strewn.Count % props.Count];
            if (TryPut(prop, place, facing: dice, scale: 0.85f + 0.3f * Noise.At(cell.OnGround(), seed + 3)))
                strewn.Add(place);
        }
    }

    /// <summary>Lines both sides of the walkways with the props in turn, facing them, wherever they fit.</summary>
    public void Line(IEnumerable<GroundStrip> lined, IReadOnlyList<Prop> props, float spacing)
    {
        var count = 0;
        foreach (var walkway in lined)
        {
            foreach (var (from, to) in walkway.Segments)
            {
                var along = (to - from).Normalized;
                foreach (var point in Outlines.Along(from, to, spacing))
                {
                    // The two sides are a third of the list apart, so that nobody sits opposite their twin.
                    var right = new Vector2(along.Y, -along.X);
                    PutBeside(props[count % props.Count], right);
                    PutBeside(props[(count++ + props.Count / 3) % props.Count], -right);

                    void PutBeside(Prop prop, Vector2 side) =>
                        TryPut(prop, point + side * (walkway.Width / 2 + KerbClearance + prop.Radius + 0.1f), -side);
                }
            }
        }
    }

    /// <summary>Rings an area with the props in turn, facing it, wherever they fit.</summary>
    public void Ring(GroundArea area, IReadOnlyList<Prop> props, float spacing)
    {
        var count = 0;
        foreach (var (from, to) in area.Edges)
        {
            var inward = new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
            var places = Math.Max(1, (int)(Vector2.Distance(from, to) / spacing));
            for (var i = 0; i < places; i++)
            {
                var prop = props[count++ % props.Count];
                var onEdge = Vector2.Lerp(from, to, (i + 0.5f) / places);
                TryPut(prop, onEdge - inward * (KerbClearance + prop.Radius + 0.1f), inward);
            }
        }
    }

    /// <summary>The middles of the squares on the land, of a grid that all sites share.</summary>
    public IEnumerable<Vector2> Cells(float size)
    {
        for (var x = MathF.Ceiling(Land.Min.X / size); x * size < Land.Max.X; x++)
        {
            for (var z = MathF.Ceiling(Land.Min.Y / size); z * size < Land.Max.Y; z++)
                yield return new Vector2(x, z) * size;
        }
    }

    public float DistanceToPaving(Vector2 point)
    {
        var nearest = DistanceToPlazas(point);
        foreach (var walkway in walkways)
            nearest = MathF.Min(nearest, walkway.DistanceTo(point));
        return nearest;
    }

    public float DistanceToPlazas(Vector2 point) => DistanceTo(plazas, point);

    /// <summary>Merges what has been collected into meshes on the node.</summary>
    public void Finish() => Node.AddScenery([.. scenery]);

    /// <summary>Exact up to a few units, which is all that is ever asked.</summary>
    private static float DistanceTo(List<GroundArea> areas, Vector2 point)
    {
        var nearest = Surroundings;
        foreach (var area in areas)
        {
            if (Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) <= MathF.Max(nearest, 0))
                nearest = MathF.Min(nearest, area.DistanceTo(point));
        }

        return nearest;
    }

    private static bool IsWithin(List<Vector2> points, Vector2 place, float distance)
    {
        foreach (var point in points)
        {
            if (Vector2.DistanceSquared(point, place) < distance * distance)
                return true;
        }

        return false;
    }

    private bool HasRoom(Vector2 place, float radius) =>
        obstacles.TrueForAll(distanceTo => distanceTo(place) >= radius + KerbClearance)
        && DistanceToPaving(place) >= radius + KerbClearance
        && taken.TrueForAll(other => Vector2.Distance(other.Center, place) >= other.Radius + radius)
        && Land.DistanceTo(place) <= -radius / 2;

    private bool HidesAnything(Vector2 place, float radius, float height)
    {
        if (height <= LowHeight || radius <= PostRadius)
            return false;

        var behindCrown = place + Ahead * height * 0.6f;
        var behindTop = place + Ahead * height;
        return DistanceTo(sights, behindCrown) < radius
            || DistanceTo(sights, behindTop) < -1
            || DistanceToPaving(behindCrown) < 0;
    }
}
