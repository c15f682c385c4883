namespace Quorvane.Engine;

/// <summary>A box in its object's frame that rays hit and other boxes touch.</summary>
public sealed class BoxCollider : Rostered<BoxCollider>
{
    private readonly List<BoxCollider> touching = [];

    /// <summary>Raised when another box begins to touch this one. Only boxes with a listener are checked.</summary>
    public event Action<BoxCollider>? CollisionBegan;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The aligned box around it in the world.</summary>
    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(SceneObject.WorldMatrix);

    internal float? Entry(Ray ray)
    {
        if (!Matrix4x4.Invert(SceneObject.WorldMatrix, out var toLocal))
            return null;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Bounds.Around(Center, Size).Entry(local);
    }

    internal void FindCollisions()
    {
        if (CollisionBegan is null)
            return;

        var bounds = WorldBounds;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!touching[i].IsLive || !bounds.Overlaps(touching[i].WorldBounds))
                touching.RemoveAt(i);
        }

        // A listener may switch this box off, which must then hear no more.
        for (var i = 0; i < Live.Count && IsLive; i++)
        {
            var other = Live[i];
            if (other == this || !bounds.Overlaps(other.WorldBounds) || touching.Contains(other))
                continue;

            touching.Add(other);
            Guard.Raise(CollisionBegan, other);
        }
    }

    protected override void OnDisabled() => touching.Clear();
}
