using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine;

/// <summary>
/// One file per key in a folder that it holds for itself until it is disposed. A file that is a symbolic link is read
/// and written where the link points, and the link stays.
/// </summary>
/// <remarks>
/// A write puts the new text beside the file at once, and a thread of its own waits for the disk to take it before
/// the text replaces the file, so that a slow disk holds up nobody who writes. Whatever reads, and the disposal, wait
/// for those writes first.
/// </remarks>
public sealed class FileStore : IKeyValueStore, IDisposable
{
    private const string DraftEnding = ".new";

    // A text that comes while the one before is on its way to the disk, and another still waits, takes a name that
    // neither has, so that the one that waits stays whole until the new one has been written.
    private static readonly string[] DraftEndings = [DraftEnding, ".1.new", ".2.new"];

    /// <summary>The longest file that is read, far above any value that play writes.</summary>
    public const long LongestFile = 256L << 20;

    private const int InterruptedCall = 4;

    /// <summary>For the system's calls that take a path relative to a folder: the current one.</summary>
    private const int CurrentFolder = -100;

    private readonly string folder;
    private readonly string claimPath;
    private FileStream claim;

    /// <summary>The folder that the store opened, to tell it from another that comes to stand at its path.</summary>
    private readonly FileIdentity? folderIdentity;
    private readonly Func<string, SafeFileHandle, int> synchronize;

    /// <summary>
    /// By path, the file that stood there when the store last read, wrote or deleted it, and what it held: another
    /// instance that held the folder while its claim was lost, and has let it go since, changed what differs in both. A
    /// file only touched, or put back as it was, as a sync tool may do, is as the store left it.
    /// </summary>
    private readonly Dictionary<string, FileMark> known = [];

    // Waited on by whoever waits for the writes, so a monitor.
    private readonly object gate = new();

    /// <summary>By the file that they replace, the drafts that wait for the disk, each the latest text for its file.</summary>
    private readonly Dictionary<string, Draft> waiting = [];

    private readonly Thread flusher;
    private Draft? flushing;
    private IOException? failure;

    // A file that is in place, but that the disk did not confirm: told, though the write is not taken for failed.
    private string? unconfirmed;
    private bool isDisposed;

    /// <exception cref="IOException">The folder cannot be used, or another instance holds it.</exception>
    /// <exception cref="ThreadLimitException">The thread that puts the saves in place cannot be started.</exception>
    public FileStore(string folder)
        : this(folder, Synchronize)
    {
    }

    /// <param name="folder">The folder that holds the files.</param>
    /// <param name="synchronize">
    /// Makes what was written to the file or folder at a path last, given its open handle, and returns 0 or the number
    /// of the system's error.
    /// </param>
    internal FileStore(string folder, Func<string, SafeFileHandle, int> synchronize)
    {
        this.synchronize = synchronize;
        this.folder = Path.GetFullPath(folder);
        claimPath = Path.Combine(this.folder, ".lock");
        ThrowIfLinkOfAnother(this.folder);
        CreateFolder(this.folder);

        ThrowIfNoFileAt(claimPath);
        ThrowIfLinkOfAnother(claimPath);
        LetOwnerWriteClaimLeftBehind(claimPath);
        try
        {
            claim = AsIOFailure(() => File.Open(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            LetOwnerReadAndWrite(claim.SafeFileHandle);
        }
        catch (IOException exception) when (IsClaimedElsewhere(claimPath))
        {
            throw new IOException($"The game is already running with the data folder {this.folder}.", exception);
        }

        folderIdentity = IdentityOf(this.folder);
        DeleteDraftsLeftBehind();

        // Here rather than at the first write: a store that could not put its drafts in place would hold each save
        // that it takes for good, and the quit would wait for them.
        try
        {
            flusher = new Thread(Flush) { IsBackground = true, Name = "Store flusher" };
            Threads.Start(flusher);
        }
        catch (ThreadLimitException)
        {
            claim.Dispose();
            throw;
        }
    }

    public bool Contains(string key)
    {
        AwaitWrites();
        return Path.Exists(PathOf(key));
    }

    public string? Read(string key)
    {
        AwaitWrites();
        var path = PathOf(key);
        try
        {
            return AsIOFailure(() =>
            {
                ThrowIfNotReadable(path);
                return File.ReadAllText(path);
            });
        }
        catch (FileNotFoundException)
        {
            if (new FileInfo(path).LinkTarget is not null)
                TellOfMissingTarget(path);
            return null;
        }
        finally
        {
            Remember(path);
        }
    }

    /// <exception cref="IOException">
    /// The draft cannot be written, or an earlier write failed on its way to the disk; then this one is not made.
    /// </exception>
    public void Write(string key, string value)
    {
        TellUnconfirmed();
        ThrowIfHeldElsewhere();
        var bytes = Encoding.UTF8.GetBytes(value);
        var target = AsIOFailure(() => TargetOf(PathOf(key)));
        var blocked = AsIOFailure(() => BlockedDraftNames(target));
        string name;
        lock (gate)
        {
            while (true)
            {
                if (TakeFailure() is { } earlier)
                    throw earlier;

                // Only the flusher takes a draft from those that wait, so no other can come to have this name meanwhile.
                var older = waiting.GetValueOrDefault(target);
                var free = DraftEndings.Select(ending => target + ending).FirstOrDefault(candidate =>
                    candidate != flushing?.Name && candidate != older?.Name && !blocked.Contains(candidate));
                if (free is not null)
                {
                    name = free;
                    break;
                }

                // With a name in the way, the drafts of this file on their way to the disk may hold the others, and
                // the first of them to be in place gives its name back.
                if (flushing?.Target != target && older is null)
                    throw InTheWay(blocked[0]);
                Monitor.Wait(gate);
            }
        }

        // Should this fail, a draft that waits is still written in its time.
        var draft = new Draft(target, name, AsIOFailure(() => WriteDraft(name, bytes)), bytes);
        Draft? replaced = null;
        lock (gate)
        {
            // One that still waits is replaced; the disk is not yet busy with it.
            if (waiting.Remove(target, out var stillWaiting))
                replaced = stillWaiting;
            waiting[target] = draft;
            Monitor.PulseAll(gate);
        }

        if (replaced is not null)
        {
            replaced.Stream.Dispose();
            DeleteDraft(replaced.Name);
        }
    }

    /// <summary>
    /// As the store's own, but a file that is in place, though the disk did not confirm it, is told as an error for the
    /// user in the log and is not taken for a failure.
    /// </summary>
    public void Settle()
    {
        AwaitWrites();
        TellUnconfirmed();
        lock (gate)
        {
            if (TakeFailure() is { } earlier)
                throw earlier;
        }
    }

    public void Copy(string key, string copyKey)
    {
        AwaitWrites();
        ThrowIfHeldElsewhere();
        var bytes = AsIOFailure(() =>
        {
            ThrowIfNotReadable(PathOf(key));
            return File.ReadAllBytes(PathOf(key));
        });
        var target = AsIOFailure(() => TargetOf(PathOf(copyKey)));
        AsIOFailure(() =>
        {
            var blocked = BlockedDraftNames(target);
            var name = DraftEndings.Select(ending => target + ending)
                .FirstOrDefault(candidate => !blocked.Contains(candidate)) ?? throw InTheWay(blocked[0]);
            if (Replace(new Draft(target, name, WriteDraft(name, bytes), bytes)) is { } note)
                Log.UserError(note);
            return true;
        });
    }

    public void Delete(string key)
    {
        AwaitWrites();
        ThrowIfHeldElsewhere();
        AsIOFailure(() =>
        {
            File.Delete(PathOf(key));
            return true;
        });
        Remember(PathOf(key));
    }

    /// <summary>Waits for the writes, whose failures are told by no one then.</summary>
    public void Dispose()
    {
        AwaitWrites();
        lock (gate)
        {
            isDisposed = true;
            Monitor.PulseAll(gate);
        }

        flusher.Join();
        claim.Dispose();
    }

    // The bytes reach the disk under another name first, so a kill leaves either value but never a mix. The draft lies
    // beside the file that it replaces, as a rename cannot leave a file system.
    private static FileStream WriteDraft(string draft, byte[] bytes)
    {
        FileStream? stream = null;
        try
        {
            // A file at the name is made anew, not written through: it may be a hard link to one elsewhere, and what
            // comes to stand there meanwhile fails the write.
            File.Delete(draft);
            stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            LetOwnerReadAndWrite(stream.SafeFileHandle);
            stream.Write(bytes);
            stream.Flush(flushToDisk: false);
            return stream;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            if (Directory.Exists(draft))
                throw new IOException($"{draft} is a folder, where a file must be written.", exception);
            DeleteDraft(draft);
            throw;
        }
        catch (ArgumentOutOfRangeException exception) when (stream is not null)
        {
            // How the runtime tells a write past the largest file that the system or the process's limit allows.
            stream.Dispose();
            DeleteDraft(draft);
            throw new IOException($"{draft} would be larger than the system lets a file grow here.", exception);
        }
    }

    /// <summary>
    /// Waits for the disk to hold the draft, puts it in place of the file and makes that last. A draft that the disk may
    /// not hold is deleted, and the file stays as it was.
    /// </summary>
    /// <exception cref="IOException">
    /// The draft did not reach the disk or could not be put in place; the file holds what it held.
    /// </exception>
    /// <returns>What to tell of a file in place that the disk did not confirm, or null.</returns>
    private string? Replace(Draft draft)
    {
        try
        {
            using (draft.Stream)
                FlushToDisk(draft);
            File.Move(draft.Name, draft.Target, overwrite: true);
            lock (gate)
                known[draft.Target] = new FileMark(StampOf(draft.Target), draft.Bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteDraft(draft.Name);
            throw;
        }

        return FlushFolder(draft.Target);
    }

    /// <summary>
    /// The runtime's own flush to the disk drops the failure that the system reports on Linux, so there the store asks
    /// the C library itself; elsewhere, or without that library, it leaves the flush to the runtime.
    /// </summary>
    private void FlushToDisk(Draft draft)
    {
        var error = OperatingSystem.IsLinux() ? SynchronizeOrNull(draft) : null;
        if (error is null)
            draft.Stream.Flush(flushToDisk: true);
        else if (FailureOf(error.Value) is { } reason)
            throw new IOException($"{draft.Name} did not reach the disk ({reason}), so {draft.Target} was left as it was.");
    }

    /// <summary>What the C library answers to the draft's flush, or null when there is no such library.</summary>
    private int? SynchronizeOrNull(Draft draft)
    {
        draft.Stream.Flush(flushToDisk: false);
        try
        {
            return synchronize(draft.Name, draft.Stream.SafeFileHandle);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Tells, on the thread that writes or waits, of a file in place that the disk did not confirm.</summary>
    private void TellUnconfirmed()
    {
        string? note;
        lock (gate)
            (note, unconfirmed) = (unconfirmed, null);
        if (note is not null)
            Log.UserError(note);
    }

    private IOException? TakeFailure()
    {
        var earlier = failure;
        failure = null;
        return earlier;
    }

    /// <summary>Waits until every draft taken so far is in place, or has failed.</summary>
    public void AwaitWrites()
    {
        lock (gate)
        {
            while (waiting.Count > 0 || flushing is not null)
                Monitor.Wait(gate);
        }
    }

    private void Flush()
    {
        while (true)
        {
            Draft next;
            lock (gate)
            {
                while (waiting.Count == 0 && !isDisposed)
                    Monitor.Wait(gate);
                if (waiting.Count == 0)
                    return;

                next = waiting.Values.First();
                waiting.Remove(next.Target);
                flushing = next;
            }

            IOException? failed = null;
            string? note = null;
            try
            {
                note = AsIOFailure(() => Replace(next));
            }
            catch (IOException exception)
            {
                failed = exception;
            }

            lock (gate)
            {
                flushing = null;
                failure = failed ?? failure;
                unconfirmed = note ?? unconfirmed;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>
    /// Drafts that a killed game left in the folder, which it holds now, never became a value: the file beside each
    /// holds the last one.
    /// </summary>
    private void DeleteDraftsLeftBehind()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*.new"))
            {
                if (DraftEndings.Any(ending => draft.EndsWith(".json" + ending, StringComparison.Ordinal)))
                    DeleteDraft(draft);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // They do no harm, and a folder that cannot be listed will say so when it is read or written.
        }
    }

    private static void DeleteDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What made the write fail tells more than this.
        }
    }

    /// <summary>
    /// Refuses what is there but is no regular file, or one too long to hold in memory, before it is opened: opening a
    /// pipe waits for a writer, and a device may never end. Nothing there is left to the read itself.
    /// </summary>
    private static void ThrowIfNotReadable(string path)
    {
        var target = TargetOf(path);
        var kind = NoFileAt(target);
        var what = target == path ? path : $"{path} points to {target}, which";
        if (kind is not null)
            throw new IOException($"{what} is {kind}, where a file must be read.");

        var length = File.Exists(target) ? new FileInfo(target).Length : 0;
        if (length > LongestFile)
            throw new IOException($"{what} is {length} bytes long, more than the {LongestFile >> 20} MiB that is read.");
    }

    /// <summary>
    /// Refuses to write where a folder, a pipe or a device stands: opening a pipe to write waits for a reader, for good,
    /// and a folder would be taken for a lack of access.
    /// </summary>
    internal static void ThrowIfNoFileAt(string path)
    {
        if (NoFileAt(path) is { } kind)
            throw new IOException($"{path} is {kind}, where a file must be written.");
    }

    /// <summary>Whether what stands at a path is a regular file, or may be one where the system does not tell.</summary>
    internal static bool IsRegularFile(string path) => NoFileAt(path) is null;

    /// <summary>What stands at a path if it is no regular file, such as "a folder", or null.</summary>
    private static string? NoFileAt(string target) => Directory.Exists(target) ? "a folder" : KindOf(target);

    /// <summary>What a path that is neither a regular file nor a folder is, or null; only Linux tells it here.</summary>
    private static string? KindOf(string target)
    {
        const uint TypeOnly = 1;
        const int ModeOffset = 28;
        if (StatusOf(CurrentFolder, target, 0, TypeOnly) is not { } status)
            return null;

        return (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
        {
            0x8000 or 0x4000 => null,
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "not a regular file",
        };
    }

    // A link into a folder that does not exist leaves the write to fail, and that failure tells of it.
    private static void TellOfMissingTarget(string link)
    {
        var target = TargetOf(link);
        if (Directory.Exists(Path.GetDirectoryName(target)))
            Log.UserError($"{link} points to {target}, which does not exist yet; it will be written there.");
    }

    /// <summary>The file at the end of any chain of links, whether or not it exists.</summary>
    /// <exception cref="IOException">A link on the way was made by another user where it is not to be followed.</exception>
    private static string TargetOf(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return path;

        ThrowIfLinkOfAnother(path);
        return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName;
    }

    /// <summary>
    /// Refuses a link at a path, or one that it leads through, that another user made in a folder that anyone may write
    /// to but where each may delete only their own, such as /tmp: whoever made it chose which of the player's files the
    /// game would read, or replace. That holds for every folder on the way as well as for the file, since a folder there
    /// that is such a link leads to one that its maker may fill with links of their own. The player's own links, and
    /// those of the folder's owner, are followed as anywhere else. Linux itself refuses such links where it is set to.
    /// </summary>
    internal static void ThrowIfLinkOfAnother(string path)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // As the system walks a path: each name in turn, in the folder that the names before it lead to, with a link's
        // target put in place of its name.
        const int MostLinks = 40;
        var reached = "/";
        var names = new Stack<string>(Path.GetFullPath(path).Split('/').Reverse());
        for (var links = 0; names.TryPop(out var name);)
        {
            if (name is "" or ".")
                continue;
            if (name == "..")
            {
                reached = Path.GetDirectoryName(reached) ?? "/";
                continue;
            }

            var next = Path.Join(reached, name);
            string? target;
            try
            {
                target = new FileInfo(next).LinkTarget;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // What cannot be looked at here cannot be opened either, and the open tells why.
                return;
            }

            if (target is null)
            {
                reached = next;
                continue;
            }

            if (IsLinkOfAnother(next, reached))
            {
                throw new IOException(
                    $"{next} is a link that another user made in {reached}, which anyone may write to, so it is not followed.");
            }

            // The system refuses a path with more links on the way, and says so.
            if (++links > MostLinks)
                return;
            if (target.StartsWith('/'))
                reached = "/";
            foreach (var part in target.Split('/').Reverse())
                names.Push(part);
        }
    }

    private static bool IsLinkOfAnother(string link, string folder)
    {
        const int NotFollowed = 0x100;
        const uint Owner = 0x8;
        const uint TypeAndMode = 0x3;
        const int OwnerOffset = 20;
        const int ModeOffset = 28;
        const int Sticky = 0x200;
        const int WritableByAll = 0x2;
        var ofLink = new byte[256];
        var ofFolder = new byte[256];
        try
        {
            if (Posix.Statx(CurrentFolder, link, NotFollowed, Owner, ofLink) != 0
                || Posix.Statx(CurrentFolder, folder, 0, Owner | TypeAndMode, ofFolder) != 0)
            {
                return false;
            }

            var mode = BitConverter.ToUInt16(ofFolder, ModeOffset);
            var maker = BitConverter.ToUInt32(ofLink, OwnerOffset);
            return (mode & Sticky) != 0 && (mode & WritableByAll) != 0
                && maker != Posix.EffectiveUser() && maker != BitConverter.ToUInt32(ofFolder, OwnerOffset);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes a rename last through a power cut, where the system allows it. A folder cannot be opened as a stream, so
    /// this asks the C library; a folder that cannot be opened, or a file system that cannot flush one, has nothing to
    /// flush. The file already holds the new text when the disk fails to confirm it, and the old one is gone, so that
    /// failure is only told: reads give the new text, and the next write goes ahead.
    /// </summary>
    /// <returns>What to tell of a disk that did not confirm it, or null.</returns>
    private string? FlushFolder(string target)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;

        const int ReadOnly = 0;
        var folder = Path.GetDirectoryName(target)!;
        int error;
        try
        {
            var descriptor = Posix.Open(folder, ReadOnly);
            if (descriptor < 0)
                return null;
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            error = synchronize(folder, handle);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library.
            return null;
        }

        return FailureOf(error) is { } reason
            ? $"{target} was replaced, but the disk did not confirm it ({reason}), so a power cut may yet undo that."
            : null;
    }

    /// <exception cref="DllNotFoundException">The system has not the usual C library.</exception>
    private static int Synchronize(string path, SafeFileHandle handle)
    {
        while (Posix.Fsync((int)handle.DangerousGetHandle()) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error != InterruptedCall)
                return error;
        }

        return 0;
    }

    /// <summary>
    /// What the system's error number means, or null for none and for those with which it says that there is nothing to
    /// flush: a file system that keeps nothing back, or what is no regular file.
    /// </summary>
    private static string? FailureOf(int error)
    {
        int[] nothingToFlush = OperatingSystem.IsMacOS() ? [22, 30, 45, 102] : [22, 30, 95];
        return error == 0 || nothingToFlush.Contains(error) ? null : Marshal.GetPInvokeErrorMessage(error);
    }

    /// <summary>
    /// The draft names of a file at which something stands that the store never writes there, and so must not write
    /// through or replace: a folder, a link or any other thing that is no regular file. A regular file is a draft.
    /// </summary>
    private static string[] BlockedDraftNames(string target) =>
        DraftEndings.Select(ending => target + ending).Where(name => ObstacleAt(name) is not null).ToArray();

    private static string? ObstacleAt(string name)
    {
        var info = new FileInfo(name);
        if (info.LinkTarget is not null)
            return "a symbolic link";
        return info.Exists || Directory.Exists(name) ? NoFileAt(name) : null;
    }

    private static IOException InTheWay(string name) =>
        new($"{name} is {ObstacleAt(name) ?? "in the way"}, where a file must be written.");

    /// <summary>
    /// Refuses to change a folder at the store's path that is not the one that it holds: that was moved, replaced or deleted
    /// meanwhile, and what stands there now, with a claim of its own, may be another game's, which would lose its save.
    /// A folder at the path without a claim is the store's to write, as is any where the system cannot tell. In its own
    /// folder, a claim that was deleted or replaced meanwhile, as a sync tool may do, is taken again, unless another
    /// instance holds it by then.
    /// </summary>
    private void ThrowIfHeldElsewhere()
    {
        var there = IdentityOf(claimPath);
        if (IdentityOf(claim.SafeFileHandle) is not { } own || there == own)
            return;

        if (folderIdentity is not null && IdentityOf(folder) == folderIdentity)
        {
            // An instance that started meanwhile and has quit since leaves the claim free, but its save would be lost.
            var isWrittenElsewhere = IsWrittenElsewhere();
            if (!isWrittenElsewhere && TakeClaimAgain())
                return;
            if (isWrittenElsewhere && !IsLiveClaimAt(claimPath))
            {
                throw new IOException(
                    $"Another instance of the game wrote to the data folder {folder}, as its .lock was deleted or replaced while this one ran, and this one writes nothing there now.");
            }

            throw new IOException(
                $"Another instance of the game holds the data folder {folder}, as its .lock was deleted or replaced while this one ran, and this one writes nothing there now.");
        }

        if (there is not null)
        {
            throw new IOException(
                $"The data folder {folder} was moved, replaced or deleted while the game ran, and the one now in its place is left alone.");
        }
    }

    /// <summary>
    /// Takes the claim at its path in place of the one that the store held; false where a live process holds it. What
    /// cannot be taken for another reason, such as a folder or a pipe there, keeps out a second instance just as well, so
    /// the store writes on.
    /// </summary>
    private bool TakeClaimAgain()
    {
        try
        {
            if (NoFileAt(claimPath) is not null)
                return true;
            ThrowIfLinkOfAnother(claimPath);
        }
        catch (IOException)
        {
            return true;
        }

        try
        {
            var taken = AsIOFailure(() => File.Open(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            LetOwnerReadAndWrite(taken.SafeFileHandle);
            (claim, taken) = (taken, claim);
            taken.Dispose();
            return true;
        }
        catch (IOException) when (IsClaimedElsewhere(claimPath))
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Whether a file that the store read, wrote or deleted is not as the store left it.</summary>
    private bool IsWrittenElsewhere()
    {
        AwaitWrites();
        lock (gate)
            return known.Any(file => StampOf(file.Key) != file.Value.Stamp && !ContentsOf(file.Key).AsSpan().SequenceEqual(file.Value.Contents));
    }

    /// <summary>Notes what stands at a key's path, or where its link leads, as the store has just left it.</summary>
    private void Remember(string path)
    {
        string target;
        try
        {
            target = TargetOf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        var mark = new FileMark(StampOf(target), ContentsOf(target));
        lock (gate)
            known[target] = mark;
    }

    /// <summary>
    /// What a regular file at a path holds, or null where there is none or it cannot be read. The store's files are
    /// small, and kept whole, which costs less than loading a library that would hash them.
    /// </summary>
    private static byte[]? ContentsOf(string path)
    {
        try
        {
            return KindOf(path) is not null || !File.Exists(path) ? null : File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether a live process holds a regular file at the claim's path, without opening what else is there.</summary>
    private static bool IsLiveClaimAt(string claimPath)
    {
        try
        {
            if (!File.Exists(claimPath) || NoFileAt(claimPath) is not null)
                return false;
            ThrowIfLinkOfAnother(claimPath);
        }
        catch (IOException)
        {
            return false;
        }

        return IsClaimedElsewhere(claimPath);
    }

    /// <summary>
    /// The identity of the file at a path, links followed, with the time at which it last changed: a number that the
    /// system gives again to a new file comes with a later time. Null where nothing is there or the system does not tell.
    /// </summary>
    private static FileStamp? StampOf(string path)
    {
        const uint NumberAndChange = 0x100 | 0x80;
        const int ChangeOffset = 96;
        return StatusOf(CurrentFolder, path, 0, NumberAndChange) is { } status
            ? new FileStamp(
                IdentityIn(status), BitConverter.ToInt64(status, ChangeOffset), BitConverter.ToUInt32(status, ChangeOffset + 8))
            : null;
    }

    /// <summary>The device and number of the file at a path, links followed, or null where they are not known.</summary>
    private static FileIdentity? IdentityOf(string path) => IdentityOf(CurrentFolder, path, 0);

    /// <summary>The device and number of an open file, or null where they are not known.</summary>
    private static FileIdentity? IdentityOf(SafeFileHandle file)
    {
        const int ThisFile = 0x1000;
        return IdentityOf((int)file.DangerousGetHandle(), "", ThisFile);
    }

    private static FileIdentity? IdentityOf(int folder, string path, int flags)
    {
        const uint Number = 0x100;
        return StatusOf(folder, path, flags, Number) is { } status ? IdentityIn(status) : null;
    }

    private static FileIdentity IdentityIn(byte[] status)
    {
        const int NumberOffset = 32;
        const int DeviceOffset = 136;
        return new FileIdentity(
            BitConverter.ToUInt32(status, DeviceOffset),
            BitConverter.ToUInt32(status, DeviceOffset + 4),
            BitConverter.ToUInt64(status, NumberOffset));
    }

    /// <summary>What the system tells of a file, as its status record, or null where it does not; only Linux tells it.</summary>
    private static byte[]? StatusOf(int folder, string path, int flags, uint wanted)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var status = new byte[256];
        try
        {
            return Posix.Statx(folder, path, flags, wanted, status) == 0 ? status : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives the owner of a file that the store or the log has opened the right to read and write it, which the user's
    /// mask for new files may withhold: the next start could not take the claim, or read the save, that this one made.
    /// What the mask leaves to others stays as it is, and a file that the system does not let it change is left so.
    /// </summary>
    internal static void LetOwnerReadAndWrite(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return;

        // Another's file that this user may write is left so: what the open allowed is all that is needed now.
        LetOwnerReadAndWrite(file, path: null);
    }

    /// <summary>
    /// A claim that an earlier start made under a mask that withheld its owner's right to write it, which the claim
    /// itself keeps, would keep out every start after it. It holds nothing, so it is given that right back, as it would
    /// be when made anew; another's claim is left as it is, and so is a file that the player's own link there leads to,
    /// which the game did not make and whose rights are the player's to choose.
    /// </summary>
    private static void LetOwnerWriteClaimLeftBehind(string claimPath)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(claimPath) || new FileInfo(claimPath).LinkTarget is not null)
            return;

        // Where that is refused, the open says why the claim cannot be taken.
        LetOwnerReadAndWrite(file: null, claimPath);
    }

    /// <summary>
    /// Adds the owner's right to read and write to the mode of an open file, or else of the file at a path, where the
    /// system lets this user change it; elsewhere the file is left as it is.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void LetOwnerReadAndWrite(SafeFileHandle? file, string? path)
    {
        const UnixFileMode OwnersUse = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            var mode = file is null ? File.GetUnixFileMode(path!) : File.GetUnixFileMode(file);
            if ((mode & OwnersUse) == OwnersUse)
                return;
            if (file is null)
                File.SetUnixFileMode(path!, mode | OwnersUse);
            else
                File.SetUnixFileMode(file, mode | OwnersUse);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not this user's to change.
        }
    }

    /// <summary>
    /// Makes the folder, and any folder above it, that is not there, each open to its owner whatever the user's mask
    /// for new folders withholds, as the store could not use one that it cannot enter or write.
    /// </summary>
    private static void CreateFolder(string folder) => AsIOFailure(() =>
    {
        CreateFolderOpenToOwner(folder);
        return true;
    });

    private static void CreateFolderOpenToOwner(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            CreateOneFolder(folder);
            return;
        }

        var missing = new Stack<string>();
        for (var level = folder; level is not null && !Directory.Exists(level); level = Path.GetDirectoryName(level))
            missing.Push(level);

        const UnixFileMode OwnersUse = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        foreach (var level in missing)
        {
            CreateOneFolder(level);
            var mode = File.GetUnixFileMode(level);
            if ((mode & OwnersUse) != OwnersUse)
                File.SetUnixFileMode(level, mode | OwnersUse);
        }
    }

    /// <summary>
    /// A file, or a link that leads to no folder, fails the making of a folder as a file that "already exists", which
    /// tells nothing of a link; so the failure says what stands there, be it where the store's folder must be or above.
    /// </summary>
    private static void CreateOneFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException exception) when (
            !Directory.Exists(folder) && (Path.Exists(folder) || new FileInfo(folder).LinkTarget is not null))
        {
            var target = new FileInfo(folder).LinkTarget;
            var what = target is null ? "a file, where a folder must be"
                : WhyUnreachable(folder) is { } reason ? $"a link to {target}, which cannot be reached ({reason})"
                : $"a link to {target}, which is no folder";
            throw new IOException($"{folder} is {what}.", exception);
        }
    }

    /// <summary>
    /// Why the system cannot reach what a path leads to, where that is not for want of a folder there: one that this user
    /// may not enter, say. Null where it is reached, where nothing is there or a link leads round, or where the system
    /// does not tell.
    /// </summary>
    private static string? WhyUnreachable(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        const int NothingThere = 2;
        const int NoFolder = 20;
        const int LinksInACircle = 40;
        try
        {
            if (Posix.Statx(CurrentFolder, path, 0, 0, new byte[256]) == 0)
                return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NothingThere or NoFolder or LinksInACircle ? null : Marshal.GetPInvokeErrorMessage(error);
    }

    /// <summary>Whether a live process holds the claim: it keeps out even a reader, and a stale one does not.</summary>
    private static bool IsClaimedElsewhere(string claimPath)
    {
        try
        {
            File.Open(claimPath, FileMode.Open, FileAccess.Read, FileShare.Read).Dispose();
            return false;
        }
        catch (IOException exception) when (exception.GetType() == typeof(IOException))
        {
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static T AsIOFailure<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key) + ".json");

    private readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Number);

    private readonly record struct FileStamp(FileIdentity Identity, long ChangedSeconds, uint ChangedNanoseconds);

    /// <summary>A text written beside the file that it is to replace, and still open.</summary>
    private sealed record Draft(string Target, string Name, FileStream Stream, byte[] Bytes);

    private readonly record struct FileMark(FileStamp? Stamp, byte[]? Contents);

    private static class Posix
    {
        [DllImport("libc", EntryPoint = "open")]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "geteuid")]
        public static extern uint EffectiveUser();

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int descriptor);

        /// <summary>The status of a path, links followed, in a layout that is the same on every Linux machine.</summary>
        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int Statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] status);
    }
}
