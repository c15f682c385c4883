/*
 * Turns the car park's levels into capacity, arrival rate, profit level and upgrade costs. The
 * static methods keep no state: they read the saved levels through Saved and the current scene's
 * table row through Row at each call, so a new level or scene counts from the next call on. Costs
 * take two steps: a level is first mapped to an expected level, which CostAt then prices.
 */
namespace Game;

// The car park's three levels and their costs. A level of -1 means the saved one; a form with a second number gives
// what that many more levels add, or cost.
public sealed partial class ParkingCenter
{
    private const int SavedLevel = Const.Invalid_Int;
    private const int SpacesPerLevel = 6;
    private const float CarsPerLevel = 0.8f;

    private static ParkingCenterData_MS Saved => Data.playerData.GetParkingCenterDataIDIndexOfDataIdx();

    private static parkingCell Row => RowOf(PlayerZoo.Current.currSceneID);

    /// <summary>
    /// The part of the capacity that lies above ground. Whatever exceeds the cap is underground,
    /// and Tick compares the two numbers to learn whether an underground lot exists.
    /// </summary>
    public static int GetGroundParkingNumber(int level = SavedLevel) =>
        Math.Min(GetParkingSpace(level), Constants.NumGroundParkingGroupSpace * Constants.MaxNumGroundParkingGroup);

    public static int GetParkingProfit(int level = SavedLevel) =>
        level == SavedLevel ? Saved.parkingProfitLevel : level;

    public static int GetParkingProfit(int level, int getUpLevel) =>
        GetParkingProfit(level + getUpLevel) - GetParkingProfit(level);

    /// <summary>
    /// Grows by a fixed 6 a level: level 10 gives spacebase + 60.
    /// </summary>
    public static int GetParkingSpace(int level = SavedLevel) => Row.spacebase + SpacesPerLevel * SpaceLevel(level);

    /// <summary>
    /// The base cancels out, so going from level 5 by 2 levels gives 12.
    /// </summary>
    public static int GetParkingSpace(int level, int getUpLevel) =>
        GetParkingSpace(level + getUpLevel) - GetParkingSpace(level);

    /// <summary>
    /// Keeps the fraction, for example 4.8 + touristbase at level 6; GetParkingEnterCarSpawn passes
    /// the same value through GetInteger.
    /// </summary>
    public static float GetParkingEnterCarSpawn_UI(int level = SavedLevel) =>
        CarsPerLevel * SpawnLevel(level) + Row.touristbase;

    public static int GetParkingEnterCarSpawn(int level = SavedLevel) => GetInteger(GetParkingEnterCarSpawn_UI(level));

    public static float GetParkingEnterCarSpawn(int level, int getUpLevel) =>
        GetParkingEnterCarSpawn_UI(level + getUpLevel) - GetParkingEnterCarSpawn_UI(level);

    /// <summary>
    /// Looks up the row by sceneID, because Row follows the current scene.
    /// </summary>
    public static int GetOtherSceneParkingEnterCarSpawn(int sceneID) => RowOf(sceneID).touristbase
        + Data.playerData.GetParkingCenterDataIDIndexOfDataIdx(sceneID).parkingEnterCarSpawnLevel;

    public static BigInteger GetUpGradeEnterCarSpawnConsumption(int level = SavedLevel) =>
        CostAt(Row.touristcastbase, ParkingEnterCarSpawnExpectLevel(SpawnLevel(level)));

    /// <summary>
    /// Levels 1, 2 and 3 map to 1, 13 and 25.
    /// </summary>
    public static int ParkingEnterCarSpawnExpectLevel(int level) => 12 * level - 11;

    /// <summary>
    /// Level 9, for example, has the expected level 308 + 64 + 0 + 1 = 373. From level 19 on it
    /// stays at 647, as all three ramps are then at their limits.
    /// </summary>
    public static BigInteger GetUpGradeNumberConsumption(int level = SavedLevel) =>
        CostAt(Row.spaceupcastbase, ParkingSpaceExpectLevel(SpaceLevel(level)));

    /// <summary>Three ramps in a row: 44 a level up to level 8, then 64 a level, and from level 14 on 6.</summary>
    public static int ParkingSpaceExpectLevel(int level) =>
        Math.Min(44 * (level - 1), 308) + Math.Clamp(64 * (level - 8), 0, 308)
        + Math.Clamp(6 * (level - 14), 0, 30) + 1;

    public static BigInteger GetUpGradeParkingProfitConsumption(int level = SavedLevel)
    {
        // Resolved before use, because the level is needed twice: for the expected level and as
        // the amount added to the cost.
        level = GetParkingProfit(level);
        return CostAt(Row.depletebase, ParkingProfitExpectLevel(level)) + level;
    }

    /// <summary>
    /// The saved-level marker is resolved here, so that Sum starts from a real level.
    /// </summary>
    public static BigInteger GetUpGradeParkingProfitConsumption(int level, int changeNumber) =>
        FacilityMath.Sum(GetUpGradeParkingProfitConsumption, GetParkingProfit(level), changeNumber);

    public static int ParkingProfitExpectLevel(int level) => level;

    public static int GetInteger(float number) => FacilityMath.RoundUp(number);

    /// <summary>The index of the first bound that a level does not exceed, or else the last.</summary>
    public static int FindLevelRangIndex(int[] levels, int level) =>
        Array.FindIndex(levels, bound => bound >= level) is var index and >= 0 ? index : levels.Length - 1;

    /// <summary>
    /// Throws for a scene without a row, so the formulas can use the result without a null check.
    /// </summary>
    private static parkingCell RowOf(int sceneID) => Data.logicTableParkingData.GetParkingCell(sceneID)
        ?? throw new KeyNotFoundException($"The parking table has no row for scene {sceneID}.");

    private static int SpaceLevel(int level) => level == SavedLevel ? Saved.parkingSpaceLevel : level;

    private static int SpawnLevel(int level) => level == SavedLevel ? Saved.parkingEnterCarSpawnLevel : level;

    /// <summary>
    /// Expected level 1 is passed on as 0 steps, and 13 as 12.
    /// </summary>
    private static BigInteger CostAt(string baseCost, int expectLevel) =>
        FacilityMath.UpgradeCost(baseCost, Row.basenumber, expectLevel - 1, Row.scene, expectLevel);
}
