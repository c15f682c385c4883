using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Holds off Ctrl+C, SIGTERM, a closed terminal and the end of the processor time that the process may use, so that
/// the game can quit in good order.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>
    /// SIGXCPU, which the runtime names no value for. The system sends it once the process has used the processor
    /// time that it may (ulimit -t), and again each second after, until it kills the process at the hard limit; left
    /// to its default, it ends the process at once, and unsaved.
    /// </summary>
    private const PosixSignal ProcessorTimeUsedUp = (PosixSignal)24;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasReceived;
    private volatile bool hasRunOutFirst;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        var held = signals.Select(signal => PosixSignalRegistration.Create(signal, Receive)).ToList();
        if (!OperatingSystem.IsWindows())
            held.Add(PosixSignalRegistration.Create(ProcessorTimeUsedUp, RunOut));
        registrations = [.. held];
    }

    /// <summary>The line for the user when the game quits for want of processor time.</summary>
    public static string ProcessorTimeText =>
        "Quorvane quits, as it has used the processor time that the system lets it use (see ulimit -t).";

    public bool WasReceived => wasReceived;

    /// <summary>
    /// Whether the processor time was used up before another signal asked the game to quit, so that it must quit
    /// for want of it, which is no quit of the user's.
    /// </summary>
    public bool HasRunOutFirst => hasRunOutFirst;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context) => context.Cancel = wasReceived = true;

    private void RunOut(PosixSignalContext context)
    {
        hasRunOutFirst |= !wasReceived;
        Receive(context);
    }
}
