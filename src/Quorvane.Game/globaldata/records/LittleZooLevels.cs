namespace Game;

/// <summary>The three levels of an enclosure in the older progression. A ticket level of 0 means not opened.</summary>
public abstract class LittleZooLevels : ISavedRecord
{
    public int sceneID = GameConst.First_SceneID;
    public int littleZooID;
    public int littleZooTicketsLevel = 1;
    public int littleZooVisitorSeatLevel = 1;
    public int littleZooEnterVisitorSpawnLevel = 1;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneID);
        map.Value(ref littleZooID);
        map.Value(ref littleZooTicketsLevel);
        map.Value(ref littleZooVisitorSeatLevel);
        map.Value(ref littleZooEnterVisitorSpawnLevel);
    }
}

/// <summary>Enclosure levels of the multi-scene layout.</summary>
public sealed class LittleZooModuleData : LittleZooLevels;

/// <summary>Enclosure levels of a layout that no stored field holds.</summary>
public sealed class LittleZooModuleData_MS : LittleZooLevels;

/// <summary>Enclosure levels of the current layout.</summary>
public sealed class LittleZooModuleDataMSS : LittleZooLevels;
