namespace Game;

/// <summary>A convex piece of ground, such as a pen or a plaza.</summary>
public sealed class GroundArea
{
    private const float LeastTurn = 0.01f;

    private readonly Vector2[] corners;

    /// <summary>The smallest convex area that holds all the points.</summary>
    public GroundArea(IEnumerable<Vector2> points)
    {
        corners = [.. Polygons.Hull(points, LeastTurn)];
        Min = corners.Aggregate(Vector2.Min);
        Max = corners.Aggregate(Vector2.Max);
    }

    internal GroundArea(params (float X, float Z)[] points)
        : this(Ground.Points(points))
    {
    }

    /// <summary>Anticlockwise on a map with east (+x) to the right and north (+z) up.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public IEnumerable<(Vector2 From, Vector2 To)> Edges => Polygons.Edges(corners);

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The middle of the bounding box.</summary>
    public Vector2 Center => (Min + Max) / 2;

    public static GroundArea Round(Vector2 center, float radius, int sides = 12) =>
        new(Enumerable.Range(0, sides).Select(i => center + Ground.Heading((i + 0.5f) * MathF.Tau / sides) * radius));

    public bool Contains(Vector2 point) => DistanceTo(point) <= 0;

    /// <summary>How far a point lies from the outline; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = true;
        for (var i = 0; i < corners.Length; i++)
        {
            nearest = Math.Min(nearest, Ground.DistanceToSegment(point, corners[i], Next(i)));
            inside &= Vector2.Cross(Next(i) - corners[i], point - corners[i]) >= 0;
        }
        return inside ? -nearest : nearest;
    }

    /// <summary>How far the outline is from a point inside it, along a unit vector.</summary>
    public float Reach(Vector2 from, Vector2 direction) => Edges.Min(edge =>
    {
        var outward = Outward(edge.From, edge.To);
        var approach = Vector2.Dot(direction, outward);
        return approach > 0 ? Vector2.Dot(edge.From - from, outward) / approach : float.PositiveInfinity;
    });

    /// <summary>The area with every edge moved inward.</summary>
    public GroundArea Shrunk(float by) => Edges.Aggregate(this, (area, edge) =>
    {
        var outward = Outward(edge.From, edge.To);
        return area.Cut(edge.From - outward * by, outward);
    });

    /// <summary>The area with every edge moved outward and its corners bevelled.</summary>
    public GroundArea Grown(float by) => new(Edges.SelectMany(edge =>
    {
        var shift = Outward(edge.From, edge.To) * by;
        return new[] { edge.From + shift, edge.To + shift };
    }));

    /// <summary>The area without what lies beyond a line, given by a point on it and the side to drop.</summary>
    public GroundArea Cut(Vector2 through, Vector2 dropSide) => new(Polygons.Cut(corners, through, dropSide));

    /// <summary>Evenly spaced points all round the outline, about a step apart.</summary>
    public IEnumerable<Vector2> Around(float step)
    {
        var perimeter = Edges.Sum(edge => Vector2.Distance(edge.From, edge.To));
        var spacing = perimeter / MathF.Round(perimeter / step);
        var ahead = spacing / 2;
        foreach (var (from, to) in Edges)
        {
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += spacing)
                yield return Vector2.Lerp(from, to, ahead / length);
            ahead -= length;
        }
    }

    /// <summary>The points of a square grid that lie in the area.</summary>
    public IEnumerable<Vector2> Grid(float step)
    {
        for (var x = Min.X + step / 2; x < Max.X; x += step)
        {
            for (var z = Min.Y + step / 2; z < Max.Y; z += step)
            {
                if (Contains(new Vector2(x, z)))
                    yield return new Vector2(x, z);
            }
        }
    }

    private Vector2 Next(int corner) => corners[(corner + 1) % corners.Length];

    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
}
