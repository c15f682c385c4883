namespace Game;

/// <summary>All ground parking spaces, by group.</summary>
public sealed class GroundParking
{
    public readonly Dictionary<int, GroupParkingSpace> groupParkingSpaceDic = [];

    /// <summary>Builds the whole lot, whatever the level.</summary>
    public void Init(int level) => GrowTo(PenguinParkingCenter.GetGroundParkingNumber());

    /// <summary>Adds whole groups while they fit into a number of spaces.</summary>
    public void GrowTo(int spaces)
    {
        var groupSize = globalConfig.getInstace().NumGroundParkingGroupSpace;
        for (var groupID = groupParkingSpaceDic.Count; groupID < spaces / groupSize; groupID++)
            groupParkingSpaceDic.Add(groupID, new GroupParkingSpace(groupID, groupSize));
    }

    public ParkingSpace? GetFreeParkingSpace() => First(static group => group.GetFreeParingSpace());

    /// <summary>The first space with a parked car that is promised to nobody.</summary>
    public ParkingSpace? GetParkingSpace() => First(static group => group.GetParkingSpace());

    public ParkingSpace? GetSpace(int groupID, int idx) =>
        groupParkingSpaceDic.GetValueOrDefault(groupID)?.GetSpace(idx);

    public void Release()
    {
        foreach (var group in groupParkingSpaceDic.Values)
            group.Release();
        groupParkingSpaceDic.Clear();
    }

    private ParkingSpace? First(Func<GroupParkingSpace, ParkingSpace?> find)
    {
        foreach (var group in groupParkingSpaceDic.Values)
        {
            if (find(group) is { } space)
                return space;
        }
        return null;
    }
}
