namespace Tessel.Common;

/// <summary>Runs routines that must go on through scene loads, hidden pages and a paused game.</summary>
public sealed class RunRoutine : SingletonComponentSelfAdd<RunRoutine>
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Routine Run(IEnumerable<Wait> routine) => GetInstance(nameof(RunRoutine)).StartRoutine(routine);

    public static void Stop(Routine? handle) => handle?.Stop();
}
