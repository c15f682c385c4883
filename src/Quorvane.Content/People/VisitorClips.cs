/*
 * Builds the four looping clips that Person.Build gives to its Animator, all timed from the
 * person's stride. Each starts in Act, which also sets whether the camera shows, and then adds
 * tracks that find their parts by path. The paths must match the tree in Person.Build, where the
 * arms hang from the body but the legs from the root.
 */
using static Quorvane.Content.Props.Motion;

namespace Quorvane.Content.People;

/// <summary>How a visitor stands, walks, waves and takes a photo.</summary>
public static class VisitorClips
{
    private const string LeftArm = $"{Person.Body}/{Person.LeftArm}";
    private const string RightArm = $"{Person.Body}/{Person.RightArm}";

    /// <summary>
    /// Stretches the arm along its length: the hand, 1.1 below the shoulder, ends about 1.8 away,
    /// enough for a camera 1.75 ahead.
    /// </summary>
    private static readonly Vector3 Outstretched = new(1, 1.65f, 1);

    /// <param name="stride">Seconds for two steps. It paces all four clips, so that a crowd is out of step.</param>
    public static AnimationClip[] For(float stride, bool hasFreeHands) =>
        [Idle(stride * 7), Walk(stride), Greet(stride * 2.2f), Photograph(stride * 6, hasFreeHands)];

    private static AnimationClip Idle(float seconds) => Act("idle", seconds)
        .Turn(Person.Body, t => new(0, 20 * Wave(t), 2 * Wave(2 * t)))
        .Scale(Person.Body, t => new(1, 1 + 0.02f * Wave(2 * t), 1))
        .Turn(LeftArm, t => new(7 * Wave(t), 0, 0))
        .Turn(RightArm, t => new(-7 * Wave(t), 0, 0));

    /// <summary>
    /// The body is highest, at 0.1, as the legs pass each other at phases 0 and 0.5, and lowest, at
    /// -0.06, when they are furthest apart.
    /// </summary>
    private static AnimationClip Walk(float seconds) => Act("walk", seconds)
        .Move(Person.Body, t => new(0, 0.16f * MathF.Abs(Wave(t + 0.25f)) - 0.06f, 0))
        .Turn(Person.Body, t => new(4, 6 * Wave(t), 3 * Wave(t)))
        .Turn(Person.LeftLeg, t => new(42 * Wave(t), 0, 0))
        .Turn(Person.RightLeg, t => new(-42 * Wave(t), 0, 0))
        .Turn(LeftArm, t => new(-28 * Wave(t), 0, 0))
        .Turn(RightArm, t => new(38 * Wave(t), 0, 0));

    /// <summary>
    /// The legs are not children of the body, so they need the same hop, or the body would lift off
    /// them.
    /// </summary>
    private static AnimationClip Greet(float seconds) => Act("pose01", seconds)
        .Move(Person.Body, Hop)
        .Move(Person.LeftLeg, Hop)
        .Move(Person.RightLeg, Hop)
        .Turn(Person.Body, t => new(0, 0, 8 + 4 * Wave(2 * t)))
        .Turn(RightArm, t => new(0, -20, 100 + 24 * Wave(2 * t)))
        .Scale(RightArm, _ => new(1.1f, 1.35f, 1.1f))
        .Turn(LeftArm, t => new(-12, 0, -6 * Wave(2 * t)));

    /// <summary>
    /// If the left hand holds something, that arm stays low and unstretched, and only the right one
    /// reaches for the camera.
    /// </summary>
    private static AnimationClip Photograph(float seconds, bool twoHanded) => Act("pose02", seconds, showsCamera: true)
        .Turn(Person.Body, t => new(5, 16 * Wave(t), 6 * Wave(t + 0.25f)))
        .Turn(RightArm, _ => new(-88, -21, 0))
        .Scale(RightArm, _ => Outstretched)
        .Turn(LeftArm, _ => twoHanded ? new(-88, 21, 0) : new(-30, 0, -8))
        .Scale(LeftArm, _ => twoHanded ? Outstretched : Vector3.One)
        .Turn(Person.LeftLeg, _ => new(-14, 0, 0))
        .Turn(Person.RightLeg, _ => new(14, 0, 0));

    /// <summary>
    /// Each clip sets the camera's state, so that whichever follows a photo hides it again.
    /// </summary>
    private static AnimationClip Act(string name, float seconds, bool showsCamera = false) =>
        new AnimationClip(name, seconds, loops: true)
            .Track($"{Person.Body}/{Person.Camera}", (camera, _, _) => camera.SetActive(showsCamera));

    private static Vector3 Hop(float t) => new(0, 0.45f * MathF.Max(0, Wave(t)), 0);
}
