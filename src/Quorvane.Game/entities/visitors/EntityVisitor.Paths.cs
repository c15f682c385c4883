namespace Game;

public sealed partial class EntityVisitor
{
    /// <summary>The name of the path from one building to another, or null. Every scene has the same paths.</summary>
    public static string? GetPath(int startID, int endID)
    {
        var start = LittleZooModule.MapToFirstSceneLittleZooID(startID);
        var end = LittleZooModule.MapToFirstSceneLittleZooID(endID);
        foreach (var row in pathConfig.getInstace().AllData.Values)
        {
            if (row.startid == start && row.endid == end)
                return row.path;
        }
        return null;
    }

    public static void GotoNextPos(EntityVisitor entity, Vector3 pos) => entity.GoThrough(pos);

    public static void GotoStartOfPath(EntityVisitor entity, string pathName) =>
        entity.GoThrough(NamedPath(pathName)[0]);

    public static void GodownPath(EntityVisitor entity, string pathName, bool isMoveToBegin = false) =>
        GodownPath(entity, NamedPath(pathName), isMoveToBegin);

    public static void GodownReversePath(EntityVisitor entity, string pathName, bool isMoveToBegin = false) =>
        GodownPath(entity, NamedPath(pathName, reverse: true), isMoveToBegin);

    /// <summary>Walks the points; with <paramref name="isMoveToBegin"/> the visitor is put on the first one.</summary>
    public static void GodownPath(EntityVisitor entity, List<Vector3>? path, bool isMoveToBegin = false)
    {
        if (path is not { Count: > 0 })
            throw new InvalidOperationException("路数据异常");
        if (isMoveToBegin)
            entity.position = path[0];
        entity.Follow(path);
    }
}
