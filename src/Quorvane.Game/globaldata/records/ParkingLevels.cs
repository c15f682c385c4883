namespace Game;

/// <summary>The three levels of a scene's parking lot.</summary>
public abstract class ParkingLevels : ISavedRecord
{
    public int sceneID = GameConst.First_SceneID;
    public int parkingProfitLevel = 1;
    public int parkingSpaceLevel = 1;
    public int parkingEnterCarSpawnLevel = 1;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneID);
        map.Value(ref parkingProfitLevel);
        map.Value(ref parkingSpaceLevel);
        map.Value(ref parkingEnterCarSpawnLevel);
    }

    /// <summary>Marks the record as migrated.</summary>
    public void ClearData()
    {
        sceneID = GameConst.First_SceneID;
        parkingProfitLevel = Const.Invalid_Int;
        parkingSpaceLevel = Const.Invalid_Int;
        parkingEnterCarSpawnLevel = Const.Invalid_Int;
    }
}

/// <summary>Parking levels of the single-scene layout.</summary>
public sealed class ParkingCenterData : ParkingLevels;

/// <summary>Parking levels of the current layout.</summary>
public sealed class ParkingCenterData_MS : ParkingLevels;
