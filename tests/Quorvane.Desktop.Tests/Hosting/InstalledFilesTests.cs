/*
 * Runs the game from a copy of the test output folder in which one file has been cut to zero
 * bytes, and checks what is told and what becomes of the save. StartDamaged builds that copy,
 * writes a save and starts the process. The theory takes files without which the game ends with
 * code 1, and the other test the sound library, without which it plays on to a normal quit.
 */
using Game;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The real program run from a copy of its folder, with one of its files emptied as a failed installation leaves it.</summary>
public sealed class InstalledFilesTests : WindowTest
{
    /// <summary>
    /// Lies inside the data folder, so its path differs from run to run and is put into the
    /// expected messages with {0}.
    /// </summary>
    private string Installed => Path.Combine(DataFolder, "game");

    private string SavePath => Path.Combine(DataFolder, $"{PlayerData.StoreKey}.json");

    [LinuxTheory]
    [InlineData(
        "Quorvane.Game.dll",
        "Quorvane cannot start, as its installed files are damaged (install it again): Could not load file or assembly 'Quorvane.Game, ")]
    [InlineData(
        "libSDL2-2.0.so.0",
        "Quorvane cannot start, as a library that it needs cannot be loaded: {0}/libSDL2-2.0.so.0: file too short.")]
    [InlineData("libSkiaSharp.so", "The font libraries could not be loaded: {0}/libSkiaSharp.so: file too short.")]
    public void AnEmptiedFileIsToldInOneLineAndTheSaveIsLeftAsItIs(string file, string told)
    {
        using var game = StartDamaged(file);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith(string.Format(told, Installed), Assert.Single(game.Errors));
        Assert.Equal(Saves.Middle, File.ReadAllText(SavePath));
        // The pattern would also catch a draft such as PlayerData.json.new or a copy set aside as
        // PlayerData.damaged-1.json.
        Assert.Equal([SavePath], Directory.GetFiles(DataFolder, "PlayerData*"));
    }

    [LinuxFact]
    public void AGameWhoseSoundLibraryCannotBeLoadedPlaysSilentlyAndSaysSoInTheLog()
    {
        using var game = StartDamaged("libopenal.so");
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);
        game.WaitUntil(() => LogLines.Any(line => line.Contains("without sound")));
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        const string Told = "Error: The game plays without sound, as its sound library cannot be loaded: ";
        Assert.Single(LogLines, line => line.EndsWith($"{Told}{Installed}/libopenal.so: file too short.", StringComparison.Ordinal));
        // The line written at every quit is the one thing allowed on the terminal, so the sound
        // message must be in the log alone.
        Assert.DoesNotContain(game.Errors, line => !line.Contains("退出"));
        Assert.Contains("\"isFirst\":false", File.ReadAllText(SavePath));
    }

    private ChildProcess StartDamaged(string file)
    {
        Directory.CreateDirectory(Installed);
        foreach (var each in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(each, Path.Combine(Installed, Path.GetFileName(each)));
        // Emptied after the copying, which would otherwise put the whole file back or fail on
        // finding it there. The file still exists, so the loader finds it and calls it too short,
        // not missing.
        File.WriteAllBytes(Path.Combine(Installed, file), []);
        File.WriteAllText(SavePath, Saves.Middle);
        return new ChildProcess(
            "dotnet",
            [Path.Combine(Installed, "Quorvane.dll"), "--data-dir", DataFolder, "--size", "180x320"],
            Display.Surroundings);
    }
}
