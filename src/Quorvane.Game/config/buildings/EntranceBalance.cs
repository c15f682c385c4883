/*
 * Supplies the prices, level milestones and rewards shared by a scene's entry gates and parking
 * lot. The scene number is split in two: its quotient by five picks a region's prices, and its
 * remainder picks the milestones, so scenes in different regions can share the same level curve.
 * The list methods all return one element per milestone, so their results line up by index.
 */
using static Config.TableValues;

namespace Config;

/// <summary>What a scene's entry gates and its parking lot have in common.</summary>
internal sealed class EntranceBalance(int scene)
{
    /// <summary>
    /// Four regions of five scenes allow scenes 0 to 19. Scene 20 would index a fifth region and
    /// throw, so raising this count needs another entry in Regions.
    /// </summary>
    public const int SceneCount = 20;
    public const float CostGrowth = 1.06f;

    private const int ScenesPerRegion = 5;
    private const int ItemReward = 1;
    private const int FiveDiamonds = 2001;

    private static readonly RegionPrices[] Regions =
    [
        new("damen_02", CostBase: "2", TicketPrice: "3", GatePrices:
        [
            "0", "100", "6000", Big(3, 6), Big(256, 10), Big(281, 11), Big(352, 14), Big(4, 18),
        ]),
        new("damen_02", CostBase: Big(25, 8), TicketPrice: Big(375, 7), GatePrices:
        [
            "0", Big(30625, 9), Big(18375, 11), Big(91875, 13), Big(784, 21), Big(8605625, 18), Big(1078, 25),
            Big(1225, 27),
        ]),
        new("west_damen", CostBase: Big(3125, 15), TicketPrice: Big(46875, 14), GatePrices:
        [
            "0", Big(7796875, 16), Big(4678125, 18), Big(23390625, 20), Big(1996, 30), Big(2190921875, 25),
            Big(27445, 33), Big(311875, 34),
        ]),
        new("damen_02", CostBase: Big(390625, 22), TicketPrice: Big(5859375, 21), GatePrices:
        [
            "0", Big(1470703125, 23), Big(882421875, 25), Big(4412109375, 27), Big(3765, 39), Big(413267578125, 32),
            Big(5176875, 40), Big(58828125, 41),
        ]),
    ];

    // By the scene's place in its region.
    private static readonly Milestones[] Places =
    [
        new(Levels: [0, 25, 50, 75, 100, 150, 200, 300, 350],
            Factors: [1, 2, 3, 4, 5, 4, 5, 12, 80]),
        new(Levels: [0, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600],
            Factors: [1, 2, 3, 4, 5, 4, 5, 6, 8, 20, 400]),
        new(Levels: [0, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 730],
            Factors: [1, 2, 3, 4, 5, 4, 5, 6, 8, 10, 20, 60, 1000]),
        new(Levels: [0, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1150],
            Factors: [1, 2, 3, 4, 5, 4, 5, 6, 8, 10, 20, 30, 50, 200, 600, 25000]),
        new(Levels: [0, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1550],
            Factors: [1, 2, 3, 4, 5, 4, 5, 6, 8, 10, 20, 30, 50, 200, 300, 2500, 76000]),
    ];

    /// <summary>
    /// Scene 7 gives 7 / 5 = 1, the second region. The record and its GatePrices array are shared
    /// by all scenes of the region, so callers must not change them.
    /// </summary>
    public RegionPrices Region => Regions[scene / ScenesPerRegion];

    public int MaxLevel => Place.Levels[^1];

    public int StarCount => Place.Levels.Length - 1;

    /// <summary>
    /// Scene 7 gives 7 % 5 = 2, the third entry, with a top level of 730 and 12 stars. Scenes 2, 12
    /// and 17 get the same one.
    /// </summary>
    private Milestones Place => Places[scene % ScenesPerRegion];

    /// <summary>
    /// Returns a copy, since the stored array serves one scene in each region.
    /// </summary>
    public int[] Levels() => [.. Place.Levels];

    public int[] PriceFactors() => [.. Place.Factors];

    /// <summary>
    /// The milestone at level 0 grants no star, so the list is as long as Levels but sums to
    /// StarCount.
    /// </summary>
    public int[] Stars() => [0, .. Copies(1, StarCount)];

    public int[] RewardTypes() => Copies(ItemReward, Place.Levels.Length);

    /// <summary>
    /// The nine ids written out for scene 0 must match the nine milestones of the first place.
    /// Other scenes size their list from the milestones.
    /// </summary>
    public int[] Rewards() => scene == 0
        ? [3004, 3004, 3004, 3004, 3005, 3006, 3007, 3010, 3011]
        : Copies(FiveDiamonds, Place.Levels.Length);

    internal sealed record RegionPrices(string GateBuilding, string CostBase, string TicketPrice, string[] GatePrices);

    private sealed record Milestones(int[] Levels, int[] Factors);
}
