namespace Quorvane.Autoplay;

/// <summary>
/// A desktop session's message bus, for the game's window library to talk to as it does on a desktop. Without
/// one, that library forks to start one, and a forked child of a program with many threads can hang under a heap
/// checker that is not made for forks.
/// </summary>
public sealed class SessionBus : IDisposable
{
    private const string Daemon = "/usr/bin/dbus-daemon";
    private const string Variable = "DBUS_SESSION_BUS_ADDRESS";

    private readonly ChildProcess? daemon;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-bus");

    public SessionBus()
    {
        if (!File.Exists(Daemon))
        {
            // A bus that refuses is no worse than none, and asks for no fork.
            Setting = (Variable, $"unix:path={Path.Combine(folder.FullName, "none")}");
            return;
        }

        daemon = new ChildProcess(
            Daemon, ["--session", "--nofork", "--print-address=1", $"--address=unix:dir={folder.FullName}"]);
        daemon.WaitUntil(() => !daemon.Output.IsEmpty);
        Setting = (Variable, daemon.Output.First());
    }

    /// <summary>The variable that tells a program where the bus is.</summary>
    public (string Name, string? Value) Setting { get; }

    public void Dispose()
    {
        daemon?.Dispose();
        folder.Delete(recursive: true);
    }
}
