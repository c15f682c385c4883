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

    // No timed kill is sure to land within a write. The one that the kernel sends for too large a file is.
    [LinuxFact]
    public void AKillInTheMiddleOfAWriteLeavesTheSaveAsItWas()
    {
        const int KilledForFileSize = 128 + 25;
        var (path, save) = (Path.Combine(DataFolder, $"{PlayerData.StoreKey}.json"), Saves.Middle);
        File.WriteAllText(path, save);
        var game = Start("Quorvane", ["--size", "180x320"], ("MESA_SHADER_CACHE_DISABLE", "true"));
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);

        var half = save.Length / 2;
        using (var limit = new ChildProcess("prlimit", [$"--pid={game.Id}", $"--fsize={half}", "--core=0"]))
            Assert.Equal(0, limit.WaitForExit());
        Display.CloseWindow();

        Assert.Equal(KilledForFileSize, game.WaitForExit());
        Assert.Contains(new DirectoryInfo(DataFolder).GetFiles(), file => file.Length == half);
        Assert.Equal(save, File.ReadAllText(path));
    }
}
