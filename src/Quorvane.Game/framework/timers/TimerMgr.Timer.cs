/// <summary>Whether a timer fires once or repeats.</summary>
public enum TIMER_MODE
{
    NORMAL = 0,
    REPEAT = 1,
}

public delegate void TimerManagerHandler();

public delegate void TimerManagerHandlerArgs(params object?[] args);

public sealed partial class TimerMgr
{
    /// <summary>One named timer. All its times are seconds of game time.</summary>
    public sealed class Timer(string name, TimerMgr manager)
    {
        internal readonly string m_Name = name;
        internal TimerManagerHandler? m_TimerEvent;

        private readonly TimerMgr m_Manger = manager;
        private TimerManagerHandlerArgs? m_TimerArgsEvent;
        private object?[] m_Args = [];
        private TIMER_MODE m_Mode;
        private int m_CurrentTimes;
        private bool m_Break;
        private float m_BreakStart;

        /// <summary>The length of the pauses that have ended during the current period.</summary>
        private float m_BreakDuration;

        /// <summary>How often a repeating timer fires; 0 or less for no end.</summary>
        public int Times { get; private set; }

        /// <summary>When the current period began.</summary>
        public float StartTime { get; private set; }

        public float Duration { get; internal set; }

        /// <summary>It keeps falling during a pause, and rises by the length of the pause when that ends.</summary>
        public float TimeLeft => MathF.Max(0f, m_BreakDuration + Duration - (GameTime.Elapsed - StartTime));

        internal void Begin(TIMER_MODE mode, float duration)
        {
            m_Mode = mode;
            Duration = duration;
            StartTime = GameTime.Elapsed;
        }

        internal void SetHandler(TimerManagerHandlerArgs? handler, object?[] args, int times) =>
            (m_TimerArgsEvent, m_Args, Times) = (handler, args, times);

        internal void Break()
        {
            if (m_Break)
                return;
            m_Break = true;
            m_BreakStart = GameTime.Elapsed;
        }

        internal void Resume()
        {
            if (!m_Break)
                return;
            m_Break = false;
            m_BreakDuration += GameTime.Elapsed - m_BreakStart;
        }

        internal void Run()
        {
            if (m_Break || TimeLeft > 0f)
                return;

            m_TimerEvent?.Invoke();
            m_TimerArgsEvent?.Invoke(m_Args);
            if (m_Mode == TIMER_MODE.REPEAT)
            {
                StartTime = GameTime.Elapsed;
                m_BreakDuration = 0f;
                if (Times <= 0 || ++m_CurrentTimes < Times)
                    return;
            }

            m_Manger.QueueRemoval(this);
        }
    }
}
