/*
 * Holds the surveyed pens and turns them into enclosure plans. PlotSurvey asks for a pen by id
 * through Facing, which copies the table entry, puts the stop on the plot's avenue and wraps the
 * copy in an EnclosurePlan. Tigers does the same for 1001, which has no table entry and a stop
 * that follows no avenue. The optional properties carry measured values that take the place of
 * computed ones, as PenInterior.Populate does with a measured track.
 */
namespace Game;

/// <summary>What is measured of an enclosure. What is left unset is worked out from the pen and the stop.</summary>
internal sealed record PenSurvey(int Id, Vector2 Position, GroundArea Pen)
{
    // South of the pen's middle, so that the seats wrap round the corner that faces the camera.
    private const float StopSetback = 3;

    /// <summary>
    /// Entries are found by id, so their order is free. Each pen's front, its largest x, lies 8
    /// west of its avenue: 68.5 against 76.5 for 1002. Half the avenue's width of 6 takes 3 of
    /// that, and the remaining 5 hold the rows of SeatRows, 2 and 4.2 from the fence.
    /// </summary>
    private static readonly PenSurvey[] Pens =
    [
        Of(1002, 51.39f, 14.85f,
            (68.5f, 5), (68.5f, 24), (58, 33.5f), (40, 33.5f), (31, 18), (35, 2), (44, -4), (60, -4)),
        Of(1003, 50.99f, 63.7f, (68.5f, 53), (68.5f, 72), (60, 83), (42, 85), (31, 74), (31, 54), (41, 45), (61, 45))
            with { IsMirrored = true },
        Of(1004, 0.2f, -33.4f,
            (15.5f, -47), (15.5f, -22), (6, -11), (-12, -9), (-22, -20), (-22, -46), (-10, -59), (6, -58)),
        Of(1005, 1, 58.2f,
            (15.5f, 49), (15.5f, 67), (9, 77), (-2, 82), (-14, 78), (-22, 66), (-22, 50), (-14, 38), (-2, 35), (9, 39))
            with { IsLake = true },
        Of(1011, -52.6f, -50.2f,
            (-37.5f, -60), (-37.5f, -40), (-45, -32), (-68, -32), (-75, -42), (-72, -62), (-64, -68), (-45, -68)),
        Of(1012, -52.79998f, -2.6f, (-37.5f, -13), (-37.5f, 10), (-55, 20), (-75, 11), (-75, -12), (-55, -20.5f))
            with { IsMirrored = true },
        Of(1013, -53.19997f, 55.2f,
            (-37.5f, 43), (-37.5f, 66), (-50, 80), (-68, 78), (-75, 60), (-72, 38), (-62, 32), (-46, 33)),
        Of(1014, -105.76f, -35.5f,
            (-90.5f, -52), (-90.5f, -22), (-100, -8), (-120, -6), (-128, -16), (-128, -54), (-118, -64), (-98, -62))
            with { WaitPoints = [.. Row(-77.9f, -69.8f, -16.8f), .. Row(-77.92001f, -63.31001f, -10.31001f)] },
        Of(1015, -105.3f, 45.3f,
            (-90.5f, 34), (-90.5f, 55), (-101, 67), (-119, 68), (-127, 48), (-121, 26), (-102, 23))
            with { IsMirrored = true },
        Of(1016, -160.3f, -48.2f, (-143.5f, -58), (-143.5f, -39), (-158, -28), (-174, -28), (-181, -40), (-181, -57),
            (-173, -68), (-157, -68)),
        Of(1017, -158.5f, 4.5f, (-143.5f, -6), (-143.5f, 15), (-152, 24), (-168, 25), (-179, 16), (-181, 2),
            (-175, -12), (-163, -16), (-151, -15))
            with { IsLake = true, IsMirrored = true },
        Of(1018, -158.7f, 58,
            (-143.5f, 48), (-143.5f, 68), (-154, 79), (-170, 79), (-180, 68), (-180, 48), (-170, 37), (-154, 37)),
        Of(1019, -211.6f, -47.4f, (-196.5f, -59), (-196.5f, -35), (-207, -22), (-227, -24), (-234, -36), (-234, -61),
            (-226, -68), (-204, -68))
            with { IsMirrored = true },
        Of(1020, -211.7f, 55.3f,
            (-196.5f, 45), (-196.5f, 65), (-204, 75), (-218, 78), (-231, 70), (-233, 48), (-222, 34), (-206, 34))
            with { Resident = new Vector2(-204.25f, 57) },
        Of(1007, -291.8f, -28.7f,
            (-262, -43), (-262, -15), (-276, -1), (-308, -1), (-326, -16), (-326, -44), (-308, -60), (-276, -58)),
        Of(1008, -294.4f, 43.6f,
            (-262, 30), (-262, 57), (-278, 72), (-312, 74), (-328, 52), (-322, 24), (-304, 15), (-274, 16)),
        Of(1009, -397, -18.2f,
            (-366, -36), (-366, -4), (-378, 10), (-416, 11), (-431, -4), (-431, -34), (-414, -50), (-380, -50))
            with { Resident = new Vector2(-377.6f, -29.4f), FirstAnimalPoints = [new(-391.05f, -20.09999f)] },
        Of(1010, -397.3f, 56.1f,
            (-366, 42), (-366, 70), (-382, 84), (-410, 85), (-429, 70), (-430, 44), (-414, 27), (-380, 28)),
    ];

    /// <summary>
    /// Entries in the table leave this at (0, 0), which is a real place on the map, so they need
    /// Facing before use.
    /// </summary>
    public Vector2 Stop { get; init; }

    /// <summary>
    /// SeatRows.LayOut counts the seats it is given toward the first row's total of 10, so three
    /// given seats leave seven to find.
    /// </summary>
    public Vector2[] FirstSeats { get; init; } = [];

    /// <summary>
    /// Null means unset here, whereas the seats use an empty array for that.
    /// </summary>
    public Vector2[]? WaitPoints { get; init; }

    /// <summary>The water is in the southern back corner, not the northern.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>The animals live on the water.</summary>
    public bool IsLake { get; init; }

    /// <summary>
    /// Nullable, because a default of (0, 0) would pass for a measured place.
    /// </summary>
    public Vector2? Resident { get; init; }

    /// <summary>
    /// Populate returns these first and fills up to 23, so one given point leaves 22 for Spread.
    /// More than 23 would ask Spread for an array of negative length, which throws.
    /// </summary>
    public Vector2[] FirstAnimalPoints { get; init; } = [];

    /// <summary>
    /// Populate puts this in place of track 0 after shortening the last tracks, so it keeps its
    /// full length.
    /// </summary>
    public Vector2[]? ResidentTrack { get; init; }

    /// <summary>The enclosure whose stop is in front of it, on the avenue at that x.</summary>
    public static EnclosurePlan Facing(int id, float avenueX)
    {
        // Throws if the id is not in the table, as with 1001.
        var survey = Pens.First(pen => pen.Id == id);
        // The copy leaves the shared entry as it was. For 1002 on the avenue at 76.5, the stop is
        // (76.5, 14.85 - 3) = (76.5, 11.85).
        return new EnclosurePlan(survey with { Stop = new Vector2(avenueX, survey.Position.Y - StopSetback) });
    }

    public static EnclosurePlan Tigers()
    {
        var survey = Of(1001, 57.7f, -40.8f,
            (75, -33), (64, -19), (47, -19), (35, -30), (35, -57), (45, -67), (68, -67), (75, -59));
        // The stop lies north of the pen and is also the first point of a walkway in
        // PlotSurvey.First. Move both together, since WalkwayRouter joins a stop only to a centre
        // line less than 0.01 away.
        return new EnclosurePlan(survey with
        {
            Stop = new Vector2(72, -14),
            FirstSeats = Ground.Points((65.6f, -16.2f), (59.5f, -14.6f), (62.6f, -15.1f)),
            WaitPoints = Ground.Points(
                (78.13f, -36.8f), (78.05f, -43.5f), (77.85f, -49.97f), (77.81999f, -56.36f), (77.67f, -61.91f)),
            Resident = new Vector2(48.52f, -48.52f),
            ResidentTrack = Ground.Points((57.5f, -46.8f), (67.56f, -46.8f), (71.25f, -42.37f), (66.4f, -38.7f),
                (63.04f, -35.31f), (59.11f, -28.98f)),
        });
    }

    /// <summary>Five wait points on a line from south to north.</summary>
    public static Vector2[] Row(float x, float southZ, float northZ) =>
        [.. Enumerable.Range(0, 5).Select(i => new Vector2(x, float.Lerp(southZ, northZ, i / 4f)))];

    /// <summary>
    /// GroundArea takes the convex hull of the fence, so a corner that points inward is lost.
    /// </summary>
    private static PenSurvey Of(int id, float x, float z, params (float X, float Z)[] fence) =>
        new(id, new Vector2(x, z), new GroundArea(fence));
}
