/*
 * Runs callbacks so that a failure stays within one call; Raise sends each listener through Run
 * separately, so those after a throwing one are still called.
 */
namespace Quorvane.Engine;

/// <summary>Calls into game code. An exception goes to the log and ends only that call.</summary>
internal static class Guard
{
    public static bool Run<T>(T target, Action<T> call)
    {
        // An abort during Raise also skips the listeners that remain.
        if (App.AbortMessage is not null)
            return false;

        try
        {
            call(target);
            return true;
        }
        catch (RunAbortedException)
        {
            // Thrown to unwind an aborted callback, so it is not logged.
            return false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, static call => call());
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(argument, listener);
    }
}
