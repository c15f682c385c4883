using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>Ends the process at once, without the exit handlers that the native libraries have left.</summary>
/// <remarks>
/// For a process that one of those libraries holds up: its handlers, such as the C library's flush of the files that
/// it still buffers for the sound device, may be held up the same way.
/// </remarks>
internal static partial class ImmediateExit
{
    public static void With(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);
        EndProcess(exitCode);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndProcess(int status);
}
