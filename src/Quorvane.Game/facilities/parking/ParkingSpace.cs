namespace Game;

public enum ParkingSpaceState
{
    Free,

    /// <summary>A car is on its way in, or the parked car is promised to a leaving visitor.</summary>
    BeLocked,
    Parking,
}

/// <summary>One ground parking space.</summary>
public sealed class ParkingSpace(int groupID, int idx)
{
    public readonly int groupID = groupID;
    public readonly int idx = idx;
    public EntityGroundParkingCar? parkingCar;
    public ParkingSpaceState spaceState;

    public bool IsFree() => spaceState == ParkingSpaceState.Free;

    public bool IsParking() => spaceState == ParkingSpaceState.Parking;

    public void SetFree()
    {
        parkingCar = null;
        spaceState = ParkingSpaceState.Free;
    }

    public void SetBeLocked() => spaceState = ParkingSpaceState.BeLocked;

    public void SetBeLocked(EntityGroundParkingCar car)
    {
        parkingCar = car;
        SetBeLocked();
    }

    public void SetParking() => spaceState = ParkingSpaceState.Parking;
}

/// <summary>The spaces along one side of a lane.</summary>
public sealed class GroupParkingSpace(int groupID, int numParkingSpace)
{
    public readonly int groupID = groupID;

    public readonly List<ParkingSpace> parkingspaces =
        [.. Enumerable.Range(0, numParkingSpace).Select(idx => new ParkingSpace(groupID, idx))];

    public ParkingSpace? GetFreeParingSpace() => parkingspaces.Find(static space => space.IsFree());

    /// <summary>The first space with a parked car that is promised to nobody.</summary>
    public ParkingSpace? GetParkingSpace() => parkingspaces.Find(static space => space.IsParking());

    public ParkingSpace GetSpace(int idx) => parkingspaces[idx];

    public void Release() => parkingspaces.Clear();
}
