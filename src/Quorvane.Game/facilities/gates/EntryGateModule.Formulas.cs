/*
 * Turns table rows and levels into numbers without changing any state. Speeds are floats and feed
 * the check-in time of the gates; money is BigInteger, so fractional factors are first turned into
 * whole percents. The overloads with a changeNumber derive from the single-level formulas, which
 * keeps the displayed gains consistent with what a raise really brings.
 */
namespace Game;

// Check-in speeds, ticket prices and upgrade costs. A scene id of -1 means the current scene.
public sealed partial class EntryGateModule
{
    private const double MillisecondsPerMinute = 60000;

    /// <summary>Visitors per minute.</summary>
    public static float GetCheckinSpeed(int entryID, int level)
    {
        var row = ticketConfig.Row(entryID);
        // Linear from level 1, which has exactly speedbase: a base of 10 and a ratio of 0.5 give
        // 12 at level 5.
        return row.speedratio * (level - 1) + row.speedbase;
    }

    /// <summary>The speed that more levels would add.</summary>
    public static float GetCheckinSpeed(int entryID, int level, int changeNumber) =>
        GetCheckinSpeed(entryID, level + changeNumber) - GetCheckinSpeed(entryID, level);

    /// <summary>
    /// The cast drops the fraction: 7 visitors per minute give 8571 ms. The speed must be above
    /// zero.
    /// </summary>
    public static int GetCheckinCDValMs(int entryID, int level) =>
        (int)(MillisecondsPerMinute / GetCheckinSpeed(entryID, level));

    /// <summary>Visitors per minute through all saved gates of a scene.</summary>
    public static float GetAllEntryChargeValMs(int senceID = Const.Invalid_Int) => Data.playerData
        .GetEntryDateDataIDIndexOfDataIdx(senceID).entryGateList.Sum(gate => GetCheckinSpeed(gate.entryID, gate.level));

    /// <summary>
    /// A straight line over the level: lvratio 1.5 and lvratio1 2 give 8 at level 4.
    /// </summary>
    public static int GetUpVisitorSpeedExpectLevel(int entryID, int level)
    {
        var row = ticketConfig.Row(entryID);
        return GetInteger(row.lvratio * level + row.lvratio1);
    }

    public static BigInteger GetUpGradeCheckinSpeedConsumption(int entryID, int level)
    {
        var row = ticketConfig.Row(entryID);
        var expectLevel = GetUpVisitorSpeedExpectLevel(entryID, level);
        // The cost steps count from zero at level 1, hence level - 1, and the level itself is
        // added on top: at level 10 the call gets 9 and the sum gains 10.
        return FacilityMath.UpgradeCost(row.lvupcastbase, row.lvupcastratio, level - 1, row.scene, expectLevel) + level;
    }

    /// <summary>The ticket income of one visitor.</summary>
    public static BigInteger GetEntryPrice(int level, int sceneID, bool noBuffAffect)
    {
        if (sceneID == Const.Invalid_Int)
            sceneID = PlayerZoo.Current.currSceneID;
        // One row sets the price for all gates of the scene. First throws when the scene has no
        // gate in the table.
        var row = ticketConfig.getInstace().AllData.Values.First(gate => gate.scene == sceneID);
        var ratio = PlayerDataModule.PlayerRatioCoinInComeAll(sceneID, noBuffAffect);
        // BigInteger cannot be multiplied by a float, so level and income ratio become a whole
        // percentage: level 11 with a ratio of 1 gives about 200, twice the base price.
        var percent = GetInteger((0.1f * level + 0.9f) * ratio * 100);
        var basePrice = Amounts.Parse(row.pricebase) * sceneConfig.Row(sceneID).doublenum;
        // Dividing by 100 only after all multiplications loses a fraction once at most, instead of
        // at each factor.
        return basePrice * GetLevelAddition(row, level) * percent / 100 + level;
    }

    /// <summary>The product of the multipliers of all milestones that a ticket level has reached.</summary>
    public static BigInteger GetLevelAddition(ticketCell ticketCell, int level) => ticketCell.lvshagecoefficient
        .Take(PlayerDataModule.FindLevelRangIndex01(ticketCell.lvshage, level) + 1)
        .Aggregate(BigInteger.One, (product, multiplier) => product * multiplier);

    /// <summary>
    /// Both prices ignore buffs, so the difference shows what the levels alone add.
    /// </summary>
    public static BigInteger GetEntryPrice_Add(int level, int changeNumber, int sceneID) =>
        GetEntryPrice(level + changeNumber, sceneID, true) - GetEntryPrice(level, sceneID, true);

    /// <summary>The cost of the next ticket level.</summary>
    public static BigInteger GetUpGradeConsumption(int level)
    {
        // The current scene's first gate stands for all of them; a scene without gates makes this
        // index throw.
        var row = ticketConfig.Row(sortEntryGateIDs[0]);
        var next = GetUpTicketExpectLevel(level);
        return FacilityMath.UpgradeCost(row.depbase, row.basenumber, next, row.scene, next) + level;
    }

    /// <summary>
    /// Each level has its own price, so a raise by several levels adds up the single costs instead
    /// of pricing the final level.
    /// </summary>
    public static BigInteger GetUpGradeConsumption(int level, int changeNumber) =>
        FacilityMath.Sum(GetUpGradeConsumption, level, changeNumber);

    public static int GetUpTicketExpectLevel(int level) => level + 1;

    public static int GetInteger(float number) => FacilityMath.RoundUp(number);
}
