using static Quorvane.Content.Animals.Gaits;
using static Quorvane.Content.Props.Motion;

namespace Quorvane.Content.Animals;

/// <summary>The "pose" clips: small acts that begin and end at rest.</summary>
internal static class Acts
{
    public static AnimationClip Roar { get; } = Rearing(2.2f, 14)
        .Turn(Parts.Head, t => new Vector3(-14, 0, 12 * Wave(4 * t)) * Held(t))
        .Scale(Parts.Head, t => new Vector3(1 + 0.14f * Held(t)))
        .Turn(Parts.ForeLeft, t => Pitch(10 * Held(t)))
        .Turn(Parts.ForeRight, t => Pitch((-60 + 25 * Wave(3 * t)) * Held(t)));

    public static AnimationClip Howl { get; } = Rearing(2.6f, 6)
        .Turn(Parts.Head, t => new Vector3(-48, 0, 4 * Wave(5 * t)) * Held(t));

    /// <summary>Up on the hind legs, pawing the air.</summary>
    public static AnimationClip Rear { get; } = Rearing(2.4f, 48)
        .Turn(Parts.Head, t => Pitch(30 * Held(t)))
        .Turn(Parts.ForeLeft, t => Pitch((-20 + 28 * Wave(3 * t)) * Held(t)))
        .Turn(Parts.ForeRight, t => Pitch((-20 - 28 * Wave(3 * t)) * Held(t)));

    public static AnimationClip Trumpet { get; } = Rearing(2.8f, 20)
        .Turn(Parts.Head, t => new Vector3(-8, 0, 6 * Wave(3 * t)) * Held(t))
        .Turn(Parts.Trunk, t => Pitch(-75 * Held(t)))
        .TurnBoth(Parts.ForeLeft, Parts.ForeRight, t => Pitch(-20 * Held(t)));

    /// <summary>The neck goes down for a few bites or pecks.</summary>
    public static AnimationClip Feed { get; } = Act(2.8f)
        .Turn(Parts.Head, t => Pitch((58 + 8 * Wave(5 * t)) * Held(t)))
        .Turn(Parts.Tail, t => new Vector3(0, 20 * Wave(4 * t) * Held(t), 0));

    /// <summary>Sways a long neck from side to side, as if after leaves.</summary>
    public static AnimationClip Browse { get; } = Act(3.2f)
        .Turn(Parts.Head, t => new Vector3(16 + 4 * Wave(6 * t), 35 * Wave(t), -14 * Wave(t)) * Held(t))
        .Turn(Parts.Tail, t => new Vector3(0, 0, 25 * Wave(4 * t) * Held(t)));

    /// <summary>Paws the ground with lowered horn, then tosses it.</summary>
    public static AnimationClip Toss { get; } = Act(2.4f)
        .Turn(Parts.Head, t => Pitch(22 * Wave(t) * Held(t)))
        .Turn(Parts.ForeRight, t => Pitch(28 * Wave(4 * t) * Held(t)));

    public static AnimationClip Flap { get; } = Act(2.2f)
        .Move(Parts.Body, t => Vector3.UnitY * (0.45f + 0.15f * Wave(5 * t)) * Held(t))
        .Turn(Parts.Body, t => Pitch(-14 * Held(t)))
        .TurnBoth(Parts.WingLeft, Parts.WingRight, t => new Vector3(25 + 28 * Wave(5 * t), -70, 0) * Held(t));

    /// <summary>Takes off and hovers, on wings that are held open even at rest.</summary>
    public static AnimationClip Soar { get; } = Act(2.6f)
        .Move(Parts.Body, t => Vector3.UnitY * (1.8f - 0.2f * Wave(5 * t)) * Held(t))
        .Turn(Parts.Body, t => Pitch(22 * Held(t)))
        .Turn(Parts.Head, t => Pitch(-20 * Held(t)))
        .TurnBoth(Parts.WingLeft, Parts.WingRight, t => new Vector3(0, -25, 20 + 32 * Wave(5 * t)) * Held(t));

    /// <summary>Spreads the train and shivers it.</summary>
    public static AnimationClip Display { get; } = Act(2.8f)
        .Turn(Parts.Body, t => new Vector3(0, 28 * Wave(t) * Held(t), 0))
        .Scale(Parts.Tail, t => new Vector3(1 + 0.25f * Held(t)))
        .Turn(Parts.Tail, t => new Vector3(14, 0, 3 * Wave(12 * t)) * Held(t));

    /// <summary>Three jumps with the arms in the air.</summary>
    public static AnimationClip Cheer { get; } = Act(2)
        .Move(Parts.Body, t => Vector3.UnitY * 0.8f * MathF.Abs(float.SinPi(3 * t)))
        .Turn(Parts.Head, t => new Vector3(-8, 0, 12 * Wave(1.5f * t)) * Held(t))
        .TurnBoth(Parts.ForeLeft, Parts.ForeRight, t => new Vector3(-20, 0, 105 + 20 * Wave(3 * t)) * Held(t));

    public static AnimationClip Box { get; } = Rearing(2.2f, 8)
        .Turn(Parts.ForeLeft, t => Pitch((-45 + 35 * Wave(4 * t)) * Held(t)))
        .Turn(Parts.ForeRight, t => Pitch((-45 - 35 * Wave(4 * t)) * Held(t)));

    /// <summary>A leap with a full turn.</summary>
    public static AnimationClip Twirl { get; } = Act(1.6f)
        .Move(Parts.Body, t => Vector3.UnitY * 1.8f * float.SinPi(Math.Clamp(2 * t - 0.5f, 0, 1)))
        .Turn(Parts.Body, t => new Vector3(0, 360 * Smooth(2 * t - 0.5f), 0))
        .Turn(Parts.Head, t => Pitch(12 * Wave(t)));

    private static AnimationClip Act(float seconds) => new("pose", seconds);

    private static AnimationClip Rearing(float seconds, float degrees) => Act(seconds)
        .Turn(Parts.Body, t => Pitch(-degrees * Held(t)))
        .Turn(Parts.Tail, t => new Vector3(degrees, 14 * Wave(3 * t), 0) * Held(t))
        .TurnBoth(Parts.HindLeft, Parts.HindRight, t => Pitch(degrees * Held(t)));

    /// <summary>Rises to 1 over the first fifth of the clip and falls back over the last.</summary>
    private static float Held(float phase) => Smooth(5 * MathF.Min(phase, 1 - phase));

    private static float Smooth(float t) => Ease.InOutSine(Math.Clamp(t, 0, 1));
}
