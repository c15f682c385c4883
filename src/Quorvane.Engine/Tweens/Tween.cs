namespace Quorvane.Engine;

/// <summary>
/// A change over game time, running from the moment it is made. It lasts its time even when it changes nothing, and
/// goes on while its object is hidden. Unless told otherwise it slows down toward its end.
/// </summary>
public class Tween
{
    public const int Forever = int.MaxValue;

    private static readonly RunLocal<List<Tween>> Running = new(() => []);

    private readonly Action<float>? apply;
    private Curve curve = Ease.OutQuad;
    private SceneObject? target;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private int loops = 1;
    private bool isYoyo;

    /// <param name="apply">Takes the eased share of the way.</param>
    internal Tween(float duration, Action<float>? apply)
    {
        Duration = duration;
        this.apply = apply;
        Running.Value.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal float Duration { get; private protected set; }

    /// <summary>Whether a sequence steps it rather than the frame.</summary>
    internal bool IsInSequence { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(seconds, t => set(Vector3.Lerp(from, to, t)));

    /// <summary>The one-shot timer.</summary>
    public static Tween After(float seconds, Action callback) => new Tween(seconds, null).OnComplete(callback);

    public static TweenSequence Sequence() => new();

    public Tween Eased(Curve ease)
    {
        curve = ease;
        return this;
    }

    /// <param name="yoyo">Run every second lap backwards instead of starting over.</param>
    public Tween Looped(int count, bool yoyo = false)
    {
        loops = count;
        isYoyo = yoyo;
        return this;
    }

    /// <summary>Has the tween killed when the object is destroyed.</summary>
    public Tween While(SceneObject sceneObject)
    {
        target = sceneObject;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal static void StepAll()
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsInSequence && !Guard.Run(tween, static t => t.MoveTo(t.elapsed + GameTime.Delta)))
                tween.Kill();
        }

        running.RemoveAll(static tween => !tween.IsRunning || tween.IsInSequence);
    }

    internal void MoveTo(double time)
    {
        if (target?.IsDestroyed == true)
            Kill();
        if (!IsRunning)
            return;

        elapsed = time;
        var isOver = time >= (double)Duration * loops;
        var lap = isOver ? loops - 1 : (int)(time / Duration);
        var share = isOver ? 1 : (float)(time / Duration - lap);
        Apply(isYoyo && lap % 2 == 1 ? 1 - share : share);
        updated?.Invoke();
        if (!isOver || !IsRunning)
            return;

        IsRunning = false;
        completed?.Invoke();
    }

    private protected virtual void Apply(float share) => apply?.Invoke(share is 0 or 1 ? share : curve(share));
}
