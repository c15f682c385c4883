namespace Quorvane.Engine;

/// <summary>Starts threads, and tells a thread that the system does not let start for what it is.</summary>
public static class Threads
{
    /// <summary>The line for the user.</summary>
    public const string RefusalText =
        "Quorvane cannot start the threads that it needs: the system lets it start no more (see ulimit -u), or has no " +
        "memory left for one.";

    /// <exception cref="ThreadLimitException">The system lets the process start no more threads.</exception>
    public static void Start(Thread thread)
    {
        try
        {
            thread.Start();
        }
        catch (OutOfMemoryException exception)
        {
            // The runtime says so of any thread that the system refuses, for want of memory or of room for more.
            throw new ThreadLimitException(exception);
        }
    }

    /// <summary>
    /// Whether the exception, or one that it wraps, is a thread that the system refused: one started here, or one that
    /// the thread pool wanted for a task, which the task's scheduler passes on.
    /// </summary>
    public static bool AreRefused(Exception exception) => exception switch
    {
        ThreadLimitException => true,
        OutOfMemoryException { TargetSite.DeclaringType: var type } when type == typeof(Thread) => true,
        AggregateException aggregate => aggregate.InnerExceptions.Any(AreRefused),
        _ => exception.InnerException is { } inner && AreRefused(inner),
    };
}

/// <summary>A thread that the game needs could not be started. The message is one line for the user.</summary>
public sealed class ThreadLimitException(Exception cause) : Exception(Threads.RefusalText, cause);
