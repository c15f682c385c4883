namespace Game;

/// <summary>
/// The ground plan of the zoo. The named paths, the enclosures' layout tables and the scenery are all made from it, so
/// visitors keep to the paving and animals to their pens. Points are world (x, z) pairs, with east at +x and north at
/// +z. The camera looks west and a little north: the east side of anything is its front.
/// </summary>
public static class ZooPlan
{
    /// <summary>The scene's own land lies east of this x, the groups' plots west of it.</summary>
    public const float PlotsEast = 79.5f;

    /// <summary>The z of the south shore.</summary>
    public const float South = -80;

    /// <summary>The z of the north shore.</summary>
    public const float North = 90;

    /// <summary>The x of the east shore. Roads and rails go on over the water.</summary>
    public const float East = 246;

    public static EntrancePlan Entrance { get; } = new();

    public static ParkingPlan Parking { get; } = new();

    public static TransitPlan Transit { get; } = new();

    /// <summary>One plot per enclosure group, from east to west.</summary>
    public static IReadOnlyList<PlotPlan> Plots { get; } = PlotSurvey.LayOut();

    /// <summary>All enclosures, in opening order.</summary>
    public static IReadOnlyList<EnclosurePlan> Enclosures { get; } = [.. Plots.SelectMany(plot => plot.Enclosures)];

    /// <summary>The walkways of the scene's land and of every plot.</summary>
    public static IReadOnlyList<GroundStrip> Walkways { get; } =
        [.. Entrance.Walkways, .. Plots.SelectMany(plot => plot.Walkways)];

    /// <summary>The plazas of the scene's land and of every plot, and the enclosures' terraces.</summary>
    public static IReadOnlyList<GroundArea> Plazas { get; } =
    [
        .. Entrance.Plazas,
        .. Plots.SelectMany(plot => plot.Plazas),
        .. Enclosures.Select(enclosure => enclosure.Terrace),
    ];

    public static EnclosurePlan Enclosure(int id) => Enclosures.First(enclosure => enclosure.Id == id);

    /// <summary>How far a point lies from the nearest walkway, plaza or terrace; negative on one.</summary>
    public static float DistanceToPaving(Vector2 point) =>
        Math.Min(Walkways.Min(walkway => walkway.DistanceTo(point)), Plazas.Min(plaza => plaza.DistanceTo(point)));
}
