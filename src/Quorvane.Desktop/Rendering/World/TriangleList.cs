using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvane.Desktop.Rendering.World;

/// <summary>A corner in the world, with its finished colour.</summary>
internal readonly record struct WorldVertex(Vector3 Position, uint Color)
{
    public static readonly VertexDeclaration Declaration = VertexPositionColor.VertexDeclaration;
}

/// <summary>Triangles placed in the world and lit, so that any number of meshes make one draw.</summary>
internal sealed class TriangleList
{
    private WorldVertex[] vertices = new WorldVertex[3 * 8192];

    public WorldVertex[] Vertices => vertices;
    public int VertexCount { get; private set; }

    public void Clear() => VertexCount = 0;

    /// <param name="viewDirection">Faces turned away from it are left out; zero keeps them all.</param>
    // Its vector code cannot be compiled ahead of time, and would run unoptimised for the first seconds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 world, Vector3 viewDirection)
    {
        var room = Reserve(mesh.Triangles.Length * 3);
        var (matrix, kind, count) = (world, mesh.Kind, 0);
        var shadow = Daylight.ShadowColor.Premultiplied();
        var isMirrored = IsMirrored(matrix);
        foreach (ref readonly var triangle in mesh.Triangles)
        {
            var a = Vector3.Transform(triangle.A, matrix);
            var b = Vector3.Transform(isMirrored ? triangle.C : triangle.B, matrix);
            var c = Vector3.Transform(isMirrored ? triangle.B : triangle.C, matrix);
            var outward = Vector3.Cross(b - a, c - a);
            if (kind != MeshKind.Shadow && Vector3.Dot(outward, viewDirection) > 0)
                continue;

            var color = kind switch
            {
                MeshKind.Solid => triangle.Color.Lit(Vector3.Normalize(outward)),
                MeshKind.Shadow => shadow,
                _ => triangle.Color.Premultiplied(),
            };
            room[count++] = new WorldVertex(a, color);
            room[count++] = new WorldVertex(b, color);
            room[count++] = new WorldVertex(c, color);
        }

        VertexCount += count;
    }

    /// <summary>Adds the line as a ribbon that faces the viewer.</summary>
    public void Add(LineRenderer line, Vector3 viewDirection)
    {
        var color = line.Color.Premultiplied();
        for (var i = 1; i < line.Points.Count; i++)
        {
            var (from, to) = (line.Points[i - 1], line.Points[i]);
            var side = Vector3.Cross(viewDirection, to - from).Normalized * (line.Width / 2);
            var room = Reserve(6);
            room[0] = room[3] = new WorldVertex(from - side, color);
            room[1] = new WorldVertex(from + side, color);
            room[2] = room[4] = new WorldVertex(to + side, color);
            room[5] = new WorldVertex(to - side, color);
            VertexCount += 6;
        }
    }

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    private Span<WorldVertex> Reserve(int count)
    {
        if (VertexCount + count > vertices.Length)
            Array.Resize(ref vertices, 2 * (VertexCount + count));
        return vertices.AsSpan(VertexCount, count);
    }
}
