/// <summary>
/// Runs named timers on game time, in seconds. Names need not be unique: an operation by name acts on the oldest
/// active timer of that name. Additions and removals take effect at the start of the next frame's pass.
/// </summary>
public sealed partial class TimerMgr : Component
{
    private static readonly RunLocal<TimerMgr?> _Instance = new();

    private readonly List<Timer> m_TimerList = [];
    private readonly List<Timer> m_AddTimerList = [];
    private readonly List<Timer> m_DestroyTimerList = [];

    /// <summary>The scene's manager, or null when it holds none.</summary>
    public static TimerMgr? Instance
    {
        get
        {
            if (!_Instance.Value.IsAlive())
                _Instance.Value = Scenes.FindComponent<TimerMgr>();
            return _Instance.Value;
        }
    }

    /// <summary>Adds a one-shot timer. Like every add, it refuses an empty key and a negative duration.</summary>
    public bool AddTimer(string key, float duration, TimerManagerHandler? handler) =>
        Add(key, TIMER_MODE.NORMAL, duration, handler);

    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs? handler, params object?[] args) =>
        Add(key, TIMER_MODE.NORMAL, duration, handler, 0, args);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler? handler) =>
        Add(key, TIMER_MODE.REPEAT, duration, handler);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs? handler, params object?[] args) =>
        Add(key, TIMER_MODE.REPEAT, duration, handler, 0, args);

    /// <summary>Adds a timer that fires <paramref name="times"/> times, or without end for 0 or less.</summary>
    public bool AddTimerRepeat(
        string key, float duration, TimerManagerHandlerArgs? handler, int times, params object?[] args) =>
        Add(key, TIMER_MODE.REPEAT, duration, handler, times, args);

    /// <summary>Always fails: use one of the other overloads.</summary>
    public bool AddTimerRepeat(string key, object? value, int times) =>
        throw new NotSupportedException("A repeating timer needs a duration and a handler.");

    /// <summary>Queues a timer for removal; false when there is none of that name.</summary>
    public bool Destroy(string key)
    {
        if (Find(key) is not { } timer)
            return false;
        QueueRemoval(timer);
        return true;
    }

    public void BreakTimer(string key) => Find(key)?.Break();

    public void ResumeTimer(string key) => Find(key)?.Resume();

    /// <summary>Whether such a timer is active, even if it is paused or about to be removed.</summary>
    public bool IsRunning(string key) => Find(key) is not null;

    public float GetTimerLeft(string key) => Find(key)?.TimeLeft ?? 0f;

    public void setTimerDuration(string key, float duratiaon) => Find(key)?.Duration = duratiaon;

    public void BreakTimerWithPrefix(string prefix) => NamesWithPrefix(prefix).ForEach(BreakTimer);

    public void ResumeTimerWithPrefix(string prefix) => NamesWithPrefix(prefix).ForEach(ResumeTimer);

    public void ClearTimerWithPrefix(string prefix) => NamesWithPrefix(prefix).ForEach(name => Destroy(name));

    public float GetTimerLeftWithPrefix(string prefix) =>
        NamesWithPrefix(prefix) is [var first, ..] ? GetTimerLeft(first) : 0f;

    protected override void OnWake()
    {
        if (Instance is { } other && other != this)
            Destroy();
        else
            _Instance.Value = this;
    }

    protected override void OnFrame()
    {
        foreach (var timer in m_DestroyTimerList)
            m_TimerList.Remove(timer);
        m_DestroyTimerList.Clear();
        m_TimerList.AddRange(m_AddTimerList);
        m_AddTimerList.Clear();
        RunTimers(isInstant: false);
    }

    protected override void OnLateFrame() => RunTimers(isInstant: true);

    private void RunTimers(bool isInstant)
    {
        foreach (var timer in m_TimerList)
        {
            if ((timer.Duration == 0f) == isInstant)
                timer.Run();
        }
    }

    private bool Add(string key, TIMER_MODE mode, float duration, TimerManagerHandler? handler)
    {
        var timer = Schedule(key, mode, duration);
        timer?.m_TimerEvent = handler;
        return timer is not null;
    }

    private bool Add(
        string key, TIMER_MODE mode, float duration, TimerManagerHandlerArgs? handler, int times, object?[] args)
    {
        var timer = Schedule(key, mode, duration);
        timer?.SetHandler(handler, args, times);
        return timer is not null;
    }

    /// <summary>A timer that is still pending under the same name is taken over.</summary>
    private Timer? Schedule(string key, TIMER_MODE mode, float duration)
    {
        if (string.IsNullOrEmpty(key) || duration < 0f)
            return null;

        var timer = m_AddTimerList.Find(pending => pending.m_Name == key);
        if (timer is null)
            m_AddTimerList.Add(timer = new Timer(key, this));
        timer.Begin(mode, duration);
        return timer;
    }

    private void QueueRemoval(Timer timer)
    {
        if (!m_DestroyTimerList.Contains(timer))
            m_DestroyTimerList.Add(timer);
    }

    private Timer? Find(string key) => m_TimerList.Find(timer => timer.m_Name == key);

    private List<string> NamesWithPrefix(string prefix) =>
        [.. m_TimerList.Select(timer => timer.m_Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
}
