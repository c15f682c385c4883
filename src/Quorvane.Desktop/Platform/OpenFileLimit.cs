using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// How many files the process may hold open at once (ulimit -n). The game holds some 120 as it plays: each of its
/// libraries, the display, the sound, the claim on the data folder and the log. Below that it fails wherever the next
/// one is to be opened, and says so as a library that is not there, a display without OpenGL or a lack of memory, or
/// plays on without a save; so it does not start.
/// </summary>
public static partial class OpenFileLimit
{
    public const int Needed = 192;

    private const int NumberOfFiles = 7;
    private const int StandardError = 2;

    /// <summary>Why the game cannot start, or null if it can or if the limit cannot be read.</summary>
    public static string? Refusal()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return GetLimit(NumberOfFiles, out var limit) == 0 && limit.Current < Needed
                ? $"Quorvane needs to hold {Needed} files open at once, and may hold only {limit.Current} (see ulimit -n)."
                : null;
        }
        catch (DllNotFoundException)
        {
            // Even the system's own library could not be opened, which leaves little else that it could be.
            return "Quorvane cannot open its libraries, as too few files may be open at once (see ulimit -n).";
        }
    }

    /// <summary>
    /// Writes a line straight to the standard error, as the console's own library may be one more file that cannot be
    /// opened. A standard error that takes nothing leaves it unsaid.
    /// </summary>
    public static void Tell(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _ = Write(StandardError, bytes, bytes.Length);
        }
        catch (DllNotFoundException)
        {
            // Nowhere to say it.
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(int descriptor, byte[] bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current;
        public ulong Highest;
    }
}
