namespace Game;

/// <summary>The scene's own land as far as visitors walk it: footways, gates and the entrance plaza.</summary>
public sealed class EntrancePlan
{
    /// <summary>The x of the footway that runs from south to north between the gates and the car park.</summary>
    public const float FootwayX = 167.8f;

    internal EntrancePlan()
    {
        const float Width = PlotSurvey.WalkwayWidth;
        Walkways =
        [
            new(8, FirstWalk),
            new(Width, FirstWalkBack),
            new(Width, (82.2f, -29.8f), (85, -4.37f)),
            new(Width, TurnBack[..2]),
            new(Width, [ExitPoint, FootwayStart]),
            new(Width, [FootwayStart, new(FootwayX, ZooPlan.North)]),
            new(4, [.. LotWalk.SkipLast(1)]),
        ];
    }

    /// <summary>Where every visit starts, just inside the gates.</summary>
    public Vector2 EntrancePoint => FirstWalk[0];

    /// <summary>Where every visit ends, south of the gates.</summary>
    public Vector2 ExitPoint => FirstWalkBack[^1];

    /// <summary>The south end of the footway.</summary>
    public Vector2 FootwayStart { get; } = new(167.9f, -74.61f);

    /// <summary>The door from which the underground lot's visitors come, facing south.</summary>
    public Vector2 LotDoor => LotWalk[0];

    /// <summary>The eight gates, from south to north.</summary>
    public IReadOnlyList<GateLane> Gates { get; } =
        [.. Enumerable.Range(1, 8).Select(k => new GateLane(8 * k - 42.5f))];

    public IReadOnlyList<GroundStrip> Walkways { get; }

    /// <summary>The forecourt with the gates, the entrance plaza, and the market beside the first enclosure.</summary>
    public IReadOnlyList<GroundArea> Plazas { get; } =
    [
        new((171, -41), (171, 32), (134, 32), (122, 14), (122, -26), (131, -41)),
        new((126, -24), (126, 12), (114, 21), (95, 21), (81, 6), (80, -20), (93, -30), (116, -30)),
        GroundArea.Round(new Vector2(96, -50), 14),
    ];

    /// <summary>Places on the entrance plaza that no walk crosses, for a fountain and a flower bed.</summary>
    public IReadOnlyList<GroundCircle> Features { get; } =
        [new(new Vector2(105, 6), 8), new(new Vector2(104, -22), 4.5f)];

    /// <summary>On the market, so that a new player sees it without moving the camera.</summary>
    public Vector2 GiftBox { get; } = new(95, -43);

    public Vector2 Shop { get; } = new(96, -57);

    /// <summary>On the plaza of the second plot.</summary>
    public Vector2 LoveBox { get; } = new(13, 18);

    /// <summary>From the entrance point to the first enclosure.</summary>
    internal Vector2[] FirstWalk { get; } =
        Ground.Points((126.24f, -6.48f), (115.16f, -11.06f), (99.97f, -9.45f), (85, -4.37f), (72, -14));

    /// <summary>From the first enclosure to the exit point.</summary>
    internal Vector2[] FirstWalkBack { get; } =
        Ground.Points((72, -14), (82.2f, -29.8f), (83.4f, -73.7f), (133.4f, -74.4f));

    /// <summary>From the entrance point to the exit point, for a visitor who finds nothing to see.</summary>
    internal Vector2[] TurnBack { get; } = Ground.Points((126.36f, -5.96f), (134, -74.7f), (133.9f, -74.6f));

    /// <summary>From the lot's door to the point from which its visitors look for a queue.</summary>
    internal Vector2[] LotWalk { get; } =
        Ground.Points((198.17f, -53.5f), (197.5f, -61.02f), (168.5f, -60.85f), (168.7f, -36.92f));
}

/// <summary>One entry gate's lane, which visitors walk from east to west. Lanes are 8 apart.</summary>
public readonly record struct GateLane(float Z)
{
    /// <summary>Where a visitor joins the lane. Visitors cross the ground east of it in every direction.</summary>
    public Vector2 Mouth => new(160, Z);

    /// <summary>Where the first in the queue checks in.</summary>
    public Vector2 Head => new(146, Z);

    /// <summary>Where a visitor leaves the lane for the entrance point.</summary>
    public Vector2 End => new(135, Z);

    /// <summary>The middle of the booth, which stands on the lane's north side and may be 4 wide.</summary>
    public Vector2 Booth => new(144, Z + 4);
}
