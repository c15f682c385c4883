namespace Quorvane.Engine;

/// <summary>A node's local placement before any clip moved it.</summary>
public readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>Poses one node for a phase of the clip, from 0 to 1.</summary>
public delegate void PoseNode(SceneObject node, RestPose rest, float phase);

/// <summary>
/// A named motion written as functions of its phase. Nodes are named by their path below the animator, with "" for
/// the animator's own object; one that a model lacks is passed over.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    private readonly List<(string Path, PoseNode Pose)> tracks = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops => loops;

    internal IReadOnlyList<(string Path, PoseNode Pose)> Tracks => tracks;

    public AnimationClip Track(string path, PoseNode pose)
    {
        tracks.Add((path, pose));
        return this;
    }

    /// <summary>Shifts the node from its resting position.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> offset) =>
        Track(path, (node, rest, phase) => node.LocalPosition = rest.Position + offset(phase));

    /// <summary>Turns the node from its resting rotation by pitch, yaw and roll in degrees.</summary>
    public AnimationClip Turn(string path, Func<float, Vector3> degrees) =>
        Track(path, (node, rest, phase) => node.LocalRotation = rest.Rotation * Rotations.Euler(degrees(phase)));

    /// <summary>Multiplies the node's resting scale.</summary>
    public AnimationClip Scale(string path, Func<float, Vector3> factor) =>
        Track(path, (node, rest, phase) => node.LocalScale = rest.Scale * factor(phase));

    /// <summary>Sets the alpha of the node's <see cref="UIGroup"/>, or else of its graphic.</summary>
    public AnimationClip Fade(string path, Func<float, float> alpha) => Track(path, (node, _, phase) =>
    {
        if (node.Get<UIGroup>() is { } group)
            group.Alpha = alpha(phase);
        else
            node.Require<Graphic>().Alpha = alpha(phase);
    });
}
