namespace Quorvane.Content.Animals;

/// <summary>A convex region of a <see cref="Pelt"/>: whatever lies in front of all its planes.</summary>
internal sealed record Patch(params Plane[] Planes)
{
    /// <summary>An oval as seen from the pelt's centre, all in degrees. Four corners make a diamond.</summary>
    /// <param name="yaw">From the front toward +x.</param>
    /// <param name="rise">From the level upward.</param>
    /// <param name="width">From its middle to its side; less than 90, like the height.</param>
    public static Patch Oval(float yaw, float rise, float width, float height, float roll = 0, int corners = 8)
    {
        var aim = Rotations.Euler(-rise, yaw, roll);
        var reach = new Vector2(float.TanPi(width / 180), float.TanPi(height / 180));
        return new([.. Enumerable.Range(0, corners).Select(i => new Plane(Vector3.Cross(Ray(i), Ray(i + 1)), 0))]);

        Vector3 Ray(int corner)
        {
            var (sin, cos) = float.SinCosPi(2f * corner / corners);
            return aim.Turn(new Vector3(new Vector2(-sin, cos) * reach, 1));
        }
    }

    /// <summary>A thin diamond, level unless it is rolled.</summary>
    public static Patch Streak(float yaw, float rise, float length, float thickness, float roll = 0) =>
        Oval(yaw, rise, length, thickness, roll, corners: 4);

    /// <summary>A stripe across the back that narrows to a point on either flank, at the height of its tips.</summary>
    public static Patch Stripe(float z, float width, float tips = -0.3f)
    {
        var slope = width / 2 / (1 - tips);
        return new(new Plane(0, slope, 1, -z - slope * tips), new Plane(0, slope, -1, z - slope * tips));
    }

    /// <summary>A cloth over the back, between two values of z and down to the height of its hem.</summary>
    public static Patch Cloth(float back, float front, float hem) =>
        new(new Plane(0, 0, 1, -back), new Plane(0, 0, -1, front), new Plane(0, 1, 0, -hem));

    /// <summary>The same on the other side of x = 0.</summary>
    public Patch Mirrored() =>
        new([.. Planes.Select(plane => new Plane(plane.Normal * new Vector3(-1, 1, 1), plane.D))]);

    /// <summary>The part of a convex polygon that lies inside; empty if none does.</summary>
    public List<Vector3> Clip(List<Vector3> polygon) => Planes.Aggregate(polygon, InFrontOf);

    private static List<Vector3> InFrontOf(List<Vector3> polygon, Plane plane)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (fromSide, toSide) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (fromSide >= 0)
                kept.Add(from);
            if (fromSide * toSide < 0)
                kept.Add(Vector3.Lerp(from, to, fromSide / (fromSide - toSide)));
        }

        return kept;
    }
}
