/*
 * Exercises FileStore on a real temporary folder, where a second store opened in the same process
 * stands for a second instance of the game. A write may return before its value is on the disk, so
 * tests call Settle, or dispose the store, before they look at the files themselves. A value goes
 * first to a draft, such as key.json.new, which is flushed and then put in place as key.json,
 * while .lock is the claim that keeps other instances out. Some tests pass a flush function of
 * their own to hold up or fail the disk. Cases that need Linux or root return early elsewhere and
 * then check nothing.
 */
namespace Quorvane.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's files,
    /// and Dispose deletes whatever a case leaves in here.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-store").FullName;

    // Whether the flushes that a store made by StoreWhoseFlushFails asks for fail.
    private bool isFailing = true;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesLastAndASecondInstanceIsRefusedMeanwhile()
    {
        using (var first = new FileStore(folder))
        {
            // The key holds a path separator and "..", yet its value must land as a single .json
            // file directly in the folder and be found again under the same key.
            first.Write("../key", "老虎");
            Assert.Contains("already running", Assert.Throws<IOException>(() => new FileStore(folder)).Message);
        }

        using var second = new FileStore(folder);
        Assert.Equal("老虎", second.Read("../key"));
        Assert.Single(Directory.GetFiles(folder, "*.json"));
        second.Delete("../key");
        Assert.Null(second.Read("../key"));
    }

    /// <summary>
    /// A folder moved away while its store is open lets another open one at its path. The first then leaves that one
    /// alone, and a folder that nobody holds is still its own to write.
    /// </summary>
    [Fact]
    public void AStoreWhoseFolderWasMovedLeavesTheFolderThatAnotherOpenedAtItsPathAlone()
    {
        // A sibling of the folder, so that the move is a plain rename on one volume. Dispose knows
        // only the old path, which is why the finally block deletes this one.
        var moved = folder + ".moved";
        using var first = new FileStore(folder);
        first.Write("key", "first");
        first.Settle();
        Directory.Move(folder, moved);
        try
        {
            using (var second = new FileStore(folder))
            {
                second.Write("key", "second");
                second.Settle();
                var refused = $"The data folder {folder} was moved, replaced or deleted while the game ran, and the one now in its place is left alone.";
                // Write, Copy and Delete must each notice the change. The names listed after them
                // show that no copy and no draft slipped into the second store's folder.
                Assert.Equal(refused, Assert.Throws<IOException>(() => first.Write("key", "first again")).Message);
                Assert.Equal(refused, Assert.Throws<IOException>(() => first.Copy("key", "copy")).Message);
                Assert.Equal(refused, Assert.Throws<IOException>(() => first.Delete("key")).Message);
                Assert.Equal("second", second.Read("key"));
                Assert.Equal([".lock", "key.json"], FileNames(folder));
            }

            // The second store has quit, and an empty folder without a claim now stands at the
            // path. The first may write there, and "first" in the moved folder shows that the
            // write went by the path and did not follow the old folder.
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            first.Write("key", "first again");
            first.Settle();
            Assert.Equal("first again", File.ReadAllText(Path.Combine(folder, "key.json")));
            Assert.Equal("first", File.ReadAllText(Path.Combine(moved, "key.json")));
        }
        finally
        {
            Directory.Delete(moved, recursive: true);
        }
    }

    /// <summary>
    /// A claim deleted, or replaced as a sync tool replaces a file, while the store holds its folder is taken again at the
    /// next write, which goes ahead and keeps a second instance out; one that another instance took meanwhile is left to it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AClaimDeletedOrReplacedInItsOwnFolderIsTakenAgainUnlessAnotherInstanceHoldsIt(bool isReplaced, bool isTaken)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var claim = Path.Combine(folder, ".lock");
        using var first = new FileStore(folder);
        first.Write("key", "first");
        first.Settle();
        // Linux lets a file be deleted while a store has it open. Only the name goes, so whoever
        // opens the path next makes a new file and is not kept out by the first store.
        File.Delete(claim);
        if (isReplaced)
        {
            // Another file now stands at the claim's name, so a check that .lock merely exists
            // would not notice that the claim was lost.
            File.WriteAllText(claim + ".tmp", "");
            File.Move(claim + ".tmp", claim);
        }

        // Opened before the first store has had a reason to look at its claim. Where nobody takes
        // it the variable is null, which using allows.
        using var second = isTaken ? new FileStore(folder) : null;
        if (second is null)
        {
            first.Write("key", "first again");
            first.Settle();
            Assert.Equal("first again", File.ReadAllText(Path.Combine(folder, "key.json")));
            Assert.Contains("already running", Assert.Throws<IOException>(() => new FileStore(folder)).Message);
        }
        else
        {
            second.Write("key", "second");
            second.Settle();
            Assert.Equal(
                $"Another instance of the game holds the data folder {folder}, as its .lock was deleted or replaced while this one ran, and this one writes nothing there now.",
                Assert.Throws<IOException>(() => first.Write("key", "first again")).Message);
            Assert.Equal("second", second.Read("key"));
        }

        Assert.Equal([".lock", "key.json"], FileNames(folder));
    }

    /// <summary>
    /// With the claim deleted, a save that was only touched, or put back as it was through a copy renamed over it, as a
    /// sync tool may do, holds nothing that another wrote: the claim is taken again and the save written.
    /// </summary>
    [Theory]
    [InlineData("touched")]
    [InlineData("put back")]
    [InlineData("put back, read first")]
    public void AClaimLostIsTakenAgainWhereTheSaveWasOnlyTouchedOrPutBackAsItWas(string change)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var save = Path.Combine(folder, "key.json");
        // In this case the store learns what the save holds by reading it, and in the others by
        // having written it. It must recognise the unchanged content either way.
        if (change.EndsWith("read first"))
            File.WriteAllText(save, "before");
        using var first = new FileStore(folder);
        if (change.EndsWith("read first"))
        {
            Assert.Equal("before", first.Read("key"));
        }
        else
        {
            first.Write("key", "first");
            first.Settle();
        }

        File.Delete(Path.Combine(folder, ".lock"));
        if (change == "touched")
        {
            // The time of the last write changes and the bytes do not, so a later time alone must
            // not count as another instance's write.
            File.SetLastWriteTimeUtc(save, DateTime.UtcNow.AddMinutes(1));
        }
        else
        {
            // Copying and renaming puts a different file with the same bytes at the name, so the
            // identity of the file must not count as another's write either.
            File.Copy(save, save + ".sync");
            File.Move(save + ".sync", save, overwrite: true);
        }

        first.Write("key", "first again");
        first.Settle();
        Assert.Equal("first again", File.ReadAllText(save));
        Assert.Contains("already running", Assert.Throws<IOException>(() => new FileStore(folder)).Message);
    }

    /// <summary>
    /// A second instance that started while the claim was deleted and has quit since leaves the claim free; the first
    /// then writes nothing over what that one wrote, whether the first had written, read or found nothing there, and
    /// leaves the folder to whoever starts next. One that wrote nothing leaves the claim to be taken again.
    /// </summary>
    [Theory]
    [InlineData("wrote", true)]
    [InlineData("read", true)]
    [InlineData("found nothing", true)]
    [InlineData("wrote", false)]
    public void AClaimLostToAnInstanceThatHasQuitIsTakenAgainOnlyWhereThatOneWroteNothing(string firstHas, bool secondHasWritten)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var save = Path.Combine(folder, "key.json");
        if (firstHas == "read")
            File.WriteAllText(save, "before");
        using var first = new FileStore(folder);
        if (firstHas == "wrote")
        {
            first.Write("key", "first");
            first.Settle();
        }
        else
        {
            // With "found nothing" there is no file and the read gives null. The store has to
            // remember that too, or it could not tell later that key.json came from someone else.
            first.Read("key");
        }

        File.Delete(Path.Combine(folder, ".lock"));
        // The second store is disposed at the end of this block, so its claim is free again when
        // the first writes. The claim alone then tells nothing, and only the state of key.json
        // shows whether the second wrote.
        using (var second = new FileStore(folder))
        {
            if (secondHasWritten)
            {
                second.Write("key", "second");
                second.Settle();
            }
        }

        if (secondHasWritten)
        {
            Assert.Equal(
                $"Another instance of the game wrote to the data folder {folder}, as its .lock was deleted or replaced while this one ran, and this one writes nothing there now.",
                Assert.Throws<IOException>(() => first.Write("key", "first again")).Message);
            Assert.Throws<IOException>(() => first.Delete("key"));
            Assert.Equal("second", File.ReadAllText(save));
            // A third store can open while the first is still alive, which shows that the first
            // did not take the claim again when it refused to write.
            using var third = new FileStore(folder);
            Assert.Equal("second", third.Read("key"));
        }
        else
        {
            first.Write("key", "first again");
            first.Settle();
            Assert.Equal("first again", File.ReadAllText(save));
            Assert.Contains("already running", Assert.Throws<IOException>(() => new FileStore(folder)).Message);
        }
    }

    [Fact]
    public void WhatStandsAtADraftNameIsPassedOverAndLeftAloneAndTheWriteFailsWhenNoNameIsLeft()
    {
        var outside = Path.Combine(folder, "outside.txt");
        File.WriteAllText(outside, "not the store's");
        using var store = new FileStore(folder);
        store.Write("key", "old");
        store.Settle();
        // Drafts are tried as key.json.new, key.json.1.new and key.json.2.new. A folder stands at
        // the first name and a link at the second, so the write below has to use the third.
        Directory.CreateDirectory(Path.Combine(folder, "key.json.new"));
        File.CreateSymbolicLink(Path.Combine(folder, "key.json.1.new"), outside);

        store.Write("key", "new");
        store.Settle();

        Assert.Equal("new", store.Read("key"));
        // Had the link been taken for the draft and renamed into place, key.json would now be a
        // link itself, and outside.txt would hold "new".
        Assert.Null(new FileInfo(Path.Combine(folder, "key.json")).LinkTarget);
        Assert.Equal("not the store's", File.ReadAllText(outside));
        Assert.True(Directory.Exists(Path.Combine(folder, "key.json.new")));
        Assert.Equal(outside, new FileInfo(Path.Combine(folder, "key.json.1.new")).LinkTarget);

        // The last name is now taken as well, so no draft can be made. The message tells of the
        // first name in the way, and the value in place must stay readable.
        Directory.CreateDirectory(Path.Combine(folder, "key.json.2.new"));
        var inTheWay = $"{folder}/key.json.new is a folder, where a file must be written.";
        Assert.Equal(inTheWay, Assert.Throws<IOException>(() => store.Write("key", "newer")).Message);
        Assert.Equal(inTheWay, Assert.Throws<IOException>(() => store.Copy("key", "key")).Message);
        Assert.Equal("new", store.Read("key"));
    }

    [Fact]
    public void AWriteThatFindsNoFreeDraftNameWaitsForTheDraftOnItsWayToTheDisk()
    {
        // Takes the first of the three draft names, which leaves two for the writes below.
        Directory.CreateDirectory(Path.Combine(folder, "key.json.new"));
        using var flushing = new ManualResetEventSlim();
        using var disk = new ManualResetEventSlim();
        // Stands in for a slow disk: the flush of a draft reports that it has begun and then
        // blocks until disk is set. A flush of anything else, such as the folder, succeeds at once
        // with 0.
        using var store = new FileStore(folder, (path, _) =>
        {
            if (path.EndsWith(".new", StringComparison.Ordinal))
            {
                flushing.Set();
                disk.Wait();
            }

            return 0;
        });

        store.Write("key", "1");
        // Waits until "1" is being flushed, so that its draft cannot be reused. "2" then needs the
        // other free name, and "3" finds none.
        flushing.Wait();
        store.Write("key", "2");
        Exception? failure = null;
        var writer = new Thread(() => failure = Record.Exception(() => store.Write("key", "3")));
        writer.Start();
        // Holds the disk back until the writer has blocked or ended. Released earlier, the disk
        // could free a name before the writer looked for one, and the wait would go untested.
        SpinWait.SpinUntil(() => !writer.IsAlive || writer.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        // Noted now but asserted only after the disk is released, as an assertion that failed here
        // would leave the flush blocked while the store is being disposed.
        var wasWaiting = writer.IsAlive;
        disk.Set();
        writer.Join();

        Assert.Null(failure);
        Assert.True(wasWaiting);
        store.Settle();
        Assert.Equal("3", store.Read("key"));
        Assert.Equal([".lock", "key.json"], FileNames(folder));
    }

    [Fact]
    public void ADraftThatDidNotReachTheDiskIsNotPutInPlaceAndTheWriteAfterTheOneThatTellsItTriesAgain()
    {
        var path = Path.Combine(folder, "key.json");
        using var store = StoreWhoseFlushFails(ofFolder: false);

        store.Write("key", "new");
        // The failed draft was not renamed, so the old value is what is read. isFailing may be
        // cleared only after this, since the flush of "new" has to meet the failure.
        Assert.Equal("old", store.Read("key"));
        isFailing = false;

        // Told by the next write, which is not made.
        Assert.Equal(
            $"{folder}/key.json.new did not reach the disk (Input/output error), so {folder}/key.json was left as it was.",
            Assert.Throws<IOException>(() => store.Write("key", "not made")).Message);
        Assert.Equal("old", store.Read("key"));
        Assert.Equal([".lock", "key.json"], FileNames(folder));

        // The failure has been told by now and is not told again, so this write goes ahead.
        store.Write("key", "again");
        store.Settle();
        Assert.Equal("again", File.ReadAllText(path));
    }

    [Fact]
    public void AHardLinkAtADraftNameIsNotWrittenThrough()
    {
        // Beside the folder, as a hard link cannot cross to another file system, and under the
        // folder's own unique name, so that it clashes with no other test.
        var outside = Path.Combine(Path.GetDirectoryName(folder)!, Path.GetFileName(folder) + ".outside");
        File.WriteAllText(outside, "kept");
        try
        {
            using var store = new FileStore(folder);
            // Linked only once the store is open, because opening deletes drafts left behind. Both
            // names now lead to one file, so writing into the draft as it stands would change
            // outside too.
            Assert.Equal(0, Link(outside, Path.Combine(folder, "key.json.new")));
            store.Write("key", "new");
            store.Settle();

            Assert.Equal("kept", File.ReadAllText(outside));
            Assert.Equal("new", File.ReadAllText(Path.Combine(folder, "key.json")));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void AFileInPlaceThatTheDiskDidNotConfirmIsToldOnceAndIsNoFailure()
    {
        var path = Path.Combine(folder, "key.json");
        // Here the draft's flush succeeds and the folder's fails, which comes after the rename:
        // the new value is in place, and only its lasting is in doubt.
        using var store = StoreWhoseFlushFails(ofFolder: true);
        var told = new List<LogEntry>();
        // Written belongs to the whole process, so the handler is taken off again in the finally
        // block; otherwise it would go on collecting the entries of other tests.
        Log.Written += told.Add;
        try
        {
            store.Write("key", "new");
            store.Settle();
            isFailing = false;
            store.Write("key", "next");
            store.Settle();
        }
        finally
        {
            Log.Written -= told.Add;
        }

        var entry = Assert.Single(told);
        Assert.True(entry.IsForUser);
        Assert.Equal(
            $"{folder}/key.json was replaced, but the disk did not confirm it (Input/output error), so a power cut may yet undo that.",
            entry.Message);
        Assert.Equal("next", File.ReadAllText(path));
        Assert.Equal([".lock", "key.json"], FileNames(folder));
    }

    [Fact]
    public void WritesThatComeFasterThanTheDiskLeaveTheLastOfThemAndNoDraft()
    {
        using (var store = new FileStore(folder))
        {
            for (var value = 0; value < 300; value++)
            {
                store.Write("key", $"{value}");
                // Read at 99, 199 and 299 without settling, so a read must give the last value
                // written even where the disk is still behind.
                if (value % 100 == 99)
                    Assert.Equal($"{value}", store.Read("key"));
            }

            // A second key has drafts of its own, so it must neither replace nor be replaced by
            // those of "key". No Settle follows: disposing the store has to finish both.
            store.Write("other", "of its own");
        }

        Assert.Equal("299", File.ReadAllText(Path.Combine(folder, "key.json")));
        Assert.Equal("of its own", File.ReadAllText(Path.Combine(folder, "other.json")));
        Assert.Equal([".lock", "key.json", "other.json"], FileNames(folder));
    }

    [Fact]
    public void DraftsThatAKilledGameLeftAreDeletedAndTheValuesStay()
    {
        File.WriteAllText(Path.Combine(folder, "key.json"), "last");
        string[] drafts = ["key.json.new", "key.json.1.new", "key.json.2.new"];
        foreach (var draft in drafts)
            File.WriteAllText(Path.Combine(folder, draft), "never in place");
        // Ends like a draft but belongs to no value of the store, so opening must leave it where
        // it is.
        File.WriteAllText(Path.Combine(folder, "notes.new"), "not ours");

        using var store = new FileStore(folder);
        Assert.Equal([".lock", "key.json", "notes.new"], FileNames(folder));
        Assert.Equal("last", store.Read("key"));
    }

    [Theory]
    [InlineData("folder", "key.json is a folder, where a file must be read.")]
    [InlineData("long", "key.json is 268435457 bytes long, more than the 256 MiB that is read.")]
    [InlineData("pipe", "key.json is a named pipe, where a file must be read.")]
    [InlineData("device", "key.json points to {0}/zero, which is a device, where a file must be read.")]
    public void WhatIsNoRegularFileIsRefusedWithoutBeingOpened(string kind, string reason)
    {
        var path = Path.Combine(folder, "key.json");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "long":
                // One byte over the limit: 256 MiB are 268,435,456 bytes. Setting the length makes
                // the file that long without writing its content here.
                using (var file = File.Create(path))
                    file.SetLength(FileStore.LongestFile + 1);
                break;
            case "pipe" when OperatingSystem.IsLinux():
                Run("mkfifo", path);
                break;
            // Making a device node takes root, so without it this kind falls through to the
            // default and the case ends unchecked.
            case "device" when OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess:
                Run("mknod", Path.Combine(folder, "zero"), "c", "1", "5");
                File.CreateSymbolicLink(path, Path.Combine(folder, "zero"));
                break;
            default:
                return;
        }

        using var store = new FileStore(folder);

        // Only the device's reason has a {0} to fill, with the folder where the node was made. The
        // others pass through Format unchanged.
        var expected = $"{folder}/{string.Format(reason, folder)}";
        Assert.Equal(expected, Assert.Throws<IOException>(() => store.Read("key")).Message);
        Assert.Equal(expected, Assert.Throws<IOException>(() => store.Copy("key", "copy")).Message);
        Assert.False(store.Contains("copy"));
    }

    /// <summary>
    /// Longer than a name may be, so that a link to it cannot be followed, as one to a folder that this user may not
    /// enter cannot; the tests may run as a user who may enter any.
    /// </summary>
    private static readonly string TooLongName = new('n', 300);

    /// <summary>Only Linux tells why a link cannot be followed.</summary>
    [Theory]
    [InlineData("file", "a file, where a folder must be")]
    [InlineData("dangling link", "a link to {0}/missing/folder, which is no folder")]
    [InlineData("link to a file", "a link to {0}/file, which is no folder")]
    [InlineData("loop", "a link to {0}/data, which is no folder")]
    [InlineData("link that cannot be followed", "a link to {0}/{1}, which cannot be reached (File name too long)")]
    public void WhatStandsWhereTheFolderMustBeIsNamed(string kind, string what)
    {
        if (kind == "link that cannot be followed" && !OperatingSystem.IsLinux())
            return;

        // What stands there is named also where the store's folder is to be made inside it.
        foreach (var below in new[] { false, true })
        {
            // Each round gets a root of its own, so that what the first leaves at "data" is not in
            // the way of the second.
            var root = Directory.CreateDirectory(Path.Combine(folder, below ? "below" : "at")).FullName;
            var data = Path.Combine(root, "data");
            var file = Path.Combine(root, "file");
            File.WriteAllText(file, "");
            if (kind == "file")
                File.WriteAllText(data, "");
            else
                File.CreateSymbolicLink(data, kind switch
                {
                    "dangling link" => Path.Combine(root, "missing", "folder"),
                    "link to a file" => file,
                    "link that cannot be followed" => Path.Combine(root, TooLongName),
                    _ => data,
                });

            // In the second round the store is asked for data/zoo, yet the message must still name
            // data, the part of the path that is at fault, and not zoo. A link that loops is one
            // that points to itself.
            Assert.Equal(
                $"{data} is {string.Format(what, root, TooLongName)}.",
                Assert.Throws<IOException>(() => new FileStore(below ? Path.Combine(data, "zoo") : data)).Message);
        }
    }

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a named pipe")]
    public void AFolderWhoseClaimIsNoRegularFileIsRefusedWithoutOpeningIt(string kind, string told)
    {
        var claim = Path.Combine(folder, ".lock");
        if (kind == "folder")
            Directory.CreateDirectory(claim);
        else if (OperatingSystem.IsLinux())
            Run("mkfifo", claim);
        else
            return;

        Exception? failure = null;
        // Opening a named pipe blocks until someone opens its other end, so a store that tried
        // would hang the test run. It is therefore opened on a thread that can be given up on, and
        // a background one, which does not keep the process alive.
        var opening = new Thread(() => failure = Record.Exception(() => new FileStore(folder).Dispose()))
        {
            IsBackground = true,
        };
        opening.Start();
        var hasEnded = opening.Join(TimeSpan.FromSeconds(30));
        // If the store did get stuck writing to the pipe, opening the end for reading lets it go
        // on, and the assertion below then reports the failure.
        if (!hasEnded)
            File.Open(claim, FileMode.Open, FileAccess.Read).Dispose();

        Assert.True(hasEnded, "The store waited to open its claim.");
        Assert.Equal($"{claim} is {told}, where a file must be written.", Assert.IsType<IOException>(failure).Message);
    }

    [Fact]
    public void ALinkIntoAMissingFolderIsLeftToTheWriteToTellOf()
    {
        // The target is relative, and the folder it names does not exist. Reading takes that for a
        // missing value and reports no problem; only the write, which cannot make its file there,
        // has to fail.
        File.CreateSymbolicLink(Path.Combine(folder, "key.json"), "missing/saved.json");
        using var host = new HeadlessHost();
        using var store = new FileStore(folder);

        Assert.Null(store.Read("key"));
        // ThrowsAny also accepts types derived from IOException, such as
        // DirectoryNotFoundException, where Throws would insist on the exact type.
        Assert.Contains("missing/saved.json", Assert.ThrowsAny<IOException>(() => store.Write("key", "new")).Message);
        Assert.Empty(host.Problems);
    }

    [Fact]
    public void ACopyKeepsTheBytesThatAreNotText()
    {
        // Bytes such as 0xFF do not occur in UTF-8, so a copy that went through a string would
        // come out changed. Copy has to move the bytes themselves.
        byte[] bytes = [(byte)'{', 0xFF, 0xFE, 0xC3, 0x28, 0x80];
        File.WriteAllBytes(Path.Combine(folder, "key.json"), bytes);
        using var store = new FileStore(folder);

        store.Copy("key", "copy");

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "copy.json")));
    }

    [Theory]
    [InlineData("elsewhere/saved.json", true)]
    [InlineData("elsewhere/saved.json", false)]
    [InlineData("middle.json", true)]
    public void AValueThatIsALinkIsWrittenWhereItPoints(string target, bool targetExists)
    {
        var link = Path.Combine(folder, "key.json");
        var final = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName, "saved.json");
        if (targetExists)
            File.WriteAllText(final, "old");
        // Makes a chain of two links, key.json to middle.json to elsewhere/saved.json. The write
        // has to reach the end of it and leave both links standing.
        if (target == "middle.json")
            File.CreateSymbolicLink(Path.Combine(folder, target), final);
        File.CreateSymbolicLink(link, target);
        using var host = new HeadlessHost();
        using var store = new FileStore(folder);

        Assert.Equal(targetExists ? "old" : null, store.Read("key"));
        store.Write("key", "new");
        store.Settle();

        Assert.Equal("new", File.ReadAllText(final));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        // Searched in subfolders as well, since a draft may have been made beside the file that
        // the link points to.
        Assert.Empty(Directory.GetFiles(folder, "*.new", SearchOption.AllDirectories));
        var told = (true, $"{link} points to {final}, which does not exist yet; it will be written there.");
        // A target that is not there yet is told to the user exactly once, though the key is both
        // read and written. Where the target exists, nothing is told.
        Assert.Equal(targetExists ? [] : [told], host.Problems.Select(problem => (problem.IsForUser, problem.Message)));
    }

    /// <summary>Sorted by character code: the sorting of some languages would put ".lock" after "key.json".</summary>
    private static IEnumerable<string?> FileNames(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);

    /// <summary>
    /// Whatever the mask for new files withholds, the folders, the claim, the values and the log that a store and its
    /// log make are open to their owner, so that the next start can use them; what the mask leaves to others stays.
    /// </summary>
    [Theory]
    [InlineData(0b111_111_111, "rw-------", "rwx------")]
    [InlineData(0b010_010_010, "rw-r--r--", "rwxr-xr-x")]
    [InlineData(0b100_000_000, "rw-rw-rw-", "rwxrwxrwx")]
    public void WhatTheStoreMakesIsOpenToItsOwnerWhateverTheMask(int mask, string fileMode, string folderMode)
    {
        if (OperatingSystem.IsWindows())
            return;

        // Neither folder exists yet, so the store has to make both, and both get their mode under
        // the mask. Files start from rw-rw-rw- and folders from rwxrwxrwx: a mask of 0b010_010_010
        // leaves rw-r--r-- and rwxr-xr-x. The other two masks also withhold rights from the owner,
        // which must be given back: 0b100_000_000 alone would leave -w-rw-rw- for a file, where
        // rw-rw-rw- is expected.
        var nested = Path.Combine(folder, "share", "Quorvane");
        // The mask belongs to the whole process, and setting it returns the one before, which the
        // finally block restores. Store and log are disposed before that, so their files are made
        // under the mask being tested.
        var before = Umask(mask);
        try
        {
            using (var store = new FileStore(nested))
            using (var log = new LogFile(nested, _ => { }))
            {
                store.Write("key", "saved");
                store.Copy("key", "copy");
                store.Settle();
                log.Write(new LogEntry(LogLevel.Error, "logged"));
            }
        }
        finally
        {
            Umask(before);
        }

        foreach (var made in new[] { Path.Combine(folder, "share"), nested })
            Assert.Equal(folderMode, ModeOf(made));
        foreach (var made in new[] { ".lock", "key.json", "copy.json", LogFile.FileName })
            Assert.Equal(fileMode, ModeOf(Path.Combine(nested, made)));
    }

    /// <summary>
    /// In a folder such as /tmp, a link that another user put at a name of the store's or the log's is not followed, so
    /// that it reads, replaces or makes none of the player's files; the player's own links there still are.
    /// </summary>
    [Theory]
    [InlineData("key.json", true)]
    [InlineData("copy.json", true)]
    [InlineData(".lock", true)]
    [InlineData(LogFile.FileName, true)]
    [InlineData("key.json", false)]
    public void ALinkThatAnotherUserMadeInAFolderOpenToAllIsNotFollowed(string name, bool isAnothers)
    {
        // Only root may give a link to another user.
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;

        const int AnotherUser = 54321;
        var shared = Directory.CreateDirectory(Path.Combine(folder, "shared")).FullName;
        // Open to everyone, with the sticky bit set, as /tmp usually is: anyone may add an entry,
        // but only its owner, the folder's owner or root may remove it.
        File.SetUnixFileMode(shared, (UnixFileMode)0b1_111_111_111);
        var own = Path.Combine(folder, "own.txt");
        File.WriteAllText(own, "the player's own");
        File.WriteAllText(Path.Combine(shared, "key.json"), "saved");
        var link = Path.Combine(shared, name);
        File.Delete(link);
        // The link for .lock points to a file that does not exist, so following it would create
        // made.txt, whose absence is checked at the end. The other links point to the player's
        // file, whose content would change or be read.
        File.CreateSymbolicLink(link, name == ".lock" ? Path.Combine(folder, "made.txt") : own);
        if (isAnothers)
            Assert.Equal(0, LinkOwner(link, AnotherUser, AnotherUser));

        // Another's log cannot be moved aside there by any but root, which a folder in the way stands for.
        Directory.CreateDirectory(Path.Combine(shared, LogFile.PreviousFileName, "full"));
        using var host = new HeadlessHost();

        var refused = $"{link} is a link that another user made in {shared}, which anyone may write to, so it is not followed.";
        var failures = new List<string>();
        using (var log = new LogFile(shared, failures.Add))
        {
            try
            {
                using var store = new FileStore(shared);
                // Record.Exception turns each failure into a value, so one refused step does not
                // keep the later ones from being tried. Steps that succeed give null, which OfType
                // drops.
                failures.AddRange(new Action[]
                    {
                        () => store.Read("key"), () => store.Write("key", "new"), () => store.Copy("key", "copy"),
                        store.Settle,
                    }
                    .Select(Record.Exception).OfType<IOException>().Select(failure => failure.Message));
            }
            catch (IOException failure)
            {
                // Reached when the store cannot even be opened, as with a link at .lock.
                failures.Add(failure.Message);
            }
        }

        if (!isAnothers)
        {
            Assert.Empty(failures);
            Assert.Equal("new", File.ReadAllText(own));
            return;
        }

        // Which steps fail depends on the name, and a link at key.json stops several of them with
        // one message, hence Distinct. The log reports through its own callback and puts a prefix
        // before the reason.
        Assert.Equal([name == LogFile.FileName ? $"The log cannot be kept: {refused}" : refused], failures.Distinct());
        Assert.Equal("the player's own", File.ReadAllText(own));
        Assert.False(File.Exists(Path.Combine(folder, "made.txt")));
    }

    /// <summary>
    /// Such a link is not followed either where it stands for a folder on the way: to the data folder, which its maker
    /// could fill with links of their own, or to the file that one of the player's links points to.
    /// </summary>
    [Theory]
    [InlineData("shared/link", "", true)]
    [InlineData("shared/link/sub", "", true)]
    [InlineData("store", "shared/link/own.txt", true)]
    [InlineData("shared/link/sub", "", false)]
    [InlineData("store", "shared/link/own.txt", false)]
    public void ALinkThatAnotherUserMadeInAFolderOpenToAllIsNotFollowedOnTheWay(
        string storeAt, string keyPointsTo, bool isAnothers)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;

        const int AnotherUser = 54321;
        var shared = Directory.CreateDirectory(Path.Combine(folder, "shared")).FullName;
        File.SetUnixFileMode(shared, (UnixFileMode)0b1_111_111_111);
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        var own = Path.Combine(elsewhere, "own.txt");
        File.WriteAllText(own, "the player's own");
        var link = Path.Combine(shared, "link");
        File.CreateSymbolicLink(link, elsewhere);
        if (isAnothers)
            Assert.Equal(0, LinkOwner(link, AnotherUser, AnotherUser));

        // The link leads to elsewhere. The cases use it as the data folder itself, as a folder
        // above one still to be made, or, with the store in a plain folder, on the way to the file
        // that key.json points to.
        var storeFolder = Path.Combine(folder, storeAt);
        if (keyPointsTo != "")
        {
            Directory.CreateDirectory(storeFolder);
            File.CreateSymbolicLink(Path.Combine(storeFolder, "key.json"), Path.Combine(folder, keyPointsTo));
        }

        using var host = new HeadlessHost();
        var failures = new List<string>();
        try
        {
            using var store = new FileStore(storeFolder);
            failures.AddRange(new Action[] { () => store.Read("key"), () => store.Write("key", "new"), store.Settle }
                .Select(Record.Exception).OfType<IOException>().Select(failure => failure.Message));
        }
        catch (IOException failure)
        {
            failures.Add(failure.Message);
        }

        if (!isAnothers)
        {
            Assert.Empty(failures);
            // Through the player's own link the value lands behind it: in the new folder sub, or
            // in own.txt where key.json is itself a link.
            var written = keyPointsTo == "" ? Path.Combine(elsewhere, "sub", "key.json") : own;
            Assert.Equal("new", File.ReadAllText(written));
            return;
        }

        Assert.Equal(
            [$"{link} is a link that another user made in {shared}, which anyone may write to, so it is not followed."],
            failures.Distinct());
        Assert.Equal("the player's own", File.ReadAllText(own));
        // Nothing may have been made through the link: no sub, no claim, no value and no draft.
        Assert.Equal(["own.txt"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
    }

    /// <summary>
    /// Gives the nine permission bits as ls shows them, from the owner's read bit down: bit 0 is
    /// shifted by 8 and bit 8 by 0, and the remainder by 3 picks the letter. So 0b110_100_100
    /// becomes "rw-r--r--".
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static string ModeOf(string path)
    {
        var mode = File.GetUnixFileMode(path);
        return string.Concat(Enumerable.Range(0, 9).Select(bit => (((int)mode >> (8 - bit)) & 1) == 0 ? '-' : "rwx"[bit % 3]));
    }

    /// <summary>
    /// Changes the owner of the link itself, where chown would follow it and change the target.
    /// Returns 0 on success, which callers assert.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "lchown")]
    private static extern int LinkOwner(string path, int user, int group);

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "umask")]
    private static extern int Umask(int mask);

    /// <summary>
    /// Passes the arguments one by one, so paths need no quoting, and asserts that the program
    /// succeeded, so that a failed preparation shows here and not as a puzzling result later.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A store over a file that holds "old", whose flushes of the folder or of the drafts fail.</summary>
    private FileStore StoreWhoseFlushFails(bool ofFolder)
    {
        const int InputOutputError = 5;
        File.WriteAllText(Path.Combine(folder, "key.json"), "old");
        // The function gets the path to flush, which equals folder only for the folder's own
        // flush. With ofFolder true just that one fails, with false everything but that one.
        // isFailing is read at each flush, so a test can mend the disk midway by clearing it. The
        // error number is what the messages tell as "Input/output error".
        return new FileStore(folder, (synchronized, _) =>
            isFailing && (synchronized == folder) == ofFolder ? InputOutputError : 0);
    }

    /// <summary>
    /// Makes a hard link, a second name for the same file, and returns 0 on success.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link")]
    private static extern int Link(string existing, string name);
}
