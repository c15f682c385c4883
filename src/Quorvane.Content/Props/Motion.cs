namespace Quorvane.Content.Props;

/// <summary>Endless small movements for parts of the scenery. They rest while they are out of view.</summary>
public static class Motion
{
    private const float ViewRadius = 30;

    /// <param name="turn">Pitch, yaw and roll of one round, in degrees.</param>
    public static SceneObject Spinning(this SceneObject part, Vector3 turn, float seconds) =>
        part.Looping(seconds, clip => clip.Turn("", phase => turn * phase));

    /// <param name="swing">Pitch, yaw and roll to either side, in degrees.</param>
    public static SceneObject Swaying(this SceneObject part, Vector3 swing, float seconds)
    {
        var lead = Noise.At(part.LocalPosition);
        return part.Looping(seconds, clip => clip.Turn("", phase => swing * Wave(phase + lead)));
    }

    public static SceneObject Looping(this SceneObject part, float seconds, Func<AnimationClip, AnimationClip> tracks)
    {
        var clip = tracks(new AnimationClip("loop", seconds, loops: true));
        part.Add(new Animator { Clips = [clip], ViewRadius = ViewRadius });
        return part;
    }

    /// <summary>From -1 to 1 and back, once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);
}
