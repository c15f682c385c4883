namespace Game;

// The formulas that the prices and incomes of the older progression share.
public sealed partial class PlayerDataModule
{
    public static int GetUpperInteger(float number) => (int)MathF.Ceiling(number);

    /// <summary>The exact power of a factor that is first rounded up to thousandths.</summary>
    public static ComputePowFloatToBigInteger GetComputePowFloatToBigInteger(float baseVar, int exponent) => new()
    {
        str_numerator = GrowthCurve.Power(GrowthCurve.ToThousandths(baseVar), exponent),
        str_denominator = GrowthCurve.Power(GrowthCurve.Thousand, exponent),
    };

    /// <summary>The index of the next milestone above a level, or of the last. Level 0 gives the first value.</summary>
    public static int FindLevelRangIndex(int[] levels, int level) =>
        level == 0 ? levels[0] : Math.Min(FindLevelRangIndex01(levels, level) + 1, levels.Length - 1);

    /// <summary>The index of the last milestone that a level has reached. Level 0 gives the first value.</summary>
    public static int FindLevelRangIndex01(int[] levels, int level)
    {
        if (level == 0)
            return levels[0];

        var index = 0;
        while (index + 1 < levels.Length && level >= levels[index + 1])
            index++;

        return index;
    }

    /// <summary>The level factor of the older upgrade costs. It always follows the current scene.</summary>
    public static float GetAdditionExpect(int sceneID, int level) =>
        GetAdditionExpect_Parking(level) * GetAdditionExpect_Animal(level);

    public static float GetAdditionExpect_Parking(int level) => level * 0.01f + 1;

    public static float GetAdditionExpect_Animal(int level)
    {
        var beyond350 = Math.Max(level - 350, 0) / 100;
        var early = MathF.Min(level / 150f, 1) * Math.Min(level / 20, 25);
        var beyond500 = Math.Min(Math.Max(level - 500, 0) / 50, 25);
        return sceneConfig.Row(Zoo.currSceneID).expefficient + beyond350 + early + beyond500;
    }

    /// <summary>What animals, the parking profit and, if asked for, boosts multiply a price by.</summary>
    public static float PlayerRatioCoinInComeAll(int sceneID, bool isNeedMulBuff)
    {
        var ratio = (LittleZooModule.GetAllAnimalsBuff() + 1) * (GetParkingBonus(sceneID) + 1);
        return isNeedMulBuff ? ratio * PlayerRatioCoinInComeMul() : ratio;
    }

    public static float PlayerRatioCoinInComeMul() => Zoo.buffRatioCoinInComeMul;

    public static float PlayerRatioCoinInComeAdd(int sceneID) =>
        LittleZooModule.GetAllAnimalsBuff() + GetParkingBonus(sceneID) + Zoo.buffRatioCoinInComeAdd;

    /// <summary>The product of the multiplying boosts among these.</summary>
    public static float PlayerRatioCoinInComeAll_Calculate(List<Buff> buffs) => buffs
        .Where(buff => buff.buffType == BuffType.RatioCoinInComeMul)
        .Aggregate(1f, (product, buff) => product * buff.buffVal);

    /// <summary>Sorts the boosts in place, the shortest first and equal ones as they were.</summary>
    public static List<Buff> OnGetBuffCoefficient(List<Buff> buffs)
    {
        var sorted = buffs.OrderBy(buff => buff.CD.org).ToList();
        buffs.Clear();
        buffs.AddRange(sorted);
        return buffs;
    }

    /// <summary>
    /// What an income earns until the last of the boosts ends, summed over the stretches between their ends. The
    /// boosts, shortest first, are used up.
    /// </summary>
    /// <param name="coin">The income per second without boosts.</param>
    /// <param name="buffs">Boosts that all started at the same moment.</param>
    /// <param name="elapsed">The seconds since then that are paid already.</param>
    public static BigInteger OnCalculateCoin(BigInteger coin, List<Buff> buffs, double elapsed)
    {
        var total = BigInteger.Zero;
        while (buffs.Count > 0)
        {
            var end = buffs[0].CD.org;
            total += coin * (int)((end - elapsed) * PlayerRatioCoinInComeAll_Calculate(buffs));
            elapsed = end;
            buffs.RemoveAt(0);
        }

        return total;
    }

    private static float GetParkingBonus(int sceneID)
    {
        var level = Data.playerData.GetParkingCenterDataIDIndexOfDataIdx(sceneID).parkingProfitLevel;
        return ParkingCenter.GetParkingProfit(level) / 100f;
    }
}
