namespace Quorvane.Engine;

/// <summary>Starts threads, and tells one that the system does not let start for what it is.</summary>
public static class Threads
{
    /// <exception cref="ThreadLimitException">The system lets the process start no more threads.</exception>
    public static void Start(Thread thread)
    {
        try
        {
            thread.Start();
        }
        catch (OutOfMemoryException exception)
        {
            // The runtime says so of any thread that the system refuses, for want of memory or of room for more threads.
            throw new ThreadLimitException(exception);
        }
    }
}

/// <summary>A thread that the game needs could not be started. The message is one line for the user.</summary>
public sealed class ThreadLimitException(Exception cause) : Exception(
    "Quorvane cannot start the threads that it needs: the system lets it start no more (see ulimit -u), or has no " +
    "memory left for one.",
    cause);
