using Microsoft.Xna.Framework.Graphics;

namespace Quorvane.Desktop.Rendering.World;

/// <summary>
/// Keeps the large meshes that stand still on the graphics device: placed, lit, and for an orthographic camera
/// without the faces that it cannot see.
/// </summary>
internal sealed class StillMeshes(GraphicsDevice device) : IDisposable
{
    /// <summary>A smaller mesh is cheaper to place anew in each frame than to give a draw of its own.</summary>
    private const int FewestTriangles = 400;

    private const int FramesToSettle = 3;
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly TriangleList scratch = new();
    private long frame;

    /// <summary>Now and then drops what has not been seen for a while.</summary>
    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (renderer, entry) in entries)
        {
            if (frame - entry.SeenAt < FramesBetweenSweeps)
                continue;

            entry.Buffer?.Dispose();
            entries.Remove(renderer);
        }
    }

    /// <summary>Says whether the mesh is one of those kept here, and has it ready to draw if it is.</summary>
    public bool Keeps(in SeenMesh seen, Vector3 viewDirection)
    {
        if (seen.Mesh.Triangles.Length < FewestTriangles)
            return false;

        if (!entries.TryGetValue(seen.Renderer, out var entry))
            entries[seen.Renderer] = entry = new Entry();

        entry.SeenAt = frame;
        var pose = new Pose(seen.Mesh, seen.Renderer.SceneObject.WorldMatrix, viewDirection);
        if (pose != entry.Pose)
            (entry.Pose, entry.MovedAt, entry.IsStored) = (pose, frame, false);
        if (frame - entry.MovedAt < FramesToSettle)
            return false;

        if (!entry.IsStored)
            Store(entry);
        return true;
    }

    /// <summary>Draws a mesh that this keeps, as it was when last asked about.</summary>
    public void Draw(MeshRenderer renderer)
    {
        var entry = entries[renderer];
        if (entry.VertexCount == 0)
            return;

        device.SetVertexBuffer(entry.Buffer);
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, entry.VertexCount / 3);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Buffer?.Dispose();
    }

    private void Store(Entry entry)
    {
        scratch.Clear();
        scratch.Add(entry.Pose.Mesh, entry.Pose.World, entry.Pose.ViewDirection);
        (entry.VertexCount, entry.IsStored) = (scratch.VertexCount, true);
        if (entry.VertexCount == 0)
            return;

        if (entry.Buffer is null || entry.Buffer.VertexCount < entry.VertexCount)
        {
            entry.Buffer?.Dispose();
            entry.Buffer = new VertexBuffer(device, WorldVertex.Declaration, entry.VertexCount, BufferUsage.WriteOnly);
        }

        entry.Buffer.SetData(scratch.Vertices, 0, entry.VertexCount);
    }

    private readonly record struct Pose(Mesh Mesh, Matrix4x4 World, Vector3 ViewDirection);

    private sealed class Entry
    {
        public Pose Pose;
        public long MovedAt;
        public long SeenAt;
        public bool IsStored;
        public VertexBuffer? Buffer;
        public int VertexCount;
    }
}
