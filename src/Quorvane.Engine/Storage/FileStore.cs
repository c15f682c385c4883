using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// One file per key in a folder that it holds for itself until it is disposed. A file that is a symbolic link is read
/// and written where the link points, and the link stays.
/// </summary>
public sealed class FileStore : IKeyValueStore, IDisposable
{
    private const string DraftEnding = ".new";

    /// <summary>The longest file that is read, far above any value that play writes.</summary>
    public const long LongestFile = 256L << 20;

    private readonly string folder;
    private readonly FileStream claim;

    /// <exception cref="IOException">The folder cannot be used, or another instance holds it.</exception>
    public FileStore(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        var claimPath = Path.Combine(this.folder, ".lock");
        AsIOFailure(() => Directory.CreateDirectory(this.folder));
        try
        {
            claim = AsIOFailure(() => File.Open(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (IsClaimedElsewhere(claimPath))
        {
            throw new IOException($"The game is already running with the data folder {this.folder}.", exception);
        }
    }

    public bool Contains(string key) => Path.Exists(PathOf(key));

    public string? Read(string key)
    {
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
    }

    public void Write(string key, string value) => WriteBytes(PathOf(key), Encoding.UTF8.GetBytes(value));

    public void Copy(string key, string copyKey) => WriteBytes(PathOf(copyKey), AsIOFailure(() =>
    {
        ThrowIfNotReadable(PathOf(key));
        return File.ReadAllBytes(PathOf(key));
    }));

    public void Delete(string key) => AsIOFailure(() =>
    {
        File.Delete(PathOf(key));
        return true;
    });

    public void Dispose() => claim.Dispose();

    // The bytes reach the disk under another name first, so a kill leaves either value but never a mix. The draft lies
    // beside the file that it replaces, as a rename cannot leave a file system.
    private static void WriteBytes(string path, byte[] bytes) => AsIOFailure(() =>
    {
        var target = TargetOf(path);
        var draft = target + DraftEnding;
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (Directory.Exists(draft))
                throw new IOException($"{draft} is a folder, where a file must be written.", exception);
            DeleteDraft(draft);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(target)!);
        return true;
    });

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
        var kind = Directory.Exists(target) ? "a folder" : KindOf(target);
        var what = target == path ? path : $"{path} points to {target}, which";
        if (kind is not null)
            throw new IOException($"{what} is {kind}, where a file must be read.");

        var length = File.Exists(target) ? new FileInfo(target).Length : 0;
        if (length > LongestFile)
            throw new IOException($"{what} is {length} bytes long, more than the {LongestFile >> 20} MiB that is read.");
    }

    /// <summary>What a path that is neither a regular file nor a folder is, or null; only Linux tells it here.</summary>
    private static string? KindOf(string target)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        const int CurrentFolder = -100;
        const uint TypeOnly = 1;
        const int ModeOffset = 28;
        var status = new byte[256];
        try
        {
            if (Posix.Statx(CurrentFolder, target, 0, TypeOnly, status) != 0)
                return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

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
    private static string TargetOf(string path) => new FileInfo(path).LinkTarget is null
        ? path
        : new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName;

    /// <summary>
    /// Makes a rename last through a power cut, where the system allows it. A folder cannot be opened as a stream, so
    /// this asks the C library; a file system that cannot flush a folder has nothing to flush.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        const int ReadOnly = 0;
        try
        {
            var descriptor = Posix.Open(folder, ReadOnly);
            if (descriptor < 0)
                return;
            _ = Posix.Fsync(descriptor);
            _ = Posix.Close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library.
        }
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

    private static class Posix
    {
        [DllImport("libc", EntryPoint = "open")]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync")]
        public static extern int Fsync(int descriptor);

        /// <summary>The status of a path, links followed, in a layout that is the same on every Linux machine.</summary>
        [DllImport("libc", EntryPoint = "statx")]
        public static extern int Statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] status);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int descriptor);
    }
}
