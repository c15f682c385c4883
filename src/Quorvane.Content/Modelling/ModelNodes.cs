namespace Quorvane.Content.Modelling;

/// <summary>Hangs shapes on scene objects.</summary>
public static class ModelNodes
{
    /// <summary>Scenery is cut into squares of this size, so that what is out of view is not drawn.</summary>
    private const float ChunkSize = 32;

    /// <summary>Shows the shape at this very node.</summary>
    public static SceneObject Show(this SceneObject node, Shape shape, MeshKind kind = MeshKind.Solid)
    {
        node.Add(new MeshRenderer { Mesh = shape.ToMesh(kind) });
        return node;
    }

    /// <summary>Adds a part that can move by itself. The shape is given around the pivot.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Vector3 pivot, Shape shape) =>
        parent.AddChild(name, pivot).Show(shape);

    /// <summary>Shows a shape that stands still, merged into a few meshes, with its shadow.</summary>
    /// <param name="nodeHeight">The world height at which the node stands.</param>
    public static SceneObject AddScenery(
        this SceneObject node, Shape shape, float nodeHeight = 0, float chunkSize = ChunkSize)
    {
        // No camera looks up at the scenery.
        AddChunks(node, shape.Triangles.Where(face => face.Normal.Y > -0.85f), MeshKind.Solid, chunkSize);
        var shadow = Shadows.CastBy(shape).Raised(GroundLevel.Shadow - nodeHeight);
        AddChunks(node, shadow.Triangles, MeshKind.Shadow, chunkSize);
        return node;
    }

    public static SceneObject AddBlobShadow(this SceneObject node, float width, float length) =>
        node.Show(Shadows.Blob(width, length).Raised(GroundLevel.Shadow), MeshKind.Shadow);

    private static void AddChunks(SceneObject node, IEnumerable<Triangle> faces, MeshKind kind, float size)
    {
        foreach (var chunk in faces.GroupBy(face => ChunkOf(face, size)))
            node.Add(new MeshRenderer { Mesh = new Mesh(chunk, kind) });
    }

    /// <summary>Null for a long face, which would keep its whole square in view from far away.</summary>
    private static Vector2? ChunkOf(Triangle face, float size) =>
        MathF.Max(Vector3.Distance(face.A, face.B), Vector3.Distance(face.A, face.C)) > size / 2
            ? null
            : Vector2.Round(face.Center.XZ / size);
}
