namespace Game;

/// <summary>Answers which enclosure groups a scene has, and which enclosures a group has.</summary>
public sealed class LogicTableGroup
{
    // Both are filled scene by scene, on first use.
    public readonly Dictionary<int, List<int>> sceneSortedGroupIDs = [];
    public readonly Dictionary<int, Dictionary<int, List<int>>> sceneSortedLittleZooIDs = [];

    private static IEnumerable<(int ID, groupCell Cell)> Groups => groupConfig.getInstace().AllData
        .Select(row => (TableKey.ToID(row.Key, "group 表错误，groupid 不是数字型"), row.Value));

    public void Init()
    {
        sceneSortedGroupIDs.Clear();
        sceneSortedLittleZooIDs.Clear();
    }

    /// <summary>Whether the scene has any enclosures, without which it cannot be played.</summary>
    public bool HasGroups(int sceneID) => GroupsOf(sceneID).Any();

    public List<int> GetSortedGroupIDs(int sceneID)
    {
        if (sceneSortedGroupIDs.TryGetValue(sceneID, out var groupIDs))
            return groupIDs;

        groupIDs = [.. GroupsOf(sceneID).Select(group => group.ID).Order()];
        if (groupIDs.Count == 0)
            throw new KeyNotFoundException($"group 没有对应的scene {sceneID}");

        return sceneSortedGroupIDs[sceneID] = groupIDs;
    }

    /// <summary>A group's enclosures in the order in which they are opened.</summary>
    public List<int> GetSortedLittleZooIDs(int sceneID, int groupID)
    {
        if (!sceneSortedLittleZooIDs.TryGetValue(sceneID, out var groups))
            groups = GroupsOf(sceneID).ToDictionary(group => group.ID, group => group.Cell.startid.ToList());

        if (!groups.TryGetValue(groupID, out var littleZooIDs))
            throw new KeyNotFoundException($"group 没有对应的scene={sceneID} 或 group={groupID}");

        sceneSortedLittleZooIDs[sceneID] = groups;
        return littleZooIDs;
    }

    public bool GetNextGroupID(int sceneID, int groupID, out int nextGroupID)
    {
        var groupIDs = GetSortedGroupIDs(sceneID);
        var next = groupIDs.IndexOf(groupID) + 1;
        var hasNext = next > 0 && next < groupIDs.Count;
        nextGroupID = hasNext ? groupIDs[next] : Const.Invalid_Int;
        return hasNext;
    }

    /// <summary>The group of an enclosure, or -1.</summary>
    public int FindGroupID(int littleZooID)
    {
        foreach (var (groupID, cell) in Groups)
        {
            if (cell.startid.Contains(littleZooID))
                return groupID;
        }

        return Const.Invalid_Int;
    }

    public bool IsLastLittleZooID(int littleZooID, out int groupID)
    {
        groupID = FindGroupID(littleZooID);
        return groupID != Const.Invalid_Int && groupConfig.Row(groupID).startid[^1] == littleZooID;
    }

    /// <summary>Whether opening the enclosure extends the zoo by another group; that group is -1 otherwise.</summary>
    public bool IsTrigerLoadNextGroupID(int sceneID, int littleZooID, out int nextGroupID)
    {
        nextGroupID = Const.Invalid_Int;
        return IsLastLittleZooID(littleZooID, out var groupID) && GetNextGroupID(sceneID, groupID, out nextGroupID);
    }

    /// <summary>The scene's first building of a kind, or -1.</summary>
    public int GetSingleBuildingID(int sceneID, BuildingType buildingType)
    {
        foreach (var (key, cell) in buildupConfig.getInstace().AllData)
        {
            if (cell.buildtype == (int)buildingType && cell.scene == sceneID)
                return TableKey.ToID(key);
        }

        return Const.Invalid_Int;
    }

    /// <summary>-1 until the scene's groups have been asked for.</summary>
    public int GetFirstGroupID(int sceneID) =>
        sceneSortedGroupIDs.TryGetValue(sceneID, out var groupIDs) ? groupIDs[0] : Const.Invalid_Int;

    /// <summary>-1 until the scene's groups and their enclosures have been asked for.</summary>
    public int GetFirstLittleZooID(int sceneID) =>
        sceneSortedLittleZooIDs.GetValueOrDefault(sceneID)?.GetValueOrDefault(GetFirstGroupID(sceneID))?[0]
        ?? Const.Invalid_Int;

    private static IEnumerable<(int ID, groupCell Cell)> GroupsOf(int sceneID) =>
        Groups.Where(group => group.Cell.scene == sceneID);
}
