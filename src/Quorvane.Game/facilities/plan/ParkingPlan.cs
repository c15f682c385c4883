namespace Game;

/// <summary>The roads and the car park.</summary>
public sealed class ParkingPlan
{
    private const float RoadWidth = 8;
    private const float LaneWidth = 7;
    private const float InRoadX = 178;
    private const float OutRoadX = 218.7f;
    private const int BaysPerGroup = 6;

    private static readonly int[] BaySides = [-1, 1, 1, -1, 1, -1, 1, -1];

    internal ParkingPlan()
    {
        Bays =
        [
            .. LaneStarts.SelectMany((start, group) => Enumerable.Range(0, BaysPerGroup).Select(index =>
            {
                var facing = new Vector2(0, BaySides[group]);
                var onLane = start + new Vector2(8 + ParkingBay.Width * index, 0);
                return new ParkingBay(group, index, onLane + facing * ParkingBay.Length, facing);
            })),
        ];
    }

    /// <summary>
    /// The road in, which ends at the underground ramp, the road out, which starts at the ramp's far side, the car
    /// park's way out, and its four lanes. Each runs in the direction of its traffic.
    /// </summary>
    public IReadOnlyList<GroundStrip> Roads { get; } =
    [
        new(RoadWidth, (320, 68.3f), (236.6f, 68.3f), (236.6f, 54), (InRoadX, 54), (InRoadX, -53.5f), (194, -53.5f)),
        new(RoadWidth, (203, -53.7f), (235.7f, -53.7f), (235.7f, -64.6f), (320, -64.6f)),
        new(RoadWidth, (OutRoadX, 36.6f), (OutRoadX, -53.7f)),
        .. new[] { 36.6f, 12.45f, -12, -37 }.Select(z => new GroundStrip(LaneWidth, (InRoadX, z), (OutRoadX, z))),
    ];

    public IReadOnlyList<ParkingBay> Bays { get; }

    /// <summary>
    /// The underground lot's building. Cars vanish in its west half and appear in its east half, and visitors leave
    /// by a door in its south wall.
    /// </summary>
    public GroundArea Garage { get; } = new((189, -58), (208, -58), (208, -49), (189, -49));

    /// <summary>Per parking group, where its lane leaves the road in.</summary>
    internal Vector2[] LaneStarts { get; } = Ground.Points((176.83f, 12.4f), (177.02f, -11.94f), (176.93f, 12.53f),
        (176.93f, -12.05f), (176.93f, -37.13f), (176.93f, 36.34f), (176.93f, 36.8f), (176.93f, -36.9f));

    /// <summary>Per parking group, where its lane meets the way out.</summary>
    internal Vector2[] LaneEnds => [.. LaneStarts.Select(start => start with { X = OutRoadX })];

    internal Vector2[] DriveToLanes { get; } =
        Ground.Points((303, 67.95f), (236.87f, 68.06f), (236.82f, 54.32f), (176.3f, 53.25f));

    internal Vector2[] DriveFromLanes { get; } =
        Ground.Points((218.76f, -53.69f), (235.73f, -53.69f), (235.73f, -64.68f), (314.8f, -64.68f));

    internal Vector2[] DriveToGarage { get; } = Ground.Points(
        (304.5f, 68.5f), (236.4f, 68.5f), (236.8f, 54.3f), (179.1f, 53.7f), (179.52f, -53.5f), (193.88f, -53.5f));

    internal Vector2[] DriveFromGarage { get; } =
        Ground.Points((203, -53.7f), (235.7f, -53.7f), (235.7f, -64.5f), (314.8f, -64.5f));

    /// <summary>The asphalt under the lanes and bays. It meets the footway, to which the drivers walk.</summary>
    public GroundArea Lot { get; } = new((170.5f, -48.5f), (223, -48.5f), (223, 48.5f), (170.5f, 48.5f));

    /// <summary>How far a point lies from the nearest road, the lot or the garage; negative on one.</summary>
    public float DistanceTo(Vector2 point) =>
        Math.Min(Roads.Min(road => road.DistanceTo(point)), Math.Min(Lot.DistanceTo(point), Garage.DistanceTo(point)));
}

/// <summary>A ground parking space: the middle of the parked car and the way it faces.</summary>
public readonly record struct ParkingBay(int Group, int Index, Vector2 Center, Vector2 Facing)
{
    public const float Width = 5;
    public const float Length = 7;
}
