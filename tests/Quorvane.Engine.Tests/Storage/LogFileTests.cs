/*
 * Runs LogFile against a real temporary folder and reads back what it left on disk. xUnit makes a
 * new instance of the class for each test, so no test sees another's folder or complaints. A test
 * opens a session through Open, which hands complaints.Add to the log as its way to report
 * trouble, then writes entries and checks the current file, the previous file and the list of
 * complaints. Sessions are disposed before Dispose deletes the folder, because their using scopes
 * end inside the test method.
 */
namespace Quorvane.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-log").FullName;
    private readonly List<string> complaints = [];

    private string Current => Path.Combine(folder, LogFile.FileName);
    private string Previous => Path.Combine(folder, LogFile.PreviousFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachSessionMovesTheLastOneAsideAndTheOneBeforeGoes()
    {
        // The using declaration closes each session before the next one opens. "third" therefore
        // stays in the current file, "second" in the previous one, and the first session's text is
        // in neither.
        foreach (var session in new[] { "老虎", "second", "third" })
        {
            using var log = Open();
            log.Write(new LogEntry(LogLevel.Error, session));
        }

        Assert.EndsWith(" Error: third" + Environment.NewLine, File.ReadAllText(Current));
        Assert.EndsWith(" Error: second" + Environment.NewLine, File.ReadAllText(Previous));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.Empty(complaints);
    }

    [Fact]
    public void ASessionThatLoggedNothingDoesNotPushOutTheOneBefore()
    {
        using (var log = Open())
            log.Write(new LogEntry(LogLevel.Error, "told"));
        // The first empty session moves "told" aside. The second finds an empty current file, and
        // moving that one aside too would overwrite "told".
        Open().Dispose();
        Open().Dispose();

        Assert.EndsWith(" Error: told" + Environment.NewLine, File.ReadAllText(Previous));
        Assert.Empty(File.ReadAllText(Current));
    }

    [Fact]
    public void APipeWhereTheLastLogWasIsMovedAsideAndThisSessionIsLogged()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Opening a pipe for writing can wait for a reader that never comes, so the log has to
        // move it away and create a regular file under the same name.
        using (var process = System.Diagnostics.Process.Start("mkfifo", [Current]))
            process.WaitForExit();
        using (var log = Open())
            log.Write(new LogEntry(LogLevel.Error, "kept"));

        Assert.Empty(complaints);
        Assert.EndsWith(" Error: kept" + Environment.NewLine, File.ReadAllText(Current));
    }

    [Fact]
    public void AnExceptionComesWithItsTraceAndEachLineReachesTheFileAtOnce()
    {
        using var log = Open();
        log.Write(new LogEntry(LogLevel.Exception, "IOException: full", Thrown()));

        // The log is still open here, so the entry must already be flushed and the file shared for
        // reading. The expected text has the full type name, which the entry's own message lacks,
        // so it comes from the exception.
        var text = File.ReadAllText(Current);
        Assert.Contains(" Exception: System.IO.IOException: full" + Environment.NewLine + "   at ", text);
        Assert.Contains(nameof(Thrown), text);
    }

    [Fact]
    public void TheFileStopsShortOfItsLimitWithANote()
    {
        using var log = Open();
        // This character takes three bytes in UTF-8, so an entry is about 3,030 bytes with its
        // time and level, and the loop offers about twice the limit. Counting characters instead
        // of bytes would let the file grow past it.
        var entry = new LogEntry(LogLevel.Error, new string('动', 1000));
        for (var i = 0; i < 2 * LogFile.SizeLimit / 3000; i++)
            log.Write(entry);

        var size = new FileInfo(Current).Length;
        // The lower bound leaves room for the one entry that no longer fitted, a little over 3,000
        // bytes.
        Assert.InRange(size, LogFile.SizeLimit - 3100, LogFile.SizeLimit);
        Assert.StartsWith("The log is full", File.ReadLines(Current).Last());
        // A full log still counts as kept and raises no complaint, unlike one that could not be
        // opened.
        Assert.True(log.IsKept);
        Assert.Empty(complaints);
    }

    /// <summary>
    /// A log rotator that copies the log and empties it leaves the session's log to go on from its start, as a reader of
    /// the file expects; nothing of the old length stays in it.
    /// </summary>
    [Fact]
    public void ALogEmptiedFromOutsideGoesOnFromItsStart()
    {
        using var log = Open();
        log.Write(new LogEntry(LogLevel.Error, "before"));
        // The session still holds the file open for writing, so this second handle has to share
        // reading, writing and deleting, or Windows would refuse it.
        using (var outside = new FileStream(Current, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            outside.SetLength(0);
        log.Write(new LogEntry(LogLevel.Error, "after"));

        // A writer that kept its old position would leave a gap of zero bytes before "after", and
        // the pattern, anchored at the start of the line, would not match.
        var line = Assert.Single(File.ReadAllLines(Current));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Error: after$", line);
        Assert.True(log.IsKept);
    }

    /// <summary>A pipe is opened only where the last session's log cannot be moved aside, as when a folder is there.</summary>
    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a named pipe")]
    public void ALogThatCannotBeMadeIsToldOnceAndCostsNothingElse(string kind, string told)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(Current);
        }
        else if (OperatingSystem.IsLinux())
        {
            // A folder under the previous name blocks the move, so the pipe stays where the log
            // must be written.
            Directory.CreateDirectory(Path.Combine(folder, LogFile.PreviousFileName));
            using var process = System.Diagnostics.Process.Start("mkfifo", [Current]);
            process.WaitForExit();
        }
        else
        {
            return;
        }

        using var log = Open();
        // Both entries are lost, yet the list must hold a single complaint: the failure is told
        // once, not once per write.
        log.Write(new LogEntry(LogLevel.Error, "lost"));
        log.Write(new LogEntry(LogLevel.Error, "lost"));

        Assert.False(log.IsKept);
        Assert.Equal($"The log cannot be kept: {Current} is {told}, where a file must be written.", Assert.Single(complaints));
    }

    /// <summary>
    /// The system's reason, which names the file and ends without a full stop, still ends the line with one: here a link
    /// that leads to itself, which cannot be moved aside while a folder holds the other name.
    /// </summary>
    [Fact]
    public void TheSystemsReasonEndsTheLineWithOneFullStop()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The folder keeps the link from being moved aside, and a link to itself cannot be
        // resolved, so opening it fails with the system's own message.
        Directory.CreateDirectory(Previous);
        File.CreateSymbolicLink(Current, Current);

        using var log = Open();

        var complaint = Assert.Single(complaints);
        Assert.StartsWith("The log cannot be kept: ", complaint);
        Assert.Contains(Current, complaint);
        Assert.EndsWith("'.", complaint);
    }

    /// <summary>
    /// Throws and catches the exception because one that is only constructed has no stack trace,
    /// and the test looks for this method's name in the trace.
    /// </summary>
    private static IOException Thrown()
    {
        try
        {
            throw new IOException("full");
        }
        catch (IOException exception)
        {
            return exception;
        }
    }

    private LogFile Open() => new(folder, complaints.Add);
}
