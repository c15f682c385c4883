/*
 * Supplies the columns of a building row that belong to the ticket, seat and visit-time levels.
 * InitData calls OlderBalanceOf with the building's id and OlderRewardsOf with the building, then
 * hands both results to Create, which spreads them over the row. Both are lookups that build a new
 * record on each call and keep no state. They treat an unlisted id differently: the balance
 * throws, while the rewards fall back to a shared default.
 */
using static Config.TableValues;

namespace Config;

// The balance of the earlier design, in which an enclosure had a ticket, a seat and a visit-time level.
public sealed partial class buildupConfig
{
    private const int ItemReward = 1;
    private const int AnimalReward = 2;

    /// <summary>
    /// Each curve turns a level into the level it is priced as. For 1002, ticket level 100 counts
    /// as 1.065 × 100 + 66 = 172.5, seat level 3 as 150 + 2 × 24 = 198, and visit-time level 3 as
    /// 97 + 2 × 10 = 117. The last number in the ticket and time tuples is the cost multiplier per
    /// level. A building without an arm here makes the whole table fail to load.
    /// </summary>
    private static OlderBalance OlderBalanceOf(int id) => id switch
    {
        // Way out, side, ticket curve, seat curve, time curve, time cost, stars to open, stars in all.
        999 => new(1001, 1, (0, 1, 1.06f), (50, 10), (50, 10, 1.8f), "2", 0, 8),
        1000 => new(1001, 1, (0, 1, 1.06f), (50, 10), (50, 10, 1.8f), "2", 0, 8),
        1001 => new(1001, 1, (0, 1, 1.06f), (50, 23), (58, 10, 1.8f), Big(1, 2), 0, 8),
        1002 => new(1002, 1, (66, 1.065f, 1.064f), (150, 24), (97, 10, 1.8f), Big(1, 3), 13, 7),
        1003 => new(1003, 0, (94, 1.113f, 1.067f), (230, 20), (137, 10, 1.8f), Big(1, 4), 20, 7),
        1004 => new(1004, 1, (145, 1.113f, 1.0675f), (225, 25), (176, 10, 1.8f), Big(1, 5), 36, 0),
        1005 => new(1005, 0, (185, 1.241f, 1.075f), (465, 26), (216, 10, 1.8f), Big(1, 6), 36, 0),
        1011 => new(1011, 1, (276, 1.241f, 1.075f), (490, 29), (254, 11, 1.9f), Big(1, 7), 36, 0),
        1012 => new(1012, 1, (371, 1.241f, 1.075f), (700, 30), (328, 12, 2), Big(8, 8), 36, 0),
        1013 => new(1013, 0, (722, 1.32f, 1.08f), (962, 30), (605, 12, 2), Big(8, 15), 36, 0),
        1014 => new(1014, 1, (845, 1.337f, 1.081f), (1218, 32), (913, 12, 1.95f), Big(5000000001, 15), 36, 0),
        1015 => new(1015, 0, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1016 => new(1016, 1, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1017 => new(1017, 1, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1018 => new(1018, 0, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1019 => new(1019, 1, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1020 => new(1020, 0, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1007 => new(1007, 1, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1008 => new(1008, 0, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1009 => new(1009, 1, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1010 => new(1010, 0, (1121, 1.352f, 1.082f), (1340, 32), (1071, 12, 1.95f), Big(5000000001, 19), 36, 0),
        1050 => new(1010, 1, (0, 1, 1.06f), (50, 10), (50, 10, 1.95f), "2", 36, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "The building has no older balance."),
    };

    /// <summary>
    /// The type test comes first, so the parking lot, ticket box and exit building get one-element
    /// lists whatever their ids. The last arm serves every enclosure not named above it, such as
    /// 1015 to 1020, and grants five animals and no items. In each arm, levels and factors must
    /// have five entries plus one for each item: 1002 has three items and so eight levels, with
    /// 150, 200 and 270 granting 3008, 3010 and 3011.
    /// </summary>
    private static OlderRewards OlderRewardsOf(Building building) => building.Id switch
    {
        _ when building.Type != Enclosure => new(Levels: [0], Types: [1000], Ids: [2001], Factors: [0]),
        1001 => Rewards(10101, [3006, 3008, 3010, 3011],
            levels: [0, 25, 50, 75, 100, 150, 200, 300, 350], factors: [1, 2, 3, 4, 5, 4, 5, 12, 80]),
        1002 => Rewards(10201, [3008, 3010, 3011],
            levels: [0, 25, 50, 75, 100, 150, 200, 270], factors: [1, 3, 2, 3, 5, 5, 10, 70]),
        1003 => Rewards(10301, [3008, 3010, 3011],
            levels: [0, 25, 50, 75, 100, 150, 200, 230], factors: [1, 2, 3, 2, 5, 5, 10, 50]),
        1004 => Rewards(10401, [2001],
            levels: [0, 10, 25, 50, 100, 130], factors: [1, 2, 3, 3, 3, 30]),
        1005 => Rewards(10501, [2001],
            levels: [0, 10, 25, 50, 100, 125], factors: [1, 2, 4, 5, 5, 40]),
        1011 => Rewards(10601, [2001],
            levels: [0, 10, 25, 50, 100, 120], factors: [1, 2, 3, 4, 5, 40]),
        1012 => Rewards(10701, [2001],
            levels: [0, 10, 25, 50, 100, 115], factors: [1, 2, 3, 5, 10, 40]),
        1013 => Rewards(10801, [2001],
            levels: [0, 10, 25, 50, 100, 110], factors: [1, 2, 3, 4, 6, 40]),
        1014 => Rewards(10901, [2001],
            levels: [0, 10, 25, 50, 100, 105], factors: [1, 5, 5, 6, 7, 30]),
        _ => Rewards(11001, [],
            levels: [0, 10, 25, 50, 100], factors: [1, 5, 6, 5, 30]),
    };

    /// <summary>The first five milestones grant the five variants of an animal; the rest grant items.</summary>
    private static OlderRewards Rewards(int firstAnimal, int[] items, int[] levels, int[] factors) => new(
        levels,
        Types: [.. Copies(AnimalReward, 5), .. Copies(ItemReward, items.Length)],
        Ids: [.. Run(firstAnimal, firstAnimal + 4), .. items],
        factors);

    /// <summary>
    /// WayOut is the enclosure whose exit path is used, not always the building's own id: 999 and
    /// 1000 borrow 1001's, and 1050 borrows 1010's. Ticket has a float Step because its levels are
    /// scaled, while Seats and Time add whole steps.
    /// </summary>
    private sealed record OlderBalance(
        int WayOut,
        int Side,
        (int Start, float Step, float Growth) Ticket,
        (int Start, int Step) Seats,
        (int Start, int Step, float Growth) Time,
        string TimeCost,
        int Stars,
        int StarSum);

    /// <summary>
    /// Four parallel lists: index i holds one milestone's level, reward kind, reward id and factor,
    /// so they must stay equally long.
    /// </summary>
    private sealed record OlderRewards(int[] Levels, int[] Types, int[] Ids, int[] Factors);
}
