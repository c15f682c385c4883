namespace Quorvane.Content.Enclosures;

/// <summary>A place for one prop, which is modelled facing +z and to fit <see cref="Site.PropRadius"/>.</summary>
internal readonly record struct Spot(Vector2 Center, float Scale, float Yaw)
{
    public float Radius => Scale * Site.PropRadius;

    public Shape Place(Shape prop) => prop.Scaled(Scale).Turned(yaw: Yaw).At(Center);

    /// <summary>A point of the prop's own ground plan.</summary>
    public Vector2 Point(float x, float z) => Center + Rotations.Euler(0, Yaw, 0).Turn(new Vector3(x, 0, z)).XZ * Scale;

    public SceneObject AddNode(SceneObject parent, string name)
    {
        var node = parent.AddChild(name, Center.OnGround());
        (node.LocalEuler, node.LocalScale) = (new Vector3(0, Yaw, 0), new Vector3(Scale));
        return node;
    }
}

/// <summary>An enclosure's plan in the space of its model, with a use given to each of its prop spots.</summary>
internal sealed class Site
{
    public const float PropRadius = 4.4f;

    /// <summary>The yaw at which a prop faces the zoo's camera squarely.</summary>
    public const float TowardCamera = 115;

    /// <summary>Turned to the sun, and so that the camera sees two of its sides.</summary>
    private const float LandmarkYaw = 137;

    private const float OrdinaryDepth = 38;

    public Site(EnclosurePlan plan)
    {
        GroundArea Local(GroundArea area) => new(area.Corners.Select(corner => corner - plan.Position));
        Seed = plan.Id;
        (Pen, Floor, Terrace) = (Local(plan.Pen), Local(plan.Floor), Local(plan.Terrace));
        (Range, TowardWater) = (Local(plan.Range), plan.TowardWater);
        Scale = (Pen.Max.X - Pen.Min.X) / OrdinaryDepth;

        var spots = plan.PropSpots.Take(5).OrderBy(spot => spot.Center.Y)
            .Select(spot => SpotAt(spot.Center - plan.Position, spot.Radius)).ToArray();
        Landmark = spots[3] with { Scale = MathF.Min(Scale, 1.6f), Yaw = LandmarkYaw };
        var (left, right) = (ClearOf(Landmark, spots[2], toward: spots[1]), spots[4]);
        var farLeft = ClearOf(left, spots[1], toward: spots[0]);
        (Shelter, Spring, Yard) = TowardWater.Y > 0 ? (left, right, farLeft) : (right, farLeft, left);
        Grove = spots[0];
    }

    public int Seed { get; }

    public GroundArea Pen { get; }

    public GroundArea Floor { get; }

    /// <summary>The part of the floor that the animals walk.</summary>
    public GroundArea Range { get; }

    public Vector2 TowardWater { get; }

    private GroundArea Terrace { get; }

    /// <summary>About 1 for an ordinary pen and 1.7 for a large one.</summary>
    public float Scale { get; }

    /// <summary>The size of plants and stones, which grow less than the pen does.</summary>
    public float PlantScale => MathF.Sqrt(Scale);

    public Spot Landmark { get; }

    public Spot Shelter { get; }

    /// <summary>1 where the shelter is north of the spring, -1 where it is south.</summary>
    public int ShelterSide => MathF.Sign(Shelter.Center.Y - Spring.Center.Y);

    /// <summary>Where the water comes from.</summary>
    public Spot Spring { get; }

    /// <summary>Takes what a later look moves out of the way.</summary>
    public Spot Yard { get; }

    /// <summary>The spot nearest to the camera, where nothing very tall should stand.</summary>
    public Spot Grove { get; }

    /// <summary>A point of the floor's bounding box, from -1 to 1 each way.</summary>
    public Vector2 OnFloor(float forward, float north) =>
        Floor.Center + (Floor.Max - Floor.Min) / 2 * new Vector2(forward, north);

    /// <summary>Whether something tall at the point would hide neither the animals nor their visitors.</summary>
    public bool IsBackdrop(Vector2 point) =>
        Terrace.DistanceTo(point) > 12 && point.X < OnFloor(point.Y > Floor.Center.Y ? 0.25f : -0.9f, 0).X;

    /// <summary>The outline, flattened against the fence wherever it would leave the pen.</summary>
    public Vector2[] Confined(IEnumerable<Vector2> outline) =>
        [.. outline.Select(point => Pen.Edges.Concat(Pen.Edges).Aggregate(point, PushInside))];

    /// <summary>Points of the floor, each as far as may be from those before it.</summary>
    public IEnumerable<Vector2> Scatter(int seed) =>
        Spread(Floor.Grid(2.6f * Scale).Select(point => point + Jitter(point, seed) * Scale), seed);

    /// <summary>Points along the inside of the fence, each as far as may be from those before it.</summary>
    public IEnumerable<Vector2> Verge(float inset, int seed) => Spread(Pen.Shrunk(inset).Around(2), seed);

    private static Vector2 PushInside(Vector2 point, (Vector2 From, Vector2 To) edge)
    {
        var along = (edge.To - edge.From).Normalized;
        var outward = new Vector2(along.Y, -along.X);
        return point - outward * MathF.Max(0, Vector2.Dot(point - edge.From, outward));
    }

    private static Vector2 Jitter(Vector2 point, int seed) =>
        new(Noise.Signed(point.OnGround(), seed), Noise.Signed(point.OnGround(1), seed));

    private static IEnumerable<Vector2> Spread(IEnumerable<Vector2> candidates, int seed)
    {
        var points = candidates.ToArray();
        var room = Array.ConvertAll(points, point => 1000 + Noise.At(point.OnGround(), seed));
        for (var taken = 0; taken < points.Length; taken++)
        {
            var next = points[Array.IndexOf(room, room.Max())];
            yield return next;
            for (var i = 0; i < points.Length; i++)
                room[i] = MathF.Min(room[i], Vector2.Distance(points[i], next));
        }
    }

    // The landmark is wider than its spot, so the props to its left move up to make room.
    private Spot ClearOf(Spot other, Spot spot, Spot toward)
    {
        var overlap = 1.16f * (other.Radius + spot.Radius) - Vector2.Distance(other.Center, spot.Center);
        var center = spot.Center + (toward.Center - spot.Center).Normalized * Math.Clamp(overlap, 0, 2.5f * Scale);
        var onFloor = MathF.Max(0, spot.Radius + 0.5f - Floor.DistanceTo(center));
        return spot with { Center = center + (center - Floor.Center).Normalized * onFloor };
    }

    // Props turn a little toward the middle of the pen, like the wings of a stage.
    private Spot SpotAt(Vector2 center, float radius) => new(
        center,
        Scale: Math.Clamp(radius / PropRadius, 0.85f * Scale, 0.95f * Scale),
        Yaw: 103 + 2.2f * (center.Y - Floor.Center.Y) / Scale);
}
