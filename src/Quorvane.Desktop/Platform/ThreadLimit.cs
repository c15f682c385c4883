using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// How many threads the process may run at once: the user's limit (ulimit -u) and that of the control groups that it
/// runs in. The game runs some 20 of its own, and the runtime, the drawing and the sound add more as they are needed,
/// one for each core and each signal among them. Where one cannot be started, the runtime ends the process on the spot
/// with "Out of memory.", or a part of the game is missing; so below this it does not start.
/// </summary>
public static partial class ThreadLimit
{
    public const int Needed = 64;

    private const int NumberOfProcesses = 6;
    private const string ControlGroups = "/sys/fs/cgroup";

    /// <summary>Why the game cannot start, or null if it can or if the limits cannot be read.</summary>
    public static string? Refusal() =>
        OperatingSystem.IsLinux() ? Refusal("/proc/self/cgroup", ControlGroups, RunningThreads()) : null;

    /// <param name="membership">Which control groups the process belongs to, as the system lists them.</param>
    /// <param name="root">Where the control groups are mounted.</param>
    /// <param name="running">The threads that the process runs already, which its groups count among theirs.</param>
    public static string? Refusal(string membership, string root, int running)
    {
        // The system lets the superuser past the user's limit. A low limit under a higher hard one is raised, as the
        // runtime raises that of open files.
        if (GetUser() != 0 && GetLimit(NumberOfProcesses, out var limit) == 0 && limit.Current < Needed
            && (limit.Highest < Needed || SetLimit(NumberOfProcesses, limit with { Current = limit.Highest }) != 0))
        {
            return $"Quorvane needs to run up to {Needed} threads at once, and may run only {limit.Current} " +
                "(see ulimit -u).";
        }

        return RoomInGroups(membership, root) is { } room && room < Needed - running
            ? $"Quorvane needs to run up to {Needed} threads at once, and its control group lets it start only " +
              $"{room} more (see pids.max)."
            : null;
    }

    /// <summary>
    /// The fewest threads that the process's group or a group above it may still start; null if none has a limit.
    /// </summary>
    private static long? RoomInGroups(string membership, string root)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(membership);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // A line for each hierarchy: its number, its controllers and the group's path; the unified one has none.
        long? fewest = null;
        foreach (var line in lines)
        {
            var parts = line.Split(':', 3);
            if (parts.Length != 3 || !parts[2].StartsWith('/'))
                continue;

            var controllers = parts[1].Split(',');
            var mount = controllers.Contains("pids") ? Path.Combine(root, "pids")
                : parts[1].Length == 0 ? root
                : null;
            if (mount is null)
                continue;

            for (var group = parts[2].TrimEnd('/'); ; group = group[..group.LastIndexOf('/')])
            {
                var folder = mount + group;
                if (Read(Path.Combine(folder, "pids.max")) is { } most
                    && Read(Path.Combine(folder, "pids.current")) is { } now)
                    fewest = Math.Min(fewest ?? long.MaxValue, Math.Max(most - now, 0));
                if (group.Length == 0)
                    break;
            }
        }

        return fewest;
    }

    /// <summary>How many threads the process runs now; 0 if that cannot be seen.</summary>
    private static int RunningThreads()
    {
        try
        {
            return Directory.GetDirectories("/proc/self/task").Length;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The number in a control group's file; null for "max", for no file and for one not readable.</summary>
    private static long? Read(string path)
    {
        try
        {
            var text = File.ReadAllText(path).Trim();
            return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetUser();

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current;
        public ulong Highest;
    }
}
