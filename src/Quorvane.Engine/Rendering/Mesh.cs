namespace Quorvane.Engine;

/// <summary>
/// A flat-shaded triangle. Seen from the front its corners run clockwise, so (B - A) x (C - A) points outward; the
/// back is not drawn.
/// </summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Center => (A + B + C) / 3;
}

public enum MeshKind
{
    /// <summary>Opaque and lit.</summary>
    Solid,

    /// <summary>
    /// Lies flat on the ground and darkens it, once however many shadows overlap. Has no colour or back.
    /// </summary>
    Shadow,

    /// <summary>Unlit and blended by its alpha, after everything else.</summary>
    Translucent,
}

/// <summary>An unchanging set of triangles, shared by everything that shows it.</summary>
public sealed class Mesh
{
    private readonly Triangle[] triangles;

    public Mesh(IEnumerable<Triangle> triangles, MeshKind kind = MeshKind.Solid)
    {
        this.triangles = [.. triangles];
        Kind = kind;
        Bounds = Bounds.Empty;
        foreach (var triangle in this.triangles)
            Bounds = Bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;
    public MeshKind Kind { get; }
    public Bounds Bounds { get; }
}

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Rostered<MeshRenderer>
{
    public Mesh? Mesh { get; set; }
}
