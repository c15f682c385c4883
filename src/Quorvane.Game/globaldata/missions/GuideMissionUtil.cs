using System.Globalization;

namespace Game;

/// <summary>What a guide mission asks for. The three level kinds have the numbers of their buildings' types.</summary>
public enum GuideMissionType
{
    None = 0,
    ParkingLevel = 1,
    EntryGateLevel = 2,
    LittleZooLevel = 3,
    Visits = 4,
    Adverts = 5,
    OpenLittleZoo = 6,
}

/// <summary>Reads the two parameters of a mission row, whose meaning depends on the row's type.</summary>
public static class GuideMissionUtil
{
    public static GuideMissionType ParseTaskType(missionCell? cell) => (GuideMissionType)(cell?.tasktype ?? 0);

    public static int GetLittleZooId(missionCell? cell) =>
        ParseTaskType(cell) is GuideMissionType.LittleZooLevel or GuideMissionType.Visits
            ? GetBuildingId(cell)
            : Const.Invalid_Int;

    public static int GetEntryGateId(missionCell? cell) =>
        ParseTaskType(cell) == GuideMissionType.EntryGateLevel ? GetBuildingId(cell) : Const.Invalid_Int;

    /// <summary>-1 for a mission that is not about a building; 0 when its parameter is not a number.</summary>
    public static int GetBuildingId(missionCell? cell)
    {
        if (cell is null || ParseTaskType(cell) == GuideMissionType.Adverts)
            return Const.Invalid_Int;

        return int.TryParse(cell.taskparam1, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    public static int ParseParkingProperty(missionCell? cell) => GetProperty(cell, GuideMissionType.ParkingLevel);

    public static int ParseEntryGateProperty(missionCell? cell) => GetProperty(cell, GuideMissionType.EntryGateLevel);

    public static int ParseLittleZooProperty(missionCell? cell) => GetProperty(cell, GuideMissionType.LittleZooLevel);

    /// <summary>The <see cref="BuildingProperty"/> of a level mission; 0 for the others.</summary>
    public static int ParseBuildingProperty(missionCell? cell) =>
        ParseTaskType(cell) is >= GuideMissionType.ParkingLevel and <= GuideMissionType.LittleZooLevel
            ? cell!.taskparam2
            : 0;

    public static string GetAdTag(missionCell? cell) =>
        ParseTaskType(cell) == GuideMissionType.Adverts ? cell!.taskparam1 : "";

    private static int GetProperty(missionCell? cell, GuideMissionType type) =>
        ParseTaskType(cell) == type ? cell!.taskparam2 : 0;
}
