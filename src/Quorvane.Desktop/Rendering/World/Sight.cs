namespace Quorvane.Desktop.Rendering.World;

/// <summary>A mesh in view, with how far ahead of the camera its middle lies.</summary>
internal readonly record struct SeenMesh(MeshRenderer Renderer, Mesh Mesh, float Distance);

/// <summary>What one camera sees in this frame, outside the canvases.</summary>
internal sealed class Sight
{
    private readonly Frustum frustum = new();

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Forward { get; private set; }

    public List<SeenMesh> Solids { get; } = [];
    public List<SeenMesh> Shadows { get; } = [];
    public List<SeenMesh> Translucents { get; } = [];
    public List<LineRenderer> Lines { get; } = [];

    /// <summary>Whether it sees anything that is drawn against the depth buffer.</summary>
    public bool HasDepth => Solids.Count + Shadows.Count + Translucents.Count + Lines.Count > 0;

    /// <summary>Sprite renderers and particle emitters, in the order of the scene tree.</summary>
    public List<Component> Billboards { get; } = [];

    /// <summary>Looks through the camera, and poses the animated models that it finds in view.</summary>
    public void Gather(Camera camera)
    {
        (Camera, ViewProjection, Forward) = (camera, camera.ViewProjection, camera.SceneObject.Forward);
        frustum.Set(ViewProjection);
        Solids.Clear();
        Shadows.Clear();
        Translucents.Clear();
        Lines.Clear();
        Billboards.Clear();
        Visit(Scenes.Roots);
    }

    // A faulty clip is game code like any other: it goes to the log, and the frame goes on.
    private static void Pose(Animator animator)
    {
        try
        {
            animator.Pose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Visit(IReadOnlyList<SceneObject> nodes)
    {
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            var node = nodes[i];
            if (!node.IsActive || !Admit(node))
                continue;

            if (Camera.Sees(node.Layer))
                Collect(node);
            Visit(node.Children);
        }
    }

    private bool Admit(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            switch (components[i])
            {
                case Canvas:
                    return false;
                case Animator { ViewRadius: > 0 } animator:
                    ref readonly var world = ref node.WorldMatrix;
                    if (!frustum.Touches(world.Translation, animator.ViewRadius * world.Y.Length()))
                        return false;
                    Pose(animator);
                    break;
            }
        }

        return true;
    }

    private void Collect(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
                continue;

            if (component is MeshRenderer { Mesh: { Triangles.IsEmpty: false } mesh } renderer)
                Collect(renderer, mesh);
            else if (component is LineRenderer line)
                Lines.Add(line);
            else if (component is SpriteRenderer or ParticleEmitter { HasParticles: true })
                Billboards.Add(component);
        }
    }

    private void Collect(MeshRenderer renderer, Mesh mesh)
    {
        var box = mesh.Bounds.Transformed(renderer.SceneObject.WorldMatrix);
        if (!frustum.Touches(box))
            return;

        var list = mesh.Kind switch
        {
            MeshKind.Solid => Solids,
            MeshKind.Shadow => Shadows,
            _ => Translucents,
        };
        list.Add(new SeenMesh(renderer, mesh, Vector3.Dot(box.Center, Forward)));
    }
}
