/*
 * Creates a temporary directory, writes the save into it through a FileStore, and deletes it with
 * its contents on disposal.
 */
namespace Quorvane.Tools.Bench;

/// <summary>A temporary data folder that holds a save.</summary>
internal sealed class SaveFolder : IDisposable
{
    public SaveFolder(string save)
    {
        using var store = new FileStore(Path);
        store.Write(PlayerData.StoreKey, save);
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which already needs it.
    /// </summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-bench").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
