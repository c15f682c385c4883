namespace Game.Path.StraightLine;

/// <summary>Every named walking and driving route of the zoo.</summary>
public sealed class PathManager : Singleton<PathManager>, ISingleton
{
    public readonly Dictionary<string, List<Vector3>> paths = [];

    public void Init() => AddAllPath();

    public void AddAllPath()
    {
        foreach (var (name, points) in BuiltInPaths.All)
            AddPath(name, [.. points.Select(point => point.OnGround())]);
    }

    public void AddPath(string pathName, List<Vector3> path) => paths.Add(pathName, path);

    /// <summary>The table's own list, which must be copied before it is changed, or else a reversed copy.</summary>
    public List<Vector3>? GetPath(string pathName, bool reverse = false)
    {
        var path = paths.GetValueOrDefault(pathName);
        return reverse && path is not null ? [.. Enumerable.Reverse(path)] : path;
    }

    /// <summary>Leaves <paramref name="pos"/> as it is when the path is missing or empty.</summary>
    public bool GetPathFirstPos(string pathName, ref Vector3 pos) => TryGetPoint(pathName, 0, ref pos);

    /// <inheritdoc cref="GetPathFirstPos"/>
    public bool GetPathLastPos(string pathName, ref Vector3 pos) => TryGetPoint(pathName, ^1, ref pos);

    /// <summary>Shifts a path in place, for everyone who holds its list.</summary>
    public bool ModifyPath(string pathName, Vector3 offset)
    {
        if (GetPath(pathName) is not { Count: > 0 } path)
            return false;
        for (var i = 0; i < path.Count; i++)
            path[i] += offset;
        return true;
    }

    /// <summary>The table's own list of a path that has to exist.</summary>
    internal static List<Vector3> Require(string pathName) => GetInstance().paths[pathName];

    private bool TryGetPoint(string pathName, Index index, ref Vector3 pos)
    {
        if (GetPath(pathName) is not { Count: > 0 } path)
            return false;
        pos = path[index];
        return true;
    }
}
