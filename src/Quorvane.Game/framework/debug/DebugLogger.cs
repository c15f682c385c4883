namespace Utils;

/// <summary>Lets log lines through only while the debug switch is on.</summary>
public sealed class DebugLogger
{
    public bool isDebugMode { get; set; }

    public static DebugLogger GetInstance() => Singleton<DebugLogger>.Instance;

    public void Log(string logContent)
    {
        if (isDebugMode)
            Quorvane.Engine.Log.Info(logContent);
    }
}
