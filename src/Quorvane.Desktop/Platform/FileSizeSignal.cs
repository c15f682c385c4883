using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// The signal that ends a process which writes past the largest file that it may write (ulimit -f). Held off, such a
/// write fails as one on a full disk does.
/// </summary>
public static class FileSizeSignal
{
    /// <summary>SIGXFSZ, which the runtime names no value for.</summary>
    private const PosixSignal FileSizeExceeded = (PosixSignal)25;

    private static readonly Lock Gate = new();
    private static PosixSignalRegistration? registration;

    /// <summary>
    /// Holds the signal off for as long as the process lasts. The runtime hands the signal on after the write that
    /// raised it has failed, and so maybe once the process is ending: a registration disposed by then would leave the
    /// signal its default, and the process would end by it after all.
    /// </summary>
    public static void HoldOff()
    {
        if (OperatingSystem.IsWindows())
            return;

        lock (Gate)
            registration ??= PosixSignalRegistration.Create(FileSizeExceeded, context => context.Cancel = true);
    }
}
