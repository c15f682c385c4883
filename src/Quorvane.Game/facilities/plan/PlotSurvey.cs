/*
 * Builds the plots from east to west, the first by hand in First and the others through Plot,
 * which adds the avenue, the return walkway and the lookout to what LayOut lists. Neighbouring
 * plots fit together only through matching numbers: a plot's west edge is the next one's east
 * edge, and its westward walkways end PlotPlan.Threshold beyond it.
 */
namespace Game;

/// <summary>
/// The measurements of the eight plots. Each has an avenue along the front of its pens, cross walkways between the
/// pens to the next avenue, and a stretch of the return walkway along the south shore.
/// </summary>
internal static class PlotSurvey
{
    /// <summary>
    /// Half of this equals PlotPlan.Threshold, so an avenue that far inside the east edge has its
    /// kerb right on the edge.
    /// </summary>
    public const float WalkwayWidth = 6;
    private const float ReturnZ = -74;

    private const float LookoutZ = 80;
    /// <summary>
    /// This is the distance to the corners; the sides of the twelve-sided plaza are about 6.28 from
    /// its middle.
    /// </summary>
    private const float LookoutRadius = 6.5f;

    /// <summary>
    /// WalkwayRouter joins walkways only where a listed point of one lies on the other's centre
    /// line; a bare crossing does not count. That is why the crossings of plots 7 and 8 list (-254,
    /// 7) and (-358, 19), where they meet their avenues.
    /// </summary>
    public static PlotPlan[] LayOut() =>
    [
        First(),
        Plot(2, east: 26.5f, length: 53, avenueX: 23.5f, [1004, 1005],
            crossings: [Ground.Points((23.5f, -1), (-29.5f, -1)), Ground.Points((23.5f, 26), (-29.5f, 26))],
            plazas: [new GroundArea((24, -4), (24, 29), (-14, 29), (-21, 21), (-21, 4), (-14, -4))],
            features: [new GroundCircle(new Vector2(-3, 12.5f), 8)]),
        Plot(3, east: -26.5f, length: 53, avenueX: -29.5f, [1011, 1012, 1013],
            crossings:
            [
                Ground.Points((-29.5f, -24), (-55, -26), (-82.5f, -23)),
                Ground.Points((-29.5f, 26), (-82.5f, 26)),
            ]),
        Plot(4, east: -79.5f, length: 53, avenueX: -82.5f, [1014, 1015],
            crossings: [Ground.Points((-82.5f, 0), (-108, 3), (-135.5f, 9))],
            plazas: [GroundArea.Round(new Vector2(-108, 9), 10)],
            features: [new GroundCircle(new Vector2(-107, 12), 4.5f)]),
        Plot(5, east: -132.5f, length: 53, avenueX: -135.5f, [1016, 1017, 1018],
            crossings:
            [
                Ground.Points((-135.5f, -24), (-162, -22), (-188.5f, -20)),
                Ground.Points((-135.5f, 31), (-188.5f, 31)),
            ]),
        Plot(6, east: -185.5f, length: 53, avenueX: -188.5f, [1019, 1020],
            crossings: [Ground.Points((-188.5f, 4), (-206, -7), (-221, -7), (-241.5f, 4))],
            plazas: [GroundArea.Round(new Vector2(-213.5f, 6), 17.5f)],
            features: [new GroundCircle(new Vector2(-213.5f, 8), 8)]),
        Plot(7, east: -238.5f, length: 106, avenueX: -254, [1007, 1008],
            crossings: [Ground.Points((-241.5f, 4), (-254, 7), (-325, 7), (-347.5f, 19))],
            plazas: [GroundArea.Round(new Vector2(-254, 7), 10)]),
        Plot(8, east: -344.5f, length: 106, avenueX: -358, [1009, 1010],
            crossings: [Ground.Points((-347.5f, 19), (-358, 19), (-453.5f, 19))],
            plazas: [GroundArea.Round(new Vector2(-358, 19), 10)]),
    ];

    // The tigers' pen reaches almost to the plot's edge, so their avenue is a walkway of the entrance.
    private static PlotPlan First()
    {
        const float AvenueX = 76.5f;
        // The three that lead west end at 23.5, which is 3 beyond the west edge at 26.5 and on the
        // centre line of plot 2's avenue.
        GroundStrip[] walkways =
        [
            new(WalkwayWidth, (85, -4.37f), (AvenueX, 5), (AvenueX, LookoutZ)),
            new(WalkwayWidth, (72, -14), (65, -10.5f), (23.5f, -10.5f)),
            new(WalkwayWidth, (AvenueX, 39), (23.5f, 39)),
            new(WalkwayWidth, (83.4f, -73.7f), (AvenueX, ReturnZ), (23.5f, ReturnZ)),
        ];
        // The tigers open first and need their own method, as Facing would not find them.
        EnclosurePlan[] enclosures = [PenSurvey.Tigers(), .. Enclosures([1002, 1003], AvenueX)];
        return new PlotPlan(1, ZooPlan.PlotsEast, 26.5f, enclosures, walkways, [Lookout(AvenueX)], []);
    }

    private static PlotPlan Plot(int groupId, float east, float length, float avenueX, int[] enclosureIds,
        Vector2[][] crossings, GroundArea[]? plazas = null, GroundCircle[]? features = null)
    {
        // Plot 2 runs from 26.5 to 26.5 - 53 = -26.5, where plot 3 starts. A changed length
        // therefore moves every plot farther west.
        var west = east - length;
        // The return walkway is shifted west by the threshold at both ends, so it starts where the
        // neighbour's stops: plot 2's runs from 23.5 to -29.5.
        GroundStrip[] walkways =
        [
            new(WalkwayWidth, (avenueX, ReturnZ), (avenueX, LookoutZ)),
            .. crossings.Select(line => new GroundStrip(WalkwayWidth, line)),
            new(WalkwayWidth, (east - PlotPlan.Threshold, ReturnZ), (west - PlotPlan.Threshold, ReturnZ)),
        ];
        return new PlotPlan(groupId, east, west, Enclosures(enclosureIds, avenueX), walkways,
            [.. plazas ?? [], Lookout(avenueX)], features ?? []);
    }

    /// <summary>
    /// Keeps the order of the ids, which PlotPlan takes as the opening order.
    /// </summary>
    private static EnclosurePlan[] Enclosures(int[] ids, float avenueX) =>
        [.. ids.Select(id => PenSurvey.Facing(id, avenueX))];

    private static GroundArea Lookout(float avenueX) => GroundArea.Round(new Vector2(avenueX, LookoutZ), LookoutRadius);
}
