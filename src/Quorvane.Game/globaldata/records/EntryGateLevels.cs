namespace Game;

/// <summary>The check-in speed level of one entry gate.</summary>
public abstract class GateLevel : ISavedRecord
{
    public int entryID;
    public int level;

    public void Map(SaveMapper map)
    {
        map.Value(ref entryID);
        map.Value(ref level);
    }
}

/// <summary>A gate of the single-scene layout.</summary>
public sealed class EntryGateData : GateLevel;

/// <summary>A gate of the current layout.</summary>
public sealed class GateData : GateLevel;

/// <summary>The entry gates of one scene and the ticket level that they share.</summary>
public abstract class EntryGateLevels<TGate> : ISavedRecord where TGate : GateLevel, new()
{
    public int sceneID = GameConst.First_SceneID;
    public int entryTicketsLevel = 1;
    public List<TGate> entryGateList = [];

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneID);
        map.Value(ref entryTicketsLevel);
        map.Records(ref entryGateList);
    }
}

/// <summary>A scene's gates in the current layout.</summary>
public sealed class EntryGateData_MS : EntryGateLevels<GateData>;

/// <summary>A scene's gates in a layout that no stored field holds.</summary>
public sealed class EntryGateData_New : EntryGateLevels<EntryGateData>;
