namespace Game;

/// <summary>The coins that each scene has earned in this run while the player was elsewhere.</summary>
public sealed class LeaveSceneCoinData
{
    public readonly Dictionary<int, BigInteger> LeaveSceneCoinDict = [];

    public void AddCoin(int sceneID, BigInteger amount) =>
        LeaveSceneCoinDict[sceneID] = LeaveSceneCoinDict.GetValueOrDefault(sceneID) + amount;
}
