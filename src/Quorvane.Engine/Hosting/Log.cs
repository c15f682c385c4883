namespace Quorvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";

    /// <summary>Set by <see cref="Log.UserError"/>: the line is for the player too, who may not read the log.</summary>
    public bool IsForUser { get; init; }
}

/// <summary>The engine's log. Where it ends up is the business of whoever listens.</summary>
public static class Log
{
    /// <summary>
    /// A message, such as the system's, told inside a line of our own, which ends with its own full stop: the system's
    /// messages may end with one or without.
    /// </summary>
    public static string WithoutFullStop(string message) => message.TrimEnd('.');

    private static readonly RunLocal<Action<LogEntry>?> Listeners = new();
    private static readonly RunLocal<bool> IsReportingException = new();

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Listeners.Value?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Listeners.Value?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Listeners.Value?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// An error that the player must be told of, in one line of its own: why the game cannot start, or cannot save.
    /// </summary>
    public static void UserError(string message) =>
        Listeners.Value?.Invoke(new LogEntry(LogLevel.Error, message) { IsForUser = true });

    public static void Exception(Exception exception)
    {
        var message = $"{exception.GetType().Name}: {exception.Message}";

        // A listener that fails over an exception must not be handed its own failure as another one.
        if (IsReportingException.Value)
        {
            Error(message);
            return;
        }

        IsReportingException.Value = true;
        Guard.Raise(Listeners.Value, new LogEntry(LogLevel.Exception, message, exception));
        IsReportingException.Value = false;
    }
}
