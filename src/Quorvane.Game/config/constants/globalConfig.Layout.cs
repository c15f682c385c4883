namespace Config;

// Scene nodes, distances and enclosure groups.
public sealed partial class globalConfig
{
    /// <summary>Where the camera puts a point of interest, as a share of the screen's height.</summary>
    public readonly float BuildingViewRatioY = 0.75f;

    /// <summary>The ones digit of the free-space sign.</summary>
    public readonly string ParkingNumber0 = "damen/parking_01/gewei";

    /// <summary>The tens digit of the free-space sign.</summary>
    public readonly string ParkingNumber1 = "damen/parking_01/shiwei";

    /// <summary>The largest number the sign can show.</summary>
    public readonly int MaxParkingNumber = 99;

    /// <summary>The length of one enclosure group's ground.</summary>
    public readonly float ZooPartResLen = 53;

    /// <summary>Enclosure groups that are open for a new player.</summary>
    public readonly int DefaultOpenGroup = 0;

    /// <summary>Enclosure groups in a finished zoo.</summary>
    public readonly int InitMaxGroupNum = 8;

    /// <summary>Enclosures that are open for a new player.</summary>
    public readonly int DefaultOpenLittleZoo = 1;

    /// <summary>Added to the distance a visitor walks to a queue place.</summary>
    public readonly float EntryQueueFirstPosOffset = 6;

    /// <summary>The direction (x, y, z) that leads into the zoo.</summary>
    public readonly float[] SceneForward = [-1, 0, 0];

    /// <summary>The parent of the enclosures' visit widgets.</summary>
    public readonly string BuildVisitEffect = "SceneUIMountPoint/MountPointSceneObject/LittleZooMountPoint";

    /// <summary>The parent of the entry gates' widgets.</summary>
    public readonly string TicketsQueueEffect = "SceneUIMountPoint/MountPointSceneObject/TicketMountPoint";

    /// <summary>How far a visitor steps forward after checking in.</summary>
    public readonly float ZooFirstPosOffset = 11;

    /// <summary>From the start of the parking row to its first space.</summary>
    public readonly float GroundParkingFristSpaceOffset = 8;

    /// <summary>From one ground space to the next.</summary>
    public readonly float GroundParkingSpace = 5;

    /// <summary>From the parking row's line to a parked car.</summary>
    public readonly float GroundParkingSpacePosOffset = 7;

    /// <summary>The turning radius of a parking car.</summary>
    public readonly float CarRightAnglesRadius = 3;

    /// <summary>Spaces in one ground parking group.</summary>
    public readonly int NumGroundParkingGroupSpace = 6;

    public readonly int MaxNumGroundParkingGroup = 8;

    /// <summary>Groups beyond the open ones whose enclosures a new save already records.</summary>
    public readonly int ExtendLoadGroup = 2;

    /// <summary>Where the balloon lands, as "x,y,z".</summary>
    public readonly string AdvertFreeItemPos = "16,4,4.4";
}
