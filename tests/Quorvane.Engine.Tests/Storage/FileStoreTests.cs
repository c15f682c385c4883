namespace Quorvane.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-store").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesLastAndASecondInstanceIsRefusedMeanwhile()
    {
        using (var first = new FileStore(folder))
        {
            first.Write("../key", "老虎");
            Assert.Contains("already running", Assert.Throws<IOException>(() => new FileStore(folder)).Message);
        }

        using var second = new FileStore(folder);
        Assert.Equal("老虎", second.Read("../key"));
        Assert.Single(Directory.GetFiles(folder, "*.json"));
        second.Delete("../key");
        Assert.Null(second.Read("../key"));
    }

    [Fact]
    public void FailuresAreReportedAndLeaveTheOldValue()
    {
        using var store = new FileStore(folder);
        store.Write("key", "old");
        Directory.CreateDirectory(Path.Combine(folder, "key.json.new"));
        Directory.CreateDirectory(Path.Combine(folder, "unreadable.json"));

        Assert.ThrowsAny<IOException>(() => store.Write("key", "new"));
        Assert.ThrowsAny<IOException>(() => store.Read("unreadable"));
        Assert.Equal("old", store.Read("key"));
    }
}
