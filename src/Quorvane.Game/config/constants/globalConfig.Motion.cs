namespace Config;

// Speeds, intervals and clip names.
public sealed partial class globalConfig
{
    public readonly string AnimalIdle = "idle";
    public readonly string AnimalWalk = "walk";
    public readonly string AnimalPose = "pose";

    /// <summary>Speeds are in world units a second.</summary>
    public readonly float ZooVisitorSpeed = 10;

    public readonly float ZooVisitorQueueSpeed = 8;
    public readonly float ZooCarSpeed = 25;
    public readonly float ShuttleBaseSpeed = 30;
    public readonly string VisitorIdle = "idle";
    public readonly string VisitorWalk = "walk";

    /// <summary>Seconds between two shuttles.</summary>
    public readonly float MaxShuttleInterval = 0.5f;

    /// <summary>Seconds between two visitors getting off the shuttle.</summary>
    public readonly float ShuttleVisitorGetOffInterval = 0.2f;

    /// <summary>Seconds between two visitors getting off the ship.</summary>
    public readonly float ShipVisitorGetOffInterval = 0.4f;

    /// <summary>The bounce of an enclosure that has been opened or upgraded.</summary>
    public readonly string BuildClickAnim = "build";

    /// <summary>The speed of a visitor who is leaving.</summary>
    public readonly float ZooVisitorBackSpeed = 10;

    /// <summary>How fast the preview camera circles a new animal or enclosure.</summary>
    public readonly float AnimalShowRotateSpeed = 0.5f;

    /// <summary>A visit shorter than this many seconds has no time for an action.</summary>
    public readonly float VisitorMinAnimLen = 2;

    /// <summary>Seconds that an entry gate takes to check one visitor in.</summary>
    public readonly float TouristSpeed = 0.1f;
}
