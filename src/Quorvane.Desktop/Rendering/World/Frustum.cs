/*
 * Takes six planes from a view-projection matrix and rejects a box or sphere only when it lies
 * wholly behind one of them, so something just outside a corner can still pass.
 */
namespace Quorvane.Desktop.Rendering.World;

/// <summary>The part of the world that a camera sees, as six planes that face inward.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var axes = Matrix4x4.Transpose(viewProjection);
        // Clip coordinates come from the matrix's columns, hence the transpose. Z stands alone
        // because clip depth starts at 0, not -W.
        ReadOnlySpan<Vector4> sides =
            [axes.W + axes.X, axes.W - axes.X, axes.W + axes.Y, axes.W - axes.Y, axes.Z, axes.W - axes.Z];
        // Unit normals turn the dot products below into distances, comparable with a radius.
        for (var i = 0; i < planes.Length; i++)
            planes[i] = new Plane(sides[i] / sides[i].AsVector3().Length());
    }

    public bool Touches(Bounds box)
    {
        var (center, extent) = (box.Center, box.Size / 2);
        foreach (var plane in planes)
        {
            // The right side is the box's reach along the normal: extent (1, 2, 1) and normal
            // (0.6, 0.8, 0) give 2.2.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extent))
                return false;
        }

        return true;
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }

        return true;
    }
}
