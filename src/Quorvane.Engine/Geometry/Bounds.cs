namespace Quorvane.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that the first point included becomes the box.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest aligned box around this one after it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var extent = Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, matrix), extent);
    }

    /// <summary>How many lengths of its direction the ray travels before it enters the box; null on a miss.</summary>
    public float? Entry(Ray ray)
    {
        var enter = 0f;
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (ray.Direction[axis] == 0)
            {
                if (ray.Origin[axis] < Min[axis] || ray.Origin[axis] > Max[axis])
                    return null;
                continue;
            }

            var a = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var b = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }
}
