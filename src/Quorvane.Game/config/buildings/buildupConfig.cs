/*
 * Turns a list of buildings into full table rows of several dozen columns. InitData takes each
 * Building, fetches its older balance and rewards by id and type, and passes all three to Create.
 * Create copies what differs between buildings, derives what follows from the type or from other
 * values, and fills in constants for the rest. The list's order carries through to the order in
 * which rows are added. WanderPath is also called by animalupConfig, so both tables name the same
 * paths.
 */
using static Config.TableValues;

namespace Config;

/// <summary>
/// The buildings. The pages rely on the order: a scene's parking lot and ticket box come first, then its enclosures in
/// opening order, and its exit building last.
/// </summary>
public sealed partial class buildupConfig : ConfigTable<buildupConfig, buildupCell>
{
    /// <summary>
    /// These numbers are written to buildtype, so they are part of the table's data and not just
    /// labels. The type also steers construction: Enclosure gives a row its five-entry lists of
    /// animals and models, and the other types get fixed or single-entry ones.
    /// </summary>
    private const int ParkingLot = 1;
    private const int TicketBox = 2;
    private const int Enclosure = 3;
    private const int ExitBuilding = 4;

    /// <summary>
    /// In each enclosure, Resident and Bought are different variants of one family, and Bought also
    /// decides which five animals fill animalid, so both must share all but their last two digits.
    /// OpenLook is one asset for most special buildings but the first of five for an enclosure: 302
    /// means 302 to 306, and all five must exist. Adding a building also takes an arm in
    /// OlderBalanceOf, plus one in OlderRewardsOf if the default rewards don't suit it.
    /// </summary>
    private static readonly Building[] Buildings =
    [
        new(999, ParkingLot, "Build_1", "Tiger", Resident: 10105, Bought: 10101, ClosedLook: 201, OpenLook: 201,
            OpenPrice: "0", Income: "29", LevelPrice: "1",
            StagePrice: "1", CoinSeconds: 3, HeartSeconds: 2),
        new(1000, TicketBox, "Build_2", "Tiger", Resident: 10105, Bought: 10101, ClosedLook: 202, OpenLook: 202,
            OpenPrice: "0", Income: "29", LevelPrice: "1",
            StagePrice: "1", CoinSeconds: 6, HeartSeconds: 5),
        new(1001, Enclosure, "Build_3", "Tiger", Resident: 10105, Bought: 10101, ClosedLook: 201, OpenLook: 202,
            OpenPrice: Big(1, 2), Income: Big(1, 2), LevelPrice: Big(1, 2),
            StagePrice: Big(1, 4), CoinSeconds: 3, HeartSeconds: 10),
        new(1002, Enclosure, "Build_4", "Wolf", Resident: 10205, Bought: 10201, ClosedLook: 301, OpenLook: 302,
            OpenPrice: Big(1, 3), Income: Big(9, 2), LevelPrice: Big(18, 2),
            StagePrice: Big(2, 4), CoinSeconds: 5, HeartSeconds: 15),
        new(1003, Enclosure, "Build_5", "Lion", Resident: 10302, Bought: 10301, ClosedLook: 401, OpenLook: 402,
            OpenPrice: Big(7583, 2), Income: Big(5299, 1), LevelPrice: Big(90996, 1),
            StagePrice: Big(1, 5), CoinSeconds: 5, HeartSeconds: 20),
        new(1004, Enclosure, "Build_6", "Bear", Resident: 10404, Bought: 10401, ClosedLook: 501, OpenLook: 502,
            OpenPrice: Big(69, 8), Income: Big(1753, 4), LevelPrice: Big(828, 4),
            StagePrice: Big(1, 6), CoinSeconds: 7, HeartSeconds: 25),
        new(1005, Enclosure, "Build_22", "Swan", Resident: 60502, Bought: 60501, ClosedLook: 601, OpenLook: 602,
            OpenPrice: Big(57156, 13), Income: Big(241, 10), LevelPrice: Big(68588, 13),
            StagePrice: Big(1, 8), CoinSeconds: 7, HeartSeconds: 25),
        new(1011, Enclosure, "Build_13", "Kangaroo", Resident: 10605, Bought: 10601, ClosedLook: 1201, OpenLook: 1202,
            OpenPrice: Big(4733, 22), Income: Big(42823, 13), LevelPrice: Big(568, 23),
            StagePrice: Big(1, 10), CoinSeconds: 10, HeartSeconds: 25),
        new(1012, Enclosure, "Build_14", "Monkey", Resident: 10705, Bought: 10701, ClosedLook: 1301, OpenLook: 1302,
            OpenPrice: Big(392, 31), Income: Big(5311, 19), LevelPrice: Big(47, 32),
            StagePrice: Big(1, 12), CoinSeconds: 10, HeartSeconds: 25),
        new(1013, Enclosure, "Build_15", "Deer", Resident: 10801, Bought: 10802, ClosedLook: 1401, OpenLook: 1402,
            OpenPrice: Big(32467, 37), Income: Big(3659, 25), LevelPrice: Big(3896, 38),
            StagePrice: Big(1, 14), CoinSeconds: 10, HeartSeconds: 25),
        new(1014, Enclosure, "Build_16", "Rhinoceros", Resident: 10904, Bought: 10901, ClosedLook: 1501, OpenLook: 1502,
            OpenPrice: Big(2688, 46), Income: Big(126, 32), LevelPrice: Big(3226, 46),
            StagePrice: Big(1, 16), CoinSeconds: 10, HeartSeconds: 25),
        new(1015, Enclosure, "Build_28", "Raccoon", Resident: 110605, Bought: 110602, ClosedLook: 1601, OpenLook: 1602,
            OpenPrice: Big(222, 55), Income: Big(1303, 37), LevelPrice: Big(267, 55),
            StagePrice: Big(1, 18), CoinSeconds: 15, HeartSeconds: 25),
        new(1016, Enclosure, "Build_18", "Peacock", Resident: 60103, Bought: 60101, ClosedLook: 1701, OpenLook: 1702,
            OpenPrice: Big(18442, 61), Income: Big(11223, 43), LevelPrice: Big(2213, 62),
            StagePrice: Big(1, 20), CoinSeconds: 15, HeartSeconds: 25),
        new(1017, Enclosure, "Build_19", "Stork", Resident: 60205, Bought: 60202, ClosedLook: 1801, OpenLook: 1802,
            OpenPrice: Big(126, 79), Income: Big(319, 55), LevelPrice: Big(151, 79),
            StagePrice: Big(1, 24), CoinSeconds: 15, HeartSeconds: 25),
        new(1018, Enclosure, "Build_20", "Eagle", Resident: 60303, Bought: 60301, ClosedLook: 1901, OpenLook: 1902,
            OpenPrice: Big(867, 94), Income: Big(101, 67), LevelPrice: Big(1041, 94),
            StagePrice: Big(1, 28), CoinSeconds: 20, HeartSeconds: 25),
        new(1019, Enclosure, "Build_21", "Ostrich", Resident: 60402, Bought: 60401, ClosedLook: 2001, OpenLook: 2002,
            OpenPrice: Big(595, 110), Income: Big(1201, 77), LevelPrice: Big(714, 110),
            StagePrice: Big(1, 32), CoinSeconds: 20, HeartSeconds: 25),
        new(1020, Enclosure, "Build_33", "Rabbit", Resident: 160101, Bought: 160103, ClosedLook: 2101, OpenLook: 2102,
            OpenPrice: Big(338, 134), Income: Big(9822, 94), LevelPrice: Big(4056, 133),
            StagePrice: Big(1, 38), CoinSeconds: 20, HeartSeconds: 25),
        new(1007, Enclosure, "Build_17", "Elephant", Resident: 51002, Bought: 51001, ClosedLook: 801, OpenLook: 802,
            OpenPrice: Big(5503, 151), Income: Big(4068, 106), LevelPrice: Big(6603, 151),
            StagePrice: Big(1, 40), CoinSeconds: 20, HeartSeconds: 25),
        new(1008, Enclosure, "Build_23", "Camel", Resident: 110103, Bought: 110102, ClosedLook: 901, OpenLook: 902,
            OpenPrice: Big(108, 166), Income: Big(9783, 112), LevelPrice: Big(123, 166),
            StagePrice: Big(1, 44), CoinSeconds: 20, HeartSeconds: 25),
        new(1009, Enclosure, "Build_24", "Horse", Resident: 110203, Bought: 110201, ClosedLook: 1001, OpenLook: 1002,
            OpenPrice: Big(13169, 175), Income: Big(45763, 118), LevelPrice: Big(15802, 175),
            StagePrice: Big(1, 45), CoinSeconds: 30, HeartSeconds: 25),
        new(1010, Enclosure, "Build_26", "Giraffe", Resident: 110405, Bought: 110402, ClosedLook: 1101, OpenLook: 1102,
            OpenPrice: Big(9925, 187), Income: Big(92541, 127), LevelPrice: Big(1191, 188),
            StagePrice: Big(1, 47), CoinSeconds: 30, HeartSeconds: 25),
        new(1050, ExitBuilding, "Build_2", "Tiger", Resident: 110401, Bought: 110402, ClosedLook: 1101, OpenLook: 9401,
            OpenPrice: "0", Income: "0", LevelPrice: "0",
            StagePrice: "0", CoinSeconds: 33, HeartSeconds: 25),
    ];

    protected override void InitData()
    {
        // Rows are added in list order, which the pages depend on, so don't sort or group the
        // list. An id unknown to OlderBalanceOf throws here and stops the load partway, before
        // that building's row is added.
        foreach (var building in Buildings)
            Add(building.Id, Create(building, OlderBalanceOf(building.Id), OlderRewardsOf(building)));
    }

    /// <summary>
    /// Combines the three sources without looking anything up itself. The enclosure test is made
    /// once because it decides a dozen or so columns, and those that belong together, such as
    /// lvmodel and loadresource, must switch between list and single entry at the same time.
    /// </summary>
    private static buildupCell Create(Building b, OlderBalance older, OlderRewards rewards)
    {
        var isEnclosure = b.Type == Enclosure;
        // Integer division drops the variant digits: 110602 becomes 110600, so animalid runs from
        // 110601 to 110605, the keys of that family in animalupConfig. Only enclosures use the
        // result.
        var kind = b.Bought / 100 * 100;
        // The formula numbers go into the row unchanged. The last arm covers both the ticket box
        // and the exit building, so a new type would silently take their values.
        var (priceFormula, costFormula, maxSeatLevel) = b.Type switch
        {
            Enclosure => (6, 5, 15),
            ParkingLot => (4, 3, 5),
            _ => (10, 14, 10),
        };
        // Each enclosure's lvmodel bounds 0 to 4 pair by index with its five assets. Only 1001
        // starts with a bought animal, so a new game has one beside the resident. The exit
        // building is held at level 1 and stage 1, where the others reach 5000 and 30. An
        // enclosure gets 15 paths, enough to give the resident and its 12 bought animals one each;
        // special buildings borrow the first five of enclosure 1001. Its star list has 16 entries,
        // a 0 and then fifteen 1s.
        return new(
            buildname: b.Name, buildtype: b.Type, scene: 0, ReserveAnimal: b.Resident, NormalAnimal: b.Bought,
            defaultnum: b.Id == 1001 ? 1 : 0, pricebase: b.Income, lovebase: "10",
            castbase: b.LevelPrice, lvmax: b.Type == ExitBuilding ? 1 : 5000,
            stagecastbase: b.StagePrice, stagelvmax: b.Type == ExitBuilding ? 1 : 30,
            goldgettime: b.CoinSeconds, lovegettime: b.HeartSeconds, icon: $"UIAtlas/UIIcon/{b.Icon}",
            open: 0, number: b.OpenPrice, animalid: isEnclosure ? Run(kind + 1, kind + 5) : Copies(10502, 5),
            lowresource: b.ClosedLook, lvmodel: isEnclosure ? Run(0, 4) : [1000],
            loadresource: isEnclosure ? Run(b.OpenLook, b.OpenLook + 4) : [b.OpenLook],
            animalwanderradius: isEnclosure ? 10 : 0, animalwanderoffset: [0, 0, isEnclosure ? 4 : 0],
            outpath: $"path_{older.WayOut}_out", pathtype: older.Side, maxanimal: 12, affirmopen: 1,
            lvshagecoefficient: [.. rewards.Factors], lvcoefficient1: older.Ticket.Step,
            lvanimal: isEnclosure ? [0, 25, 50, 75, 100] : [1000],
            lvshage: [.. rewards.Levels], lvrewardtype: [.. rewards.Types], lvreward: [.. rewards.Ids],
            lvcoefficient: older.Ticket.Start, star: isEnclosure ? [0, .. Copies(1, 15)] : [1],
            priceformula: priceFormula, basenumber: older.Ticket.Growth, castformula: costFormula,
            watchbase: isEnclosure ? 10 : 0, watchformula: 7, watchmaxlv: maxSeatLevel, watchupbase: "2",
            watchlvbase: older.Seats.Start, watchlvcoefficient: older.Seats.Step, watchupformula: 24,
            timebase: isEnclosure ? 30 : 2, timeformula: 14, itemmaxlv: 100, timeupbase: older.TimeCost,
            basenumber1: older.Time.Growth, timelvbase: older.Time.Start, timelvcoefficient: older.Time.Step,
            timeupformula: 26, starsum: older.StarSum, needstar: older.Stars,
            path: isEnclosure ? WanderPaths(b.Id, 15) : WanderPaths(1001, 5));
    }

    /// <summary>The name of an enclosure's wander path; they are numbered from 1.</summary>
    internal static string WanderPath(int enclosure, int number) => $"path_animal_1{enclosure - 1000:00}{number:00}";

    /// <summary>
    /// Numbers run from 1 to count inclusive, and the first path is the resident's. For enclosure
    /// 1020 the list starts at path_animal_12001 and, with a count of 15, ends at
    /// path_animal_12015. Two digits are kept for each part, so ids from 1001 to 1099 and counts up
    /// to 99 fit the format.
    /// </summary>
    private static string[] WanderPaths(int enclosure, int count) =>
        [.. Run(1, count).Select(number => WanderPath(enclosure, number))];

    /// <summary>
    /// Holds only what varies from one building to the next; a value that is the same for all, or
    /// follows from the type, belongs in Create. Prices and income are strings because they grow
    /// far beyond the range of the built-in integer types. Name is a text key and Icon a sprite
    /// name without its folder, which Create adds.
    /// </summary>
    private sealed record Building(
        int Id, int Type, string Name, string Icon, int Resident, int Bought, int ClosedLook, int OpenLook,
        string OpenPrice, string Income, string LevelPrice, string StagePrice, int CoinSeconds, int HeartSeconds);
}
