using Microsoft.Xna.Framework.Graphics;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Rendering.World;

/// <summary>Draws the meshes and lines that a camera sees: solids, then shadows, then what shines through.</summary>
internal sealed class MeshPass(GraphicsDevice device) : IDisposable
{
    /// <summary>A batch is sent off at this many vertices, while it is still in the processor's cache.</summary>
    private const int BatchSize = 3 * 4096;

    private const int TrianglesPerHandover = 8000;

    // The other cores stand idle until the first triangles of a frame reach them, so those go sooner.
    private const int TrianglesBeforeFirstHandover = 1500;

    private readonly SoftwareDrawing software = new();
    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    private readonly StillMeshes stillMeshes = new(device);
    private readonly TriangleList batch = new();
    private readonly Placer placer = new(BatchSize);
    private readonly List<bool> isKept = [];

    // The first shadow on a sample marks it, and no later one passes there.
    private readonly DepthStencilState darkenOnce = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        ReferenceStencil = 0,
        StencilPass = StencilOperation.Increment,
    };

    private long handedOver;
    private int nextHandover;

    public int TrianglesInView { get; private set; }

    public void BeginFrame()
    {
        (TrianglesInView, handedOver) = (0, device.Metrics.PrimitiveCount);
        nextHandover = TrianglesBeforeFirstHandover;
        stillMeshes.BeginFrame();
    }

    /// <summary>Counts what the camera sees as if it had been drawn.</summary>
    public void Count(Sight sight)
    {
        foreach (var list in (ReadOnlySpan<List<SeenMesh>>)[sight.Solids, sight.Shadows, sight.Translucents])
        {
            foreach (var seen in list)
                TrianglesInView += seen.Mesh.Triangles.Length;
        }
    }

    public void Draw(Sight sight)
    {
        effect.Projection = sight.ViewProjection.ToXna();
        effect.CurrentTechnique.Passes[0].Apply();
        var viewDirection = sight.Camera.IsOrthographic ? sight.Forward : Vector3.Zero;

        Use(BlendState.Opaque, DepthStencilState.Default, RasterizerState.CullCounterClockwise);
        Draw(sight.Solids, viewDirection);

        Use(BlendState.AlphaBlend, darkenOnce, RasterizerState.CullNone);
        Draw(sight.Shadows, Vector3.Zero);

        Use(BlendState.AlphaBlend, DepthStencilState.DepthRead, RasterizerState.CullCounterClockwise);
        sight.Translucents.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var seen in sight.Translucents)
        {
            TrianglesInView += seen.Mesh.Triangles.Length;
            Batch(seen, viewDirection);
        }

        Flush();
        device.RasterizerState = RasterizerState.CullNone;
        foreach (var line in sight.Lines)
            batch.Add(line, sight.Forward);
        Flush();
    }

    public void Dispose()
    {
        effect.Dispose();
        placer.Dispose();
        stillMeshes.Dispose();
        darkenOnce.Dispose();
    }

    private void Use(BlendState blend, DepthStencilState depth, RasterizerState culling) =>
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (blend, depth, culling);

    // The small meshes are placed on another thread, ahead of this one, and drawn in the same order and batches.
    private void Draw(List<SeenMesh> meshes, Vector3 viewDirection)
    {
        isKept.Clear();
        placer.Clear();
        foreach (var seen in meshes)
        {
            TrianglesInView += seen.Mesh.Triangles.Length;
            var kept = stillMeshes.Keeps(seen, viewDirection);
            isKept.Add(kept);
            if (!kept)
                placer.Add(seen.Mesh, seen.Renderer.SceneObject.WorldMatrix);
        }

        if (placer.Count > 0)
            placer.Start(viewDirection);
        for (int i = 0, small = 0; i < meshes.Count; i++)
        {
            if (isKept[i])
            {
                stillMeshes.Draw(meshes[i].Renderer);
            }
            else if (placer.Completed(small++) is { } full)
            {
                Draw(full);
                placer.Drawn();
            }

            if (device.Metrics.PrimitiveCount - handedOver < nextHandover)
                continue;

            (handedOver, nextHandover) = (device.Metrics.PrimitiveCount, TrianglesPerHandover);
            software.StartRasterizing();
        }

        if (placer.Rest() is { } rest)
            Draw(rest);
    }

    private void Batch(in SeenMesh seen, Vector3 viewDirection)
    {
        batch.Add(seen.Mesh, seen.Renderer.SceneObject.WorldMatrix, viewDirection);
        if (batch.VertexCount >= BatchSize)
            Flush();
    }

    private void Flush()
    {
        Draw(batch);
        batch.Clear();
    }

    private void Draw(TriangleList triangles)
    {
        if (triangles.VertexCount > 0)
        {
            device.DrawUserPrimitives(
                PrimitiveType.TriangleList, triangles.Vertices, 0, triangles.VertexCount / 3, WorldVertex.Declaration);
        }
    }
}
