/*
 * Builds the looping clips for standing and travelling, as curves over a phase that runs from 0 to
 * 1 in each clip. Stride turns four numbers into a walk on alternating legs, while Hop writes out
 * its own curves. A kind passes one walk to its Figure, which puts Idle beside it. The clips are
 * built once, so figures share them.
 */
using static Quorvane.Content.Props.Motion;

namespace Quorvane.Content.Animals;

/// <summary>The "idle" clip and the ways to "walk".</summary>
internal static class Gaits
{
    /// <summary>
    /// Common to Hop and Stride, so whatever plays a walk by name need not know which gait a figure
    /// was given.
    /// </summary>
    private const string Walk = "walk";

    /// <summary>
    /// The wag is multiplied by SinPi(t), which is 0 at both ends and 1 halfway, so it swells and
    /// dies away within the three seconds.
    /// </summary>
    public static AnimationClip Idle { get; } = new AnimationClip("idle", 3, loops: true)
        .Scale(Parts.Body, t => Vector3.One + new Vector3(0.02f, 0.012f, 0) * Wave(2 * t))
        .Turn(Parts.Head, t => new Vector3(2 * Wave(2 * t), 16 * Wave(t), 5 * Wave(t)))
        .Turn(Parts.Trunk, t => new Vector3(-8 * Wave(2 * t), 0, 10 * Wave(t)))
        .Turn(Parts.Tail, t => new Vector3(0, 16 * Wave(4 * t) * float.SinPi(t), 0))
        .Turn(Parts.WingLeft, t => new Vector3(0, 4 + 4 * Wave(2 * t), 0))
        .Turn(Parts.WingRight, t => new Vector3(0, -4 - 4 * Wave(2 * t), 0));

    public static AnimationClip Trot { get; } = Stride(seconds: 0.7f, swing: 30, sway: 2, nod: 3);

    /// <summary>For the heavy and the long-legged.</summary>
    public static AnimationClip Amble { get; } = Stride(seconds: 1.05f, swing: 22, sway: 2.5f, nod: 3);

    public static AnimationClip Waddle { get; } = Stride(seconds: 0.6f, swing: 34, sway: 7, nod: 4);

    /// <summary>For tall birds, whose necks pump with each step.</summary>
    public static AnimationClip Strut { get; } = Stride(seconds: 1, swing: 26, sway: 2, nod: 7);

    /// <summary>
    /// Lift and legs follow SinPi(t): at t = 0.5 the body is 0.9 up with hind legs stretched back
    /// by 32 degrees and forelegs forward by 28, and at both ends it is down with straight legs.
    /// </summary>
    public static AnimationClip Hop { get; } = new AnimationClip(Walk, 0.6f, loops: true)
        .Move(Parts.Body, t => Vector3.UnitY * 0.9f * float.SinPi(t))
        .Turn(Parts.Body, t => Pitch(4 - 7 * Wave(t)))
        .Turn(Parts.Head, t => Pitch(-4 + 6 * Wave(t - 0.1f)))
        .Turn(Parts.Tail, t => Pitch(6 + 10 * Wave(t)))
        .TurnBoth(Parts.HindLeft, Parts.HindRight, t => Pitch(32 * float.SinPi(t)))
        .TurnBoth(Parts.ForeLeft, Parts.ForeRight, t => Pitch(-28 * float.SinPi(t)));

    /// <summary>
    /// A positive angle lowers the front of a part and swings a hanging leg's foot backward, so
    /// rearing takes a negative one.
    /// </summary>
    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>Turns the right one of a pair as given, and the left one as its mirror image.</summary>
    public static AnimationClip TurnBoth(
        this AnimationClip clip, string left, string right, Func<float, Vector3> degrees) =>
        clip.Turn(right, degrees).Turn(left, t => degrees(t) * new Vector3(1, -1, -1));

    /// <summary>
    /// Diagonal legs share a sign and so swing together. The body bobs at twice their rate, once
    /// for each step. The head hangs below the body and would roll with it, so it gets the opposite
    /// sway to stay level.
    /// </summary>
    private static AnimationClip Stride(float seconds, float swing, float sway, float nod) =>
        new AnimationClip(Walk, seconds, loops: true)
            .Move(Parts.Body, t => Vector3.UnitY * 0.06f * (1 + Wave(2 * t + 0.25f)))
            .Turn(Parts.Body, t => new Vector3(0, 0, sway * Wave(t + 0.25f)))
            .Turn(Parts.Head, t => new Vector3(nod * Wave(2 * t), 0, -sway * Wave(t + 0.25f)))
            .Turn(Parts.Trunk, t => new Vector3(0, 0, 10 * Wave(t)))
            .Turn(Parts.Tail, t => new Vector3(0, 10 * Wave(t), 0))
            .Turn(Parts.ForeLeft, t => Pitch(swing * Wave(t)))
            .Turn(Parts.ForeRight, t => Pitch(-swing * Wave(t)))
            .Turn(Parts.HindLeft, t => Pitch(-swing * Wave(t)))
            .Turn(Parts.HindRight, t => Pitch(swing * Wave(t)))
            .TurnBoth(Parts.WingLeft, Parts.WingRight, t => new Vector3(0, -5 - 5 * Wave(2 * t), 0));
}
