namespace Game;

/// <summary>Finds the parking lot of a scene.</summary>
public sealed class LogicTableParkingData
{
    /// <summary>There is nothing to index: the table is searched on each call.</summary>
    public void Init()
    {
    }

    public parkingCell? GetParkingCell(int sceneID) =>
        parkingConfig.getInstace().AllData.Values.FirstOrDefault(cell => cell.scene == sceneID);
}
