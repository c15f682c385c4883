namespace Quorvane.Engine;

/// <summary>Plays one named clip at a time on its object and those below it. A missing clip is passed over.</summary>
public sealed class Animator : Rostered<Animator>
{
    private readonly Dictionary<string, ClipState> states = [];
    private readonly Dictionary<SceneObject, RestPose> restPoses = [];
    private readonly Playback playback = new();

    /// <summary>The first is the default clip.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Whether the default clip starts whenever the animator becomes live with nothing playing.</summary>
    public bool PlaysAutomatically { get; set; } = true;

    /// <summary>
    /// Above zero, the animator only keeps time, and whoever draws calls <see cref="Pose"/> when a ball of this
    /// radius (in local units) around the object is in view. For the many models whose pose no rule reads.
    /// </summary>
    public float ViewRadius { get; set; }

    public AnimationClip? DefaultClip => Clips.Length > 0 ? Clips[0] : null;

    /// <summary>The clip played last.</summary>
    public AnimationClip? CurrentClip => playback.State?.Clip;

    public bool IsPlaying => playback.IsPlaying;

    /// <summary>Laps of the current clip so far; a clip that does not loop stays at 1 once it is over.</summary>
    public float Progress => (float)playback.Laps;

    public AnimationClip? FindClip(string name) => StateOf(name)?.Clip;

    /// <summary>Plays the clip from its start, unless it is playing already.</summary>
    public void Play(string name)
    {
        if (!IsPlaying || CurrentClip?.Name != name)
            Restart(name);
    }

    /// <summary>Plays the clip from the given phase, whatever is playing.</summary>
    public void Restart(string name, float phase = 0)
    {
        if (StateOf(name) is not { } state)
            return;

        if (playback.State != state)
            ReturnToRest();
        (playback.State, playback.Laps, playback.IsPlaying, playback.IsPosed) = (state, phase, true, false);
        if (ViewRadius == 0 && IsLive)
            Pose();
    }

    /// <summary>Stops in the current pose.</summary>
    public void Stop() => playback.IsPlaying = false;

    /// <summary>Puts the current clip back at its start.</summary>
    public void Rewind() => (playback.Laps, playback.IsPosed) = (0, false);

    public void SetSpeed(string name, float speed) => StateOf(name)?.Speed = speed;

    public void SetLooping(string name) => StateOf(name)?.Loops = true;

    /// <summary>Brings the nodes up to date with the current clip.</summary>
    public void Pose()
    {
        if (playback.IsPosed || playback.State is not { } state)
            return;

        playback.IsPosed = true;
        var phase = (float)(state.Loops ? playback.Laps % 1 : playback.Laps);
        foreach (var (node, rest, pose) in state.Tracks ??= Bind(state.Clip))
            pose(node, rest, phase);
    }

    internal static void StepAll()
    {
        var animators = Live;
        var seconds = GameTime.Delta;
        for (var i = 0; i < animators.Count; i++)
            animators[i].Advance(seconds);
    }

    protected override void OnEnabled()
    {
        if (PlaysAutomatically && !IsPlaying && DefaultClip is { } clip)
            Restart(clip.Name);
    }

    // A hidden animation starts over when it is shown again.
    protected override void OnDisabled()
    {
        if (playback.State is { Loops: false })
            Stop();
    }

    private void Advance(float seconds)
    {
        if (!playback.IsPlaying || playback.State is not { } state)
            return;

        playback.Laps += seconds * state.Speed / state.Clip.Length;
        playback.IsPosed = false;
        if (!state.Loops && playback.Laps >= 1)
            (playback.Laps, playback.IsPlaying) = (1, false);
        if (ViewRadius == 0)
            Guard.Run(this, static animator => animator.Pose());
    }

    private ClipState? StateOf(string name)
    {
        if (states.TryGetValue(name, out var state))
            return state;

        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return states[name] = new ClipState(clip);
        }

        return null;
    }

    private (SceneObject, RestPose, PoseNode)[] Bind(AnimationClip clip)
    {
        var bound = new List<(SceneObject, RestPose, PoseNode)>();
        foreach (var (path, pose) in clip.Tracks)
        {
            if ((path == "" ? SceneObject : SceneObject.Find(path)) is not { } node)
                continue;

            restPoses.TryAdd(node, new RestPose(node.LocalPosition, node.LocalRotation, node.LocalScale));
            bound.Add((node, restPoses[node], pose));
        }

        return [.. bound];
    }

    // The animator's own object is left out: where that stands is usually up to the game.
    private void ReturnToRest()
    {
        foreach (var (node, rest) in restPoses)
        {
            if (node != SceneObject)
                (node.LocalPosition, node.LocalRotation, node.LocalScale) = rest;
        }
    }

    private sealed class ClipState(AnimationClip clip)
    {
        public readonly AnimationClip Clip = clip;
        public float Speed = 1;
        public bool Loops = clip.Loops;
        public (SceneObject Node, RestPose AtRest, PoseNode Pose)[]? Tracks;
    }

    private sealed class Playback
    {
        public ClipState? State;
        public double Laps;
        public bool IsPlaying;
        public bool IsPosed;
    }
}
