namespace Game;

// Each formula has three forms: at the saved level, at a level, and what more levels would add to it.
public sealed partial class ExitGateModule
{
    private const int LevelsPerGate = 100;
    private const int MaxGates = 8;
    private const int FreeLevels = 100;
    private const int CostPerLevel = 100;

    private static int SavedLevel => PlayerZoo.Current.exitGateLevel;

    private static exitgateCell FormulaRow => exitgateConfig.Row(1);

    public static int GetEntryNum() => GetEntryNum(SavedLevel);

    public static int GetEntryNum(int level) => Math.Min(level / LevelsPerGate + 1, MaxGates);

    public static int GetEntryNum(int level, int getUpLevel) => GetEntryNum(level + getUpLevel) - GetEntryNum(level);

    public static int GetChinkinCDValMs() => GetChinkinCDValMs(SavedLevel);

    /// <summary>The table's time at level 50, and four fifths less 1900 levels later.</summary>
    public static int GetChinkinCDValMs(int level)
    {
        var baseMS = FormulaRow.speed * 1000;
        return baseMS - (int)(baseMS * (level - 50) * 0.8) / 1900;
    }

    public static int GetChinkinCDValMs(int level, int getUpLevel) =>
        GetChinkinCDValMs(level + getUpLevel) - GetChinkinCDValMs(level);

    public static BigInteger GetExitPrice() => GetExitPrice(SavedLevel);

    /// <summary>Grows by 6 percent for each of one and a half steps per level.</summary>
    public static BigInteger GetExitPrice(int level)
    {
        // A new save holds level -1, which has no steps rather than a negative number of them.
        var steps = Math.Max(0, RoundToInt(1.5f * level) - 1);
        return BigInteger.Pow(106, steps) * FormulaRow.baseprice / BigInteger.Pow(100, steps);
    }

    public static BigInteger GetExitPrice(int level, int getUpLevel) =>
        GetExitPrice(level + getUpLevel) - GetExitPrice(level);

    public static BigInteger GetUpGradeConsumption() => GetUpGradeConsumption(SavedLevel);

    public static BigInteger GetUpGradeConsumption(int level) => BigInteger.Zero;

    public static BigInteger GetUpGradeConsumption(int level, int getUpLevel) =>
        getUpLevel <= FreeLevels ? BigInteger.Zero : (BigInteger)CostPerLevel * getUpLevel;

    public static int RoundToInt(float number) => (int)(number + 0.5f);

    public static int GetMaxShuttleVisitor() => PlayerZoo.Current.isGuide ? 1 : Constants.MaxShuttleVisitor;
}
