using Game;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The real program, ended without warning while it saves.</summary>
public sealed class KillTests : WindowTest
{
    /// <summary>
    /// The short form of the tools' <c>kill-test</c> command. Before each kill the trial buys levels and claims a task,
    /// and sees them saved; after it, what loads must hold them.
    /// </summary>
    [LinuxFact]
    public void KillsAroundASaveLoseNothingThatWasSaved()
    {
        using var trial = new KillTrial(seed: 1);
        trial.KillOnce();
        trial.KillOnce();
    }

    // No timed kill is sure to land within a write. One at the second of two writes that a file size limit split the
    // save into is.
    [LinuxFact(Needs = "strace")]
    public void AKillInTheMiddleOfAWriteLeavesTheSaveAsItWas()
    {
        const int Killed = 128 + 9;
        var (path, save) = (Path.Combine(DataFolder, $"{PlayerData.StoreKey}.json"), Saves.Middle);
        File.WriteAllText(path, save);
        string[] drafts = ["-P", $"{path}.new", "-P", $"{path}.1.new", "-P", $"{path}.2.new"];
        var game = StartCommand(
            "strace",
            [
                "-f", "-qq", "-o", "/dev/null", .. drafts, "-e", "trace=write,pwrite64",
                "-e", "inject=write,pwrite64:signal=KILL:when=2", "dotnet", AssemblyPath("Quorvane"),
                "--data-dir", DataFolder, "--size", "180x320",
            ],
            ("MESA_SHADER_CACHE_DISABLE", "true"));
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);

        var half = save.Length / 2;
        var traced = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/children").Split(' ')[0];
        using (var limit = new ChildProcess("prlimit", [$"--pid={traced}", $"--fsize={half}", "--core=0"]))
            Assert.Equal(0, limit.WaitForExit());
        Display.CloseWindow();

        Assert.Equal(Killed, game.WaitForExit());
        Assert.Contains(new DirectoryInfo(DataFolder).GetFiles(), file => file.Length == half);
        Assert.Equal(save, File.ReadAllText(path));
    }
}
