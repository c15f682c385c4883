using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The control groups' limits, read from a folder laid out as the system mounts them.</summary>
public sealed class ThreadLimitTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("groups").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <param name="membership">The process's list of its groups.</param>
    /// <param name="limits">Each group's folder below the mount, its pids.max and its pids.current.</param>
    /// <param name="running">The threads that the process runs already, counted in its groups.</param>
    /// <param name="room">How many more threads the refusal says may start; null for none.</param>
    [Theory]
    [InlineData("8:pids:/game\n0::/", "pids/game 20 8", 8, 12)]
    [InlineData("8:pids:/game\n0::/", "pids/game max 8", 8, null)]
    [InlineData("8:pids:/game\n0::/", "pids/game 70 8", 8, null)]
    [InlineData("8:pids:/game\n0::/", "pids/game 70 8", 1, 62)]
    [InlineData("8:pids:/game\n0::/", "pids/game 1000 8", 8, null)]
    [InlineData("8:pids:/session/game", "pids/session 30 25|pids/session/game max 3", 3, 5)]
    [InlineData("3:cpu,pids:/game/", "pids/game 10 12", 12, 0)]
    [InlineData("0::/user/game", "user 40 1|user/game 500 2", 1, 39)]
    [InlineData("8:memory:/game\n0::/game", "pids/game 20 8", 8, null)]
    [InlineData("8:pids:/\n0::/", "", 8, null)]
    public void AGroupThatLeavesTooLittleRoomIsToldWithTheRoomLeft(
        string membership, string limits, int running, int? room)
    {
        foreach (var limit in limits.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var (folder, most, now) = limit.Split(' ') is [var f, var m, var n] ? (f, m, n) : default;
            var path = Directory.CreateDirectory(Path.Combine(root, folder!)).FullName;
            File.WriteAllText(Path.Combine(path, "pids.max"), most + "\n");
            File.WriteAllText(Path.Combine(path, "pids.current"), now + "\n");
        }

        var list = Path.Combine(root, "cgroup");
        File.WriteAllText(list, membership + "\n");

        Assert.Equal(
            room is null
                ? null
                : $"Quorvane needs to run up to {ThreadLimit.Needed} threads at once, and its control group lets it " +
                  $"start only {room} more (see pids.max).",
            ThreadLimit.Refusal(list, root, running));
    }

    [Fact]
    public void WithoutTheListNothingIsRefused() =>
        Assert.Null(ThreadLimit.Refusal(Path.Combine(root, "missing"), root, 8));
}
