namespace Game;

/// <summary>How a scene's parking follows the number of its opened enclosures.</summary>
public static class PenguinParkingCenter
{
    private const int GroundSpaces = 48;
    private const int BaseSpawnIntervalMS = 6000;

    public static int GetNumOpenLittleZoo(int sceneID) =>
        PlayerZoo.Current.penguinLittleZooModuleDatas.Count(data => data.IsOpenIn(sceneID));

    /// <summary>How many cars may be parked or on their way.</summary>
    public static int GetParkingSpace(int sceneID)
    {
        var constants = globalConfig.getInstace();
        return Math.Max(constants.maxvisitor1 * (GetNumOpenLittleZoo(sceneID) + constants.maxvisitor2), GroundSpaces);
    }

    /// <summary>The milliseconds between two arriving cars.</summary>
    public static int GetEnterCarSpawnInterval(int sceneID)
    {
        var constants = globalConfig.getInstace();
        var step = BaseSpawnIntervalMS / constants.visitorcreate1;
        return step * (GetNumOpenLittleZoo(sceneID) + constants.visitorcreate2);
    }

    public static int GetGroundParkingNumber() => GroundSpaces;
}
