/*
 * Runs the game as a child process against a save that cannot be written, is a link or is damaged,
 * and checks the exit code, the messages, the save and the drafts left behind. Trouble comes from
 * three sources: Disk mounts or blocks the data folder, strace makes chosen system calls fail or
 * wait, and prlimit caps the size of a file. Most tests write a known save, start the game, wait
 * for a drawn window and then cause a save by taking the focus away or by quitting. A save goes to
 * a draft ending in ".new" that then replaces the old file, so a changed save file shows success
 * and a leftover draft shows a failure that was not cleaned up.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Game;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The real save on a disk that refuses to write, as a link, and as bytes that are not text.</summary>
public sealed class SaveFileTests : WindowTest
{
    /// <summary>
    /// The name of this test assembly, which is itself a program through TestScene.Main. In this
    /// class the name stands for the string, not for that type.
    /// </summary>
    private const string TestScene = "Quorvane.Desktop.Tests";

    private string SavePath => Path.Combine(DataFolder, $"{PlayerData.StoreKey}.json");

    /// <summary>
    /// Lists files and not directories, so the folders that FoldersInTheWay puts at the draft names
    /// are not counted.
    /// </summary>
    private string[] Drafts => Directory.GetFiles(DataFolder, "*.new");

    [LinuxTheory(Needs = "root")]
    [InlineData(Refusal.Full)]
    [InlineData(Refusal.ReadOnly)]
    [InlineData(Refusal.FoldersInTheWay)]
    public void ASaveThatFailsIsToldOnceLeavesTheOldSaveAndNoDraftAndIsTriedAgain(Refusal refusal)
    {
        // Comes before the save is written, since for Full the constructor mounts an empty file
        // system over the folder, which would hide a file written earlier.
        using var disk = new Disk(DataFolder, refusal);
        File.WriteAllText(SavePath, Saves.Middle);
        var game = StartGame();

        disk.Refuse();
        FocusOutAndIn();
        game.WaitUntil(() => Told(game).Length > 0);
        // A second save fails in the same way. The pause after it leaves time for a repeated
        // message, which the Assert.Single below would catch.
        FocusOutAndIn();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(Saves.Middle, File.ReadAllText(SavePath));
        Assert.Empty(Drafts);

        disk.Allow();
        FocusOutAndIn();
        // The old text gives way only when a draft has been written in full and put in place, so a
        // change here proves that the retry worked.
        game.WaitUntil(() => File.ReadAllText(SavePath) != Saves.Middle);
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        var line = Assert.Single(Told(game));
        Assert.StartsWith("The game cannot be saved: ", line);
        Assert.Contains($"{SavePath}.new", line);
        Assert.EndsWith(". It will try again at the next save.", line);
        Assert.Empty(Drafts);
        Assert.EndsWith("退出", GameLog.Lines(DataFolder)[^1].TrimEnd());
    }

    [LinuxFact(Needs = "strace")]
    public void ASaveThatTheDiskFailsToTakeIsNotPutInPlaceAndIsToldByTheNextSave()
    {
        File.WriteAllText(SavePath, Saves.Middle);
        // Makes the first fsync of the draft fail with EIO. The -P option confines this to the
        // draft's path, so flushes of other files go through.
        using var game = new ChildProcess(
            "strace",
            [
                "-f", "-qq", "-o", "/dev/null", "-P", $"{SavePath}.new", "-e", "trace=fsync",
                "-e", "inject=fsync:error=EIO:when=1",
                "dotnet", Path.Combine(AppContext.BaseDirectory, "Quorvane.dll"), "--data-dir", DataFolder,
                "--size", "180x320",
            ],
            Display.Surroundings);
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);

        // The first save fails on its way to the disk, and the second tells of it.
        FocusOutAndIn();
        // Gives the first save time to fail, since its failure is told only when the next one is
        // asked for.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        FocusOutAndIn();
        game.WaitUntil(() => Told(game).Length > 0);
        Assert.Equal(Saves.Middle, File.ReadAllText(SavePath));
        Assert.Empty(Drafts);

        FocusOutAndIn();
        game.WaitUntil(() => File.ReadAllText(SavePath) != Saves.Middle);
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        var told = $"{SavePath}.new did not reach the disk (Input/output error), so {SavePath} was left as it was";
        // Compares the whole list, so three saves with one failure among them must give exactly
        // one message.
        Assert.Equal([$"The game cannot be saved: {told}. It will try again at the next save."], Told(game));
        Assert.Empty(Drafts);
    }

    [LinuxTheory(Needs = "root")]
    [InlineData(Refusal.ReadOnly, TestScene, "The data folder cannot be used: Read-only file system : '{0}/.lock'.")]
    [InlineData(
        Refusal.Full,
        "Quorvane",
        "A new game cannot be started, as it cannot be saved: No space left on device : '{0}/PlayerData.json.new'.")]
    public void AStartThatCannotWriteSaysWhatFailed(Refusal refusal, string program, string expected)
    {
        // A run that was killed leaves its claim on the folder behind.
        File.WriteAllText(Path.Combine(DataFolder, ".lock"), "");
        // The read-only view still shows the .lock file written above, while the full disk is a
        // new file system that hides it. The first case thus fails on the claim, and the second
        // gets as far as the draft of the new game.
        using var disk = new Disk(DataFolder, refusal);
        disk.Refuse();

        // StartGame would not do here, as it waits for a window and this run ends before it shows
        // one.
        var game = Start(program, ["--size", "180x320"]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal([string.Format(null, expected, DataFolder)], Told(game));
        Assert.Empty(Drafts);
    }

    /// <summary>
    /// A save larger than the process may write a file (ulimit -f) fails as on a full disk, and is not the end of the
    /// process by a signal. The runtime needs its code kept in one mapping under so low a limit.
    /// </summary>
    [LinuxTheory]
    [InlineData(
        false,
        "A new game cannot be started, as it cannot be saved: {0}.new " +
        "would be larger than the system lets a file grow here.")]
    [InlineData(true, "What was played since the last save is lost.")]
    public void ASaveLargerThanTheProcessMayWriteIsToldAndTheOldOneKept(bool hasSave, string expected)
    {
        var save = Saves.Middle;
        if (hasSave)
            File.WriteAllText(SavePath, save);
        // Either below the old save, which the quit writes again, or below a new game's.
        string[] limit = [$"--fsize={(hasSave ? save.Length - 1 : 4096)}", "dotnet", AssemblyPath("Quorvane")];
        var game = StartCommand(
            "prlimit", [.. limit, "--data-dir", DataFolder, "--size", "180x320"],
            ("DOTNET_EnableWriteXorExecute", "0"));
        // With a save the game starts, and its quit is what exceeds the limit. Without one the
        // first save fails at the start and the process ends by itself, so there is no window to
        // wait for.
        if (hasSave)
        {
            game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);
            Display.CloseWindow();
        }

        Assert.Equal(1, game.WaitForExit());
        // Looks at the last message, so others may come before it. The second expected text has no
        // {0} and passes through the formatting unchanged.
        Assert.Contains(string.Format(null, expected, SavePath), Told(game)[^1]);
        // Null stands for no file: a new game that could not be saved must not leave a partial
        // one.
        Assert.Equal(hasSave ? save : null, File.Exists(SavePath) ? File.ReadAllText(SavePath) : null);
        Assert.Empty(Drafts);
    }

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatIsALinkIsWrittenWhereItPoints(bool targetExists)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere"));
        var target = Path.Combine(elsewhere.FullName, "zoo.json");
        if (targetExists)
            File.WriteAllText(target, Saves.Middle);
        File.CreateSymbolicLink(SavePath, target);

        var game = StartGame();
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        // Renaming a draft over the link itself would turn it into a plain file and leave the
        // target untouched.
        Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
        // A missing target means a new game, whose save has isFirst true; the existing save gives
        // false. ToString yields "True" or "False", which JSON writes in lower case.
        Assert.Contains($"\"isFirst\":{(!targetExists).ToString().ToLowerInvariant()}", File.ReadAllText(target));
        var told = $"{SavePath} points to {target}, which does not exist yet; it will be written there.";
        Assert.Equal(targetExists ? [] : [told], Told(game));
    }

    /// <param name="canTell">
    /// Whether the terminal takes what it is told; one that does not, as a closed one or a file on a full disk, leaves
    /// the line to the log.
    /// </param>
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedSaveIsSetAsideByteForByteAndTold(bool canTell)
    {
        // JSON cut off in the middle and followed by bytes that are not valid UTF-8: 0xFF never
        // occurs there, 0xC3 needs a continuation byte that 0x28 is not, and 0x80 stands alone.
        // Reading this as text and writing it back would change it, so the comparison below holds
        // only if the raw bytes were kept.
        byte[] damaged = [.. "{\"playerZoo\":{\"diamond\":"u8, 0xFF, 0xC3, 0x28, 0x80];
        File.WriteAllBytes(SavePath, damaged);

        // Each write to /dev/full fails as on a full disk, so the message can reach the log but
        // not the terminal.
        var game = canTell ? StartGame() : StartGame(errorsTo: "/dev/full");
        Display.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(DataFolder, "PlayerData.damaged-1.json")));
        const string SetAside = "The saved game is damaged and was set aside as PlayerData.damaged-1;";
        Assert.Contains(GameLog.Lines(DataFolder), line => line.Contains($"Error: {SetAside}"));
        Assert.Empty(GameLog.Exceptions(DataFolder));
        if (canTell)
            Assert.StartsWith(SetAside, Assert.Single(Told(game)));
    }

    [LinuxFact(Needs = "strace")]
    public void TheFolderIsFlushedOnceTheDraftHasReplacedTheSave()
    {
        var trace = Path.Combine(DataFolder, "calls");
        // The -y option prints the path behind each file descriptor, as in fsync(23</folder>),
        // which the search for the data folder below relies on. The block ends before the trace is
        // read.
        using (var game = new ChildProcess(
            "strace",
            [
                "-f", "-qq", "-y", "-o", trace, "-e", "trace=rename,renameat,renameat2,fsync",
                "dotnet", Path.Combine(AppContext.BaseDirectory, $"{TestScene}.dll"), "--data-dir", DataFolder,
            ],
            Display.Surroundings))
        {
            game.WaitUntil(() => Display.Window is not null && Display.PixelAt(20, 20) != 0);
            // The scene writes its click count when it quits, so closing the window is what causes
            // the save.
            Display.CloseWindow();
            Assert.Equal(0, game.WaitForExit());
        }

        // Drops the calls before the first that names the draft, so that an earlier flush of the
        // folder cannot satisfy the check.
        var afterRename = File.ReadAllLines(trace).SkipWhile(call => !call.Contains("Clicks.json.new")).ToArray();
        Assert.NotEmpty(afterRename);
        Assert.Contains(afterRename, call => call.Contains(" fsync(") && call.Contains($"<{DataFolder}>)"));
    }

    [LinuxFact(Needs = "strace")]
    public void ASaveDoesNotHoldUpTheFramesWhileTheDiskIsSlowToTakeIt()
    {
        var slowness = TimeSpan.FromSeconds(4);
        File.WriteAllText(SavePath, Saves.Middle);
        // Holds each flush for 4 seconds, given to strace as 4000000 microseconds. With
        // --seccomp-bpf only the traced calls stop the process, so the tracing itself hardly slows
        // the frames that are measured.
        using var game = new ChildProcess(
            "strace",
            [
                "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-e", "trace=fsync,fdatasync",
                "-e", $"inject=fsync,fdatasync:delay_exit={slowness.TotalMicroseconds:0}",
                "dotnet", Path.Combine(AppContext.BaseDirectory, "Quorvane.dll"), "--data-dir", DataFolder,
                "--size", "180x320",
            ],
            Display.Surroundings);
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);
        // Starts before the focus is lost, so that the whole save falls within the watch.
        using var frames = new FrameWatch(Display, Display.Window!, game.Id);

        // Losing the focus saves, and the draft and then its folder each wait for the disk.
        Display.Do("mousemove 0 0 windowfocus 0");
        game.WaitUntil(() => File.ReadAllText(SavePath) != Saves.Middle);
        Assert.True(frames.Frames > 10, $"Only {frames.Frames} frames came while it saved.");
        // A frame loop that waited for even one flush would show a gap of at least the full delay.
        Assert.True(frames.LongestGap < slowness, $"No frame came for {frames.LongestGap.TotalSeconds:0.0} s.");

        Display.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.EndsWith("退出", GameLog.Lines(DataFolder)[^1].TrimEnd());
        Assert.Contains("\"isFirst\":false", File.ReadAllText(SavePath));
        Assert.Empty(Drafts);
    }

    [LinuxFact]
    public void TheGameIsSavedAsItQuitsAfterItsInstalledFilesHaveGone()
    {
        // A copy of the runtime stands for an installation that an update or an uninstall takes away while it plays.
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        // The runtime lies in shared/<framework>/<version> below the root, so three steps up lead
        // to the folder that holds the dotnet program.
        var root = Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
        var installed = Directory.CreateTempSubdirectory("quorvane-installed").FullName;
        try
        {
            File.Copy(Path.Combine(root, "dotnet"), Path.Combine(installed, "dotnet"));
            CopyFolder(Path.Combine(root, "host"), Path.Combine(installed, "host"));
            var shared = Path.Combine(installed, "shared");
            // Keeps the framework and version folders below "shared", where the copied host looks
            // for them.
            CopyFolder(runtime, Path.Combine(shared, Path.GetRelativePath(Path.Combine(root, "shared"), runtime)));
            File.WriteAllText(SavePath, Saves.Middle);
            // The two variables point the host at the copy and keep it from looking in other
            // installations; a runtime loaded from elsewhere would not be touched by the deletion
            // below.
            using var game = new ChildProcess(
                Path.Combine(installed, "dotnet"),
                [AssemblyPath("Quorvane"), "--data-dir", DataFolder, "--size", "180x320"],
                [.. Display.Surroundings, ("DOTNET_ROOT", installed), ("DOTNET_MULTILEVEL_LOOKUP", "0")]);
            game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);

            // Linux keeps deleted files usable for a process that has them open or mapped, but
            // nothing more can be loaded from here. The quit and its save must manage with what is
            // already loaded.
            Directory.Delete(shared, recursive: true);
            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit());
            Assert.Contains("\"isFirst\":false", File.ReadAllText(SavePath));
            Assert.Empty(GameLog.Exceptions(DataFolder));
        }
        finally
        {
            Directory.Delete(installed, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // Makes all the subfolders first, since File.Copy does not create the folder it copies
        // into. The target itself is made separately for a source without subfolders; making it
        // twice does no harm.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <param name="errorsTo">A file to take the standard error in place of the test.</param>
    private ChildProcess StartGame(string? errorsTo = null)
    {
        string[] options = ["--size", "180x320"];
        (string, string?) noCache = ("MESA_SHADER_CACHE_DISABLE", "true");
        // The shell takes "dotnet" as $0 and the rest as "$@", sends the errors to the file and
        // then becomes the game through exec. The child's exit code is therefore the game's own.
        var game = errorsTo is null
            ? Start("Quorvane", options, noCache)
            : StartCommand(
                "sh",
                ["-c", $"exec \"$0\" \"$@\" 2>{errorsTo}", "dotnet", AssemblyPath("Quorvane"), "--data-dir", DataFolder,
                    .. options],
                noCache);
        // Waits for a drawn pixel in the middle of the 180x320 window, as a window can exist
        // before its first frame.
        game.WaitUntil(() => Display.Window is not null && Display.PixelAt(90, 160) != 0);
        return game;
    }

    /// <summary>
    /// Losing the focus makes the game save. The focus is given back so that the next call can take
    /// it away again.
    /// </summary>
    private void FocusOutAndIn()
    {
        Display.Do("mousemove 0 0 windowfocus 0");
        Display.Do($"windowfocus {Display.Window}");
    }

    /// <summary>What the program said on the terminal, but for the line that every quit writes.</summary>
    private static string[] Told(ChildProcess game) => [.. game.Errors.Where(line => !line.Contains("退出"))];

    /// <summary>
    /// Full fills a small file system, ReadOnly covers the folder with a read-only view, and
    /// FoldersInTheWay puts directories where the draft files would be created.
    /// </summary>
    public enum Refusal
    {
        Full,
        ReadOnly,
        FoldersInTheWay,
    }

    /// <summary>
    /// The data folder, made to refuse writes in one way until it is allowed again. A folder in which a program holds
    /// a file open for writing cannot be made read-only, so a read-only view of it is mounted over it instead.
    /// </summary>
    private sealed class Disk : IDisposable
    {
        private readonly string folder;
        private readonly Refusal refusal;
        /// <summary>
        /// How many mounts now lie over the folder. Mount and Unmount keep it in step, and Dispose
        /// works it down to zero.
        /// </summary>
        private int mounts;

        public Disk(string folder, Refusal refusal)
        {
            (this.folder, this.refusal) = (folder, refusal);
            // Mounted at once and filled only by Refuse, so that the game can start and save
            // normally before. The size of 1 MB keeps the filling short.
            if (refusal == Refusal.Full)
                Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", folder);
        }

        private string Filler => Path.Combine(folder, "filler");

        /// <summary>
        /// Blocking the first name alone would leave the numbered ones free for a draft.
        /// </summary>
        private string[] Drafts => [.. new[] { ".new", ".1.new", ".2.new" }
            .Select(ending => Path.Combine(folder, $"{PlayerData.StoreKey}.json{ending}"))];

        public void Refuse()
        {
            switch (refusal)
            {
                case Refusal.Full:
                    Fill();
                    break;
                case Refusal.ReadOnly:
                    // Binds the folder over itself, so the files stay readable under the same
                    // paths while new writes are refused.
                    Mount("--bind", "-o", "ro", folder, folder);
                    break;
                default:
                    Array.ForEach(Drafts, draft => Directory.CreateDirectory(draft));
                    break;
            }
        }

        public void Allow()
        {
            switch (refusal)
            {
                case Refusal.Full:
                    File.Delete(Filler);
                    break;
                case Refusal.ReadOnly:
                    Unmount();
                    break;
                default:
                    // Deletes only empty directories, and so throws if anything was put into one.
                    Array.ForEach(Drafts, Directory.Delete);
                    break;
            }
        }

        /// <summary>
        /// Takes off whatever is still mounted: the file system of Full, or the read-only view if
        /// Allow was not called. FoldersInTheWay mounts nothing, so the loop does not run.
        /// </summary>
        public void Dispose()
        {
            while (mounts > 0)
                Unmount();
        }

        private void Mount(params string[] arguments)
        {
            Run("mount", arguments);
            // Counted only after Run has seen the command succeed, so Dispose does not try to undo
            // a mount that failed.
            mounts++;
        }

        // Lazily, since the program may still hold files in it.
        private void Unmount()
        {
            Run("umount", "--lazy", folder);
            mounts--;
        }

        /// <summary>
        /// Asserts the exit code here, so a mount that fails ends the test at once and does not let
        /// it go on against an ordinary folder.
        /// </summary>
        private static void Run(string program, params string[] arguments)
        {
            using var run = Process.Start(program, arguments);
            run.WaitForExit();
            Assert.Equal(0, run.ExitCode);
        }

        private void Fill()
        {
            // A buffer size of 0 sends each write straight to the file system. The failure then
            // comes inside the try, and closing the stream has no buffered bytes left to write.
            using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, 0);
            try
            {
                // Ends only by the exception. At 4096 bytes a write, 1 MB takes at most 256 of
                // them, and the file stays behind to hold the space until Allow deletes it.
                while (true)
                    filler.Write(new byte[4096]);
            }
            catch (IOException)
            {
                // Full.
            }
        }
    }
}
