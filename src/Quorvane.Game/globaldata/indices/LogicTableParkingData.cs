namespace Game;

/// <summary>Finds the parking lot of a scene.</summary>
public sealed class LogicTableParkingData
{
    public parkingCell? GetParkingCell(int sceneID) =>
        parkingConfig.getInstace().AllData.Values.FirstOrDefault(cell => cell.scene == sceneID);
}
