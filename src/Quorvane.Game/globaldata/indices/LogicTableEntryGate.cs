namespace Game;

/// <summary>The entry gates of each scene in ascending order.</summary>
public sealed class LogicTableEntryGate
{
    public readonly Dictionary<int, List<int>> sortSceneGateID = [];

    public LogicTableEntryGate()
    {
        foreach (var key in sceneConfig.getInstace().AllData.Keys)
            AddScene(TableKey.ToID(key, "scene 表 主键不是数字"));
    }

    /// <summary>Indexes a scene unless that is done already.</summary>
    public void AddScene(int sceneID)
    {
        List<int> gateIDs = [];
        if (!sortSceneGateID.TryAdd(sceneID, gateIDs))
            return;

        foreach (var (key, cell) in ticketConfig.getInstace().AllData)
        {
            if (cell.scene == sceneID)
                gateIDs.Add(TableKey.ToID(key, "ticket.Key 表 主键不是数字"));
        }

        gateIDs.Sort();
    }

    public List<int>? GetSortGateIDs(int sceneID) => sortSceneGateID.GetValueOrDefault(sceneID);
}
