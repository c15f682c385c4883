using System.Globalization;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The real window, mostly showing the <see cref="TestScene"/>.</summary>
public sealed class DesktopHostTests : WindowTest
{
    private const string SceneAssembly = "Quorvane.Desktop.Tests";
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;
    private const int Blue = 0x0000FF;
    private const string OutOfProcessorTime =
        "Quorvane quits, as it has used the processor time that the system lets it use (see ulimit -t).";

    private string SavePath => Path.Combine(DataFolder, $"{TestScene.SaveKey}.json");

    [LinuxTheory]
    [InlineData("TERM", 0)]
    [InlineData("INT", 0)]
    [InlineData("close", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("display lost", 1)]
    [InlineData("XCPU", 1)]
    public void AClickIsSeenAndEveryWayOutSaves(string wayOut, int exitCode)
    {
        var game = Open();
        Display.Click(20, 20);
        game.WaitUntil(() => Display.PixelAt(20, 20) == Green);

        if (wayOut == "close")
            Display.CloseWindow();
        else if (wayOut == "destroyed")
            Display.DestroyWindow();
        else if (wayOut == "display lost")
            Display.ShutDown();
        else
            game.Signal(wayOut);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Equal("1", File.ReadAllText(SavePath));
        if (wayOut == "XCPU")
        {
            // The processor time that the process may use is up, and the system kills it at the hard limit.
            Assert.Equal([OutOfProcessorTime], game.Errors);
        }
        else if (wayOut == "destroyed")
        {
            Assert.Empty(game.Errors);
            Assert.Contains(LogLines, line => line.Contains("Error: The window was closed from outside: Bad"));
        }
    }

    /// <summary>
    /// A quit that was asked for is the one made, though the processor time that the process may use runs out while
    /// it saves: the save is in place, and nothing says otherwise.
    /// </summary>
    [LinuxTheory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void TheProcessorTimeRunningOutAsAQuitSavesLeavesItClean(string wayOut)
    {
        var game = Open((TestScene.EndHoldVariable, EndHold));
        File.WriteAllText(EndHold, "");
        Display.Click(20, 20);
        game.WaitUntil(() => Display.PixelAt(20, 20) == Green);

        if (wayOut == "close")
            Display.CloseWindow();
        else
            game.Signal(wayOut);
        game.WaitUntil(() => game.Output.Contains("ending"));
        game.Signal("XCPU");
        File.Delete(EndHold);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("1", File.ReadAllText(SavePath));
        Assert.Empty(game.Errors);
        Assert.DoesNotContain(LogLines, line => line.Contains(OutOfProcessorTime));
    }

    /// <summary>
    /// Of two signals a moment apart, which the game sees in one frame, the first is the reason why it quits: a quit
    /// asked for stays clean though the processor time runs out just after, and the time that ran out first is told.
    /// The runtime hands each signal to a thread of its own, which a busy machine may start late, so the signals come
    /// some way apart while the frame is held.
    /// </summary>
    [LinuxTheory]
    [InlineData("TERM", "XCPU", 0)]
    [InlineData("HUP", "XCPU", 0)]
    [InlineData("XCPU", "TERM", 1)]
    public void TheFirstOfTwoSignalsAtOnceIsWhyTheGameQuits(string first, string then, int exitCode)
    {
        var frameHold = Path.Combine(DataFolder, "frame-hold");
        var game = Open((TestScene.FrameHoldVariable, frameHold));
        Display.Click(20, 20);
        game.WaitUntil(() => Display.PixelAt(20, 20) == Green);
        File.WriteAllText(frameHold, "");
        game.WaitUntil(() => game.Output.Contains("held"));

        game.Signal(first);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        game.Signal(then);
        File.Delete(frameHold);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Equal("1", File.ReadAllText(SavePath));
        Assert.Equal(exitCode == 0 ? [] : [OutOfProcessorTime], game.Errors);
    }

    /// <summary>
    /// The window is made, and waits to show until the assets have loaded, which the test holds back meanwhile. A way out
    /// then ends the program by itself, and saves nothing, since nothing was played.
    /// </summary>
    [LinuxTheory]
    [InlineData("destroyed", 0)]
    [InlineData("TERM", 0)]
    [InlineData("display lost", 1)]
    [InlineData("XCPU", 1)]
    public void AWayOutBeforeTheWindowShowsSavesNothing(string wayOut, int exitCode)
    {
        var hold = Path.Combine(DataFolder, "hold");
        File.WriteAllText(hold, "");
        var game = Start(SceneAssembly, [], (TestScene.HoldVariable, hold));
        game.WaitUntil(() => HiddenWindowWidth() == 504);

        if (wayOut == "destroyed")
            Display.Do($"windowclose {Display.Do(HiddenWindow)[0]}");
        else if (wayOut == "display lost")
            Display.ShutDown();
        else
            game.Signal(wayOut);
        File.Delete(hold);

        Assert.Equal(exitCode, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.False(File.Exists(SavePath));
        var told = wayOut switch
        {
            "display lost" => "The connection to the display was lost.",
            "XCPU" => OutOfProcessorTime,
            _ => null,
        };
        Assert.Equal(told is null ? [] : [told], game.Errors);
        Assert.Contains(LogLines, line => line.Contains(wayOut switch
        {
            "destroyed" => "Error: The window was closed from outside before it opened: BadWindow",
            "TERM" => "Warning: Quorvane was asked to quit before its window opened.",
            _ => $"Error: {told}",
        }));
    }

    [LinuxFact]
    public void TheWindowFitsTheDisplayAndFollowsAResize()
    {
        var game = Open();
        var (_, _, width, height) = Display.Geometry;
        Assert.Equal((504, 896), (width, height));
        game.WaitUntil(() => ShowsButtonUpTo(252, 448));

        Display.Do($"windowsize {Display.Window} 800 300");
        game.WaitUntil(() => ShowsButtonUpTo(400, 150));
        Display.Click(390, 140);
        game.WaitUntil(() => Display.PixelAt(390, 140) == Green);
    }

    /// <summary>On the narrowest display the window is as narrow as a window may be, and still within it.</summary>
    [LinuxTheory]
    [InlineData("300x1600", 261, 464)]
    [InlineData("180x400", 180, 320)]
    [InlineData("200x300", 180, 256)]
    public void OnADisplayNarrowerThanItsShapeTheWindowKeepsWithinTheDisplay(string screen, int width, int height)
    {
        UseScreen(screen);
        Open();
        Assert.Equal((width, height), (Display.Geometry.Width, Display.Geometry.Height));
        Assert.InRange(Display.Geometry.X, 0, int.Parse(screen.Split('x')[0]) - width);
    }

    [LinuxFact]
    public void TheWheelTheKeysAndTheFocusReachTheGame()
    {
        var game = Open();
        Display.Do($"windowfocus --sync {Display.Window}");
        Display.Click(400, 600, button: 4);
        game.WaitUntil(() => game.Output.Contains("spread"));

        Display.Do("key Escape");
        game.WaitUntil(() => LogLines.Any(line => line.Contains("Escape was pressed.")));
        Display.Do("key BackSpace");
        game.WaitUntil(() => game.Errors.Contains("Backspace was pressed."));

        Display.Do("mousemove 0 0 windowfocus 0");
        game.WaitUntil(() => game.Output.Contains("unfocused"));
        Display.Do($"windowfocus {Display.Window}");
        game.WaitUntil(() => game.Output.Contains("focused"));
        Assert.Equal(["spread", "unfocused", "focused"], game.Output.Distinct());
        Assert.Equal(["Backspace was pressed."], game.Errors);
        Assert.Contains(LogLines, line => line.EndsWith("Error: Backspace was pressed."));
    }

    /// <param name="isDestroyedMeanwhile">
    /// The window is destroyed from outside before the abort, which the display then reports as the window is let go.
    /// </param>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbortIsToldAndSavesNothing(bool isDestroyedMeanwhile)
    {
        var (game, window) = OpenToEnd(isDestroyedMeanwhile);
        Display.Do($"windowfocus --sync {window} key Return");
        EndHeld(game, isDestroyedMeanwhile ? window : null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(["Enter was pressed."], game.Errors);
        Assert.False(File.Exists(SavePath));
    }

    /// <param name="isDestroyedMeanwhile">
    /// The window is destroyed from outside while the quit saves, which the display then reports as the window is let
    /// go, once the quit has been made.
    /// </param>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatFailsAtTheQuitIsLoggedAndFailsTheProgram(bool isDestroyedMeanwhile)
    {
        var (game, window) = OpenToEnd(isDestroyedMeanwhile);
        Directory.CreateDirectory(SavePath);
        game.Signal("TERM");
        EndHeld(game, isDestroyedMeanwhile ? window : null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(GameLog.Exceptions(DataFolder), line => line.Contains(nameof(IOException)));
    }

    /// <summary>
    /// A second Ctrl+C or SIGTERM, impatient, may come once the quit has been made, while the process ends; the log is
    /// made to take its time to close meanwhile.
    /// </summary>
    [LinuxFact(Needs = "strace")]
    public void ASecondSignalWhileTheProcessEndsLeavesItsEndAsTheQuitMadeIt()
    {
        var game = Open();
        var log = Path.Combine(DataFolder, LogFile.FileName);
        using var slowClose = new ChildProcess(
            "strace",
            [
                "-f", "-qq", "-o", "/dev/null", "-p", $"{game.Id}", "-P", log, "-e", "trace=close",
                "-e", "inject=close:delay_enter=3000000",
            ]);
        game.WaitUntil(() => !File.ReadAllText($"/proc/{game.Id}/status").Contains("TracerPid:\t0"));

        game.Signal("TERM");
        game.WaitUntil(() => File.Exists(SavePath));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("0", File.ReadAllText(SavePath));
    }

    /// <remarks>The sound devices that wait for good stand for a sound server that has stopped; the quit must not wait.</remarks>
    [LinuxTheory]
    [InlineData("a sound device", null)]
    [InlineData("a sound device that never answers", null)]
    [InlineData("a sound device that takes nothing more", null)]
    [InlineData("a log", "The log cannot be kept")]
    public void WithoutItPlaysOn(string lack, string? told)
    {
        if (lack == "a log")
            Directory.CreateDirectory(Path.Combine(DataFolder, LogFile.FileName));
        var game = Open(lack switch
        {
            "a sound device" => [("ALSOFT_DRIVERS", "none")],
            "a sound device that never answers" => SpeakerOnPipe(isOpened: false),
            "a sound device that takes nothing more" => SpeakerOnPipe(isOpened: true),
            _ => [("ALSOFT_DRIVERS", "null")],
        });
        Display.Click(20, 20);
        game.WaitUntil(() => Display.PixelAt(20, 20) == Green);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal("1", File.ReadAllText(SavePath));
        if (told is null)
            Assert.Empty(game.Errors);
        else
            Assert.StartsWith(told, Assert.Single(game.Errors));
        if (lack == "a log")
            return;

        // Only a device that takes nothing more holds the quit, which then ends the process and says so.
        var heldUp = LogLines.Where(line => line.Contains("were not let go", StringComparison.Ordinal));
        Assert.Equal(lack == "a sound device that takes nothing more" ? 1 : 0, heldUp.Count());
    }

    [LinuxFact]
    public void TheGameItselfOpensAndSavesAsItQuits()
    {
        var game = Start("Quorvane", ["--size", "360x640", "--language", "zh"]);
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(180, 320) != 0);
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.EndsWith("退出", Assert.Single(LogLines).TrimEnd());
        Assert.True(File.Exists(Path.Combine(DataFolder, "PlayerData.json")));
    }

    [LinuxFact]
    public void ASecondInstanceIsRefused()
    {
        Open();
        AssertRefused(Start(SceneAssembly, []), "already running");
        Assert.False(File.Exists(Path.Combine(DataFolder, LogFile.PreviousFileName)), "The first one's log was moved.");

        // The first has logged nothing yet, and an empty log is not moved but made anew: the refused one must not
        // have touched it either.
        Assert.Empty(File.ReadAllText(Path.Combine(DataFolder, LogFile.FileName)));
    }

    /// <summary>
    /// A standard error that takes nothing, as a file on a full disk or a closed one does, loses the lines for the
    /// player there and nowhere else: the start that is refused still ends in one line's way, and a line in play
    /// reaches the log.
    /// </summary>
    [LinuxTheory]
    [InlineData("refused", "2>/dev/full")]
    [InlineData("in play", "2>/dev/full")]
    [InlineData("refused", "2>&-")]
    [InlineData("in play", "2</dev/null")]
    public void AStandardErrorThatTakesNothingCostsOnlyTheTerminal(string when, string redirection)
    {
        var folder = when == "refused" ? Path.Combine(DataFolder, "file") : DataFolder;
        if (when == "refused")
            File.WriteAllText(folder, "");
        string[] program = ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{SceneAssembly}.dll"), "--data-dir", folder];
        using var game = new ChildProcess(
            "sh",
            ["-c", $"exec \"$@\" {redirection}", "sh", .. program],
            Display.Surroundings);

        if (when == "in play")
        {
            game.WaitUntil(() => Display.Window is not null && Display.PixelAt(20, 20) == Red);
            Display.Do($"windowfocus --sync {Display.Window} key BackSpace");
            game.WaitUntil(() => LogLines.Length > 0);
            Assert.EndsWith("Error: Backspace was pressed.", Assert.Single(LogLines));
            game.Signal("TERM");
        }

        Assert.Equal(when == "refused" ? 1 : 0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Empty(GameLog.Exceptions(DataFolder));
    }

    /// <summary>
    /// A standard error or an answer that goes to a file that may grow no further (ulimit -f) is lost as on a full
    /// disk, and is not the end of the process by an abort or a signal. The runtime needs its code kept in one mapping
    /// under so low a limit.
    /// </summary>
    [LinuxTheory]
    [InlineData("refused", 1)]
    [InlineData("--help", 1)]
    [InlineData("--bogus", Desktop.Hosting.CommandLine.UsageError)]
    public void AFileThatMayGrowNoFurtherCostsOnlyTheTerminal(string what, int exitCode)
    {
        var told = Path.Combine(DataFolder, "told.txt");
        var folder = Path.Combine(DataFolder, "file");
        File.WriteAllText(folder, "");
        string[] arguments = what == "refused" ? ["--data-dir", folder] : [what];
        string[] program = ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{SceneAssembly}.dll"), .. arguments];
        using var game = new ChildProcess(
            "sh",
            ["-c", $"ulimit -f 0; exec \"$@\" >\"{told}\" 2>&1", "sh", .. program],
            [.. Display.Surroundings, ("DOTNET_EnableWriteXorExecute", "0")]);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Equal(0, new FileInfo(told).Length);
    }

    [LinuxFact]
    public void AnAnswerThatMayGrowNoFurtherIsToldInPlainWords()
    {
        var told = Path.Combine(DataFolder, "told.txt");
        string[] program = ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{SceneAssembly}.dll"), "--help"];
        using var game = new ChildProcess(
            "sh", ["-c", $"ulimit -f 0; exec \"$@\" >\"{told}\"", "sh", .. program],
            [.. Display.Surroundings, ("DOTNET_EnableWriteXorExecute", "0")]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(
            ["The answer could not be written: it would be larger than the system lets a file grow here."], game.Errors);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void AMissingDisplayIsToldInOneLine(string? display) =>
        AssertRefused(Start(SceneAssembly, [], ("DISPLAY", display)), "no display");

    [LinuxTheory]
    [InlineData("bogus", "There is no display to open a window on with SDL_VIDEODRIVER=bogus")]
    [InlineData("offscreen", "The window would show nowhere with SDL_VIDEODRIVER=offscreen")]
    [InlineData("dummy", "The window would show nowhere with SDL_VIDEODRIVER=dummy")]
    public void AWindowDriverChosenInTheEnvironmentThatShowsNoWindowIsToldInOneLine(string driver, string told) =>
        AssertRefused(Start(SceneAssembly, [], ("SDL_VIDEODRIVER", driver)), told);

    /// <summary>An empty choice is none: the game keeps to its own, not ending up on one that shows nothing.</summary>
    [LinuxFact]
    public void AnEmptyWindowDriverInTheEnvironmentIsNoChoice() => AssertRefused(
        Start(SceneAssembly, [], ("DISPLAY", null), ("SDL_VIDEODRIVER", "")),
        "There is no display to open a window on.");

    /// <summary>OpenGL's library, without its driver, leaves the display to refuse the window in its own words.</summary>
    [LinuxFact]
    public void AMissingGraphicsDriverIsToldAsSuch()
    {
        var game = Start(SceneAssembly, [], ("LIBGL_DRIVERS_PATH", DataFolder));

        Assert.Equal(1, game.WaitForExit());
        Assert.Single(game.Errors, line => line.StartsWith(
            "Quorvane cannot open its window, as OpenGL cannot be set up for it (try libgl1 and libgl1-mesa-dri): ",
            StringComparison.Ordinal));
        Assert.False(File.Exists(SavePath));
    }

    [LinuxFact]
    public void MissingFontsAreToldInOneLine()
    {
        var noFonts = Path.Combine(DataFolder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{DataFolder}</cachedir></fontconfig>");
        AssertRefused(Start(SceneAssembly, [], ("FONTCONFIG_FILE", noFonts)), "No usable font");
    }

    /// <summary>Under these limits the game failed where its next library or the display was to be opened.</summary>
    [LinuxTheory]
    [InlineData(32)]
    [InlineData(64)]
    [InlineData(96)]
    public void TooFewFilesOpenAtOnceAreToldInOneLine(int limit)
    {
        var game = StartCommand(
            "prlimit", [$"--nofile={limit}", "dotnet", AssemblyPath(SceneAssembly), "--data-dir", DataFolder]);

        Assert.Equal(1, game.WaitForExit());
        var told = $"needs to hold {OpenFileLimit.Needed} files open at once, and may hold only {limit} (see ulimit -n).";
        Assert.EndsWith(told, Assert.Single(game.Errors));
        Assert.Empty(Directory.GetFiles(DataFolder));
    }

    [LinuxFact]
    public void ARelativeDataFolderInADeletedWorkingFolderIsToldSo()
    {
        var working = Directory.CreateDirectory(Path.Combine(DataFolder, "working")).FullName;
        var game = StartCommand(
            "sh",
            ["-c", $"cd '{working}' && rmdir '{working}' && exec dotnet \"$0\" --data-dir saves", AssemblyPath(SceneAssembly)]);

        Assert.Equal(1, game.WaitForExit());
        var told = "The data folder cannot be used: saves lies in the working folder, which was deleted.";
        Assert.Equal([told], game.Errors);
    }

    /// <summary>
    /// A folder's name with a byte that is not UTF-8, given or in a variable that places the default folder, is read with
    /// U+FFFD in its place, which would make another folder and keep the save there.
    /// </summary>
    [LinuxTheory]
    [InlineData("--data-dir", "")]
    [InlineData("HOME", ".local/share/Quorvane")]
    [InlineData("XDG_DATA_HOME", "Quorvane")]
    public void AFolderWhoseNameIsNotUtf8IsRefusedAndNothingIsMade(string givenBy, string below)
    {
        const string NotUtf8 = "\"$(printf '%s/bad\\377' \"$1\")\"";
        var script = givenBy == "--data-dir"
            ? $"exec dotnet \"$0\" --data-dir {NotUtf8}"
            : $"export {givenBy}={NotUtf8}; exec dotnet \"$0\"";
        var game = StartCommand("sh", ["-c", script, AssemblyPath(SceneAssembly), DataFolder], ("XDG_DATA_HOME", null));

        Assert.Equal(1, game.WaitForExit());
        var read = Path.Combine(DataFolder, "bad\uFFFD", below);
        Assert.Equal(
            [$"The data folder cannot be used: its name holds bytes that are not UTF-8 text, which the game reads as {read}, another folder."],
            game.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    /// <summary>
    /// A claim that a start under a mask such as 0277 left unwritable to its owner keeps no start after it out. Root
    /// passes by a file's mode, so the game runs as another user here, and ends, as it may, for want of a display.
    /// </summary>
    [LinuxFact]
    public void AClaimThatAnEarlierStartLeftUnwritableKeepsNoStartOut()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;

        const int Player = 54321;
        var claim = Path.Combine(DataFolder, ".lock");
        File.WriteAllText(claim, "");
        File.SetUnixFileMode(claim, UnixFileMode.UserRead);
        Assert.Equal(0, ChangeOwner(DataFolder, Player, Player));
        Assert.Equal(0, ChangeOwner(claim, Player, Player));

        AssertRefused(
            StartAsAnotherUser(Player),
            "no display");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(claim));
    }

    /// <summary>
    /// A claim that is the player's link to a file that they made read-only is not the one that an earlier start left:
    /// the file keeps its rights, and the start is refused as the open tells.
    /// </summary>
    [LinuxFact]
    public void AClaimThatIsALinkToAReadOnlyFileLeavesThatFilesRightsAlone()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;

        const int Player = 54321;
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var claim = Path.Combine(DataFolder, ".lock");
        var notes = Path.Combine(DataFolder, "notes.txt");
        File.WriteAllText(notes, "kept");
        File.SetUnixFileMode(notes, ReadOnly);
        File.CreateSymbolicLink(claim, notes);
        Assert.Equal(0, ChangeOwner(DataFolder, Player, Player));
        Assert.Equal(0, ChangeOwner(notes, Player, Player));

        AssertRefused(
            StartAsAnotherUser(Player),
            $"Access to the path '{claim}' is denied.");
        Assert.Equal(ReadOnly, File.GetUnixFileMode(notes));
        Assert.Equal("kept", File.ReadAllText(notes));
    }

    /// <summary>
    /// Starts the game as a user who owns the data folder and nothing else, without a display. The font library's cache
    /// goes to that folder: where it may write none, the library says so on the terminal, beside the game's own line.
    /// </summary>
    private ChildProcess StartAsAnotherUser(int user) => StartCommand(
        "setpriv",
        [$"--reuid={user}", $"--regid={user}", "--clear-groups", "dotnet", AssemblyPath(SceneAssembly), "--data-dir",
            DataFolder],
        ("DISPLAY", null),
        ("XDG_CACHE_HOME", DataFolder));

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "chown")]
    private static extern int ChangeOwner(string path, int user, int group);

    private void AssertRefused(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.False(File.Exists(SavePath));
    }

    /// <summary>Finds the game's window while it does not show.</summary>
    private const string HiddenWindow = "search --name ^Quorvane$";

    private int? HiddenWindowWidth() => Display.Do($"{HiddenWindow} getwindowgeometry --shell %1")
        .FirstOrDefault(line => line.StartsWith("WIDTH=", StringComparison.Ordinal)) is { } line
        ? int.Parse(line["WIDTH=".Length..], CultureInfo.InvariantCulture)
        : null;

    /// <summary>For waiting on, since a frame can be caught half drawn.</summary>
    private bool ShowsButtonUpTo(int right, int bottom)
    {
        const int Margin = 10;
        var (pixelAt, x, y) = (Display.Look(), right - Margin, bottom - Margin);
        return (pixelAt(x, y), pixelAt(right + Margin, y), pixelAt(x, bottom + Margin)) == (Red, Blue, Blue);
    }

    /// <summary>Opens the scene, holding its end back while there is a window to destroy meanwhile.</summary>
    private (ChildProcess Game, string Window) OpenToEnd(bool isHeld)
    {
        var game = isHeld ? Open((TestScene.EndHoldVariable, EndHold)) : Open();
        if (isHeld)
            File.WriteAllText(EndHold, "");
        return (game, Display.Window!);
    }

    /// <param name="window">Destroyed while the end is held, if given.</param>
    private void EndHeld(ChildProcess game, string? window)
    {
        if (window is null)
            return;

        game.WaitUntil(() => game.Output.Contains("ending"));
        Display.DestroyWindow(window);
        File.Delete(EndHold);
        game.WaitUntil(() => LogLines.Any(line => line.Contains("Error: The window was closed from outside: Bad")));
    }

    private string EndHold => Path.Combine(DataFolder, "end hold");

    /// <summary>
    /// The sound library's settings for a device that writes what it plays to a pipe, whose opening waits for good
    /// unless <paramref name="isOpened"/>; even then nothing is read, so that playing waits for good once it is full.
    /// </summary>
    private (string, string?)[] SpeakerOnPipe(bool isOpened)
    {
        var pipe = Path.Combine(DataFolder, "speaker");
        using (var process = System.Diagnostics.Process.Start("mkfifo", [pipe]))
            process.WaitForExit();
        if (isOpened)
            StartCommand("sh", ["-c", $"exec sleep 600 < '{pipe}'"]);
        var settings = Path.Combine(DataFolder, "speaker.conf");
        File.WriteAllText(settings, $"[general]\ndrivers = wave\n[wave]\nfile = {pipe}\n");
        return [("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", settings)];
    }

    private ChildProcess Open(params (string, string?)[] environment)
    {
        var game = Start(SceneAssembly, [], environment);
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(20, 20) == Red);
        return game;
    }
}
