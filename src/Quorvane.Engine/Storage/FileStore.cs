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
            return AsIOFailure(() => File.ReadAllText(path));
        }
        catch (FileNotFoundException)
        {
            if (new FileInfo(path).LinkTarget is not null)
                TellOfMissingTarget(path);
            return null;
        }
    }

    public void Write(string key, string value) => WriteBytes(PathOf(key), Encoding.UTF8.GetBytes(value));

    public void Copy(string key, string copyKey) =>
        WriteBytes(PathOf(copyKey), AsIOFailure(() => File.ReadAllBytes(PathOf(key))));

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

    private static void TellOfMissingTarget(string link) =>
        Log.UserError($"{link} points to {TargetOf(link)}, which does not exist yet; it will be written there.");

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

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int descriptor);
    }
}
