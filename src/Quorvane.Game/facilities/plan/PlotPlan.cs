namespace Game;

/// <summary>The ground of one enclosure group, in world coordinates, from the south shore to the north shore.</summary>
/// <param name="GroupId">The row of the group table.</param>
/// <param name="East">The x of the edge nearer the entrance.</param>
/// <param name="West">The x of the far edge.</param>
/// <param name="Enclosures">In opening order.</param>
/// <param name="Walkways">
/// What this plot's piece paves. Those that lead west end at <see cref="Threshold"/> beyond the far edge, on the
/// paving of the next piece.
/// </param>
/// <param name="Plazas">Paved places other than the enclosures' terraces.</param>
/// <param name="Features">Places on the plazas that no walk crosses, for a fountain, a kiosk or a big tree.</param>
public sealed record PlotPlan(
    int GroupId,
    float East,
    float West,
    IReadOnlyList<EnclosurePlan> Enclosures,
    IReadOnlyList<GroundStrip> Walkways,
    IReadOnlyList<GroundArea> Plazas,
    IReadOnlyList<GroundCircle> Features)
{
    /// <summary>
    /// How far inside a piece's east edge the walkways of its neighbour end. The end piece, which can follow any plot,
    /// should run a walkway from south to north along this line.
    /// </summary>
    public const float Threshold = 3;

    /// <summary>
    /// How far west the game moves this plot's piece: add it to a world x to get the x in the piece's template.
    /// </summary>
    public float Shift => ZooPlan.PlotsEast - East;
}
