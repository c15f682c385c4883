using System.Text;

namespace Quorvane.Engine;

/// <summary>One file per key in a folder that it holds for itself until it is disposed.</summary>
public sealed class FileStore : IKeyValueStore, IDisposable
{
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
        catch (IOException exception) when (exception.InnerException is null && File.Exists(claimPath))
        {
            throw new IOException($"The game is already running with the data folder {this.folder}.", exception);
        }
    }

    public bool Contains(string key) => Path.Exists(PathOf(key));

    public string? Read(string key)
    {
        try
        {
            return AsIOFailure(() => File.ReadAllText(PathOf(key)));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    // The new text reaches the disk under another name first, so a kill leaves either value but never a mix.
    public void Write(string key, string value) => AsIOFailure(() =>
    {
        var draft = PathOf(key) + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(value));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(key), overwrite: true);
        return true;
    });

    public void Delete(string key) => AsIOFailure(() =>
    {
        File.Delete(PathOf(key));
        return true;
    });

    public void Dispose() => claim.Dispose();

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
}
