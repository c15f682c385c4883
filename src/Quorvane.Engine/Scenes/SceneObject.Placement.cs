/*
 * Stores an object's placement relative to its parent and derives its world placement from that.
 * Setters of local values mark the branch stale, and the world matrix is rebuilt only when next
 * read. World-space setters convert through the parent and end in the local ones, so the local
 * values remain the single source.
 */
namespace Quorvane.Engine;

/// <summary>Whose axes a rotation turns about.</summary>
public enum Axes
{
    Own,
    World,
}

public sealed partial class SceneObject
{
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // Invariant: everything below a stale object is stale.
    private bool isStale = true;

    /// <summary>
    /// With a UI rectangle the stored offset excludes the anchor: at anchor (50, 20), setting (60,
    /// 20) stores (10, 0).
    /// </summary>
    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless a rotated parent is scaled unevenly.
    /// </summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Rotations.Looking(value);
        }
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        // The reference leads to the cached field itself, so a later rebuild shows through it;
        // copy the matrix to keep a value.
        get
        {
            if (isStale)
                Recompute();
            return ref worldMatrix;
        }
    }

    /// <summary>The local position, or for a UI rectangle the distance from its anchors.</summary>
    internal Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    private Vector3 AnchorPoint => Rect is null ? Vector3.Zero : new Vector3(Rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The world point in this object's frame. Along an axis of zero scale that is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Works from the root down, undoing each level's translation, rotation and scale in the
        // reverse of the order Recompute applies them. Unrotated at (10, 0, 0) with scale 2, the
        // point (16, 0, 0) becomes (3, 0, 0).
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(localRotation).Turn(inParent - LocalPosition), localScale);
    }

    /// <summary>Turns the forward axis to the point, upright. Looking at one's own position changes nothing.</summary>
    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    public void Rotate(Vector3 eulerDegrees, Axes axes = Axes.Own)
    {
        var turn = Rotations.Euler(eulerDegrees);
        // The right-hand factor acts first, so a turn on the right uses the object's own axes and
        // one on the left the world's. Normalising stops rounding errors from building up over
        // many turns.
        if (axes == Axes.Own)
            LocalRotation = Quaternion.Normalize(localRotation * turn);
        else
            Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void RotateAround(Vector3 worldPoint, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        // Swings the position about the point before turning the object itself: 180 degrees about
        // Y around (1, 0, 0) takes (3, 0, 0) to (-1, 0, 0).
        Position = worldPoint + turn.Turn(Position - worldPoint);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    internal void Invalidate()
    {
        // Stopping here relies on the invariant. It holds because Recompute reads the parent's
        // matrix, which refreshes all ancestors before this object counts as fresh.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // Under a parent of world scale 2, a wanted world scale of 1 gives a local scale of 0.5.
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation. The translation is set
        // afterwards and so stays unscaled, and the parent's matrix stands on the right because
        // points are row vectors.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isStale = false;
    }
}
