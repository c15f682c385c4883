namespace Game;

/// <summary>The arithmetic that the gates', the car park's and the enclosures' level formulas share.</summary>
internal static class FacilityMath
{
    private const int Percent = 100;

    /// <summary>Rounds up anything more than a millionth above a whole number.</summary>
    public static int RoundUp(float number) => (int)(number + 0.999999);

    /// <summary>base x growth^steps x a share of the factor for the expected level, in whole percent.</summary>
    public static BigInteger UpgradeCost(
        string baseCost, float growth, int steps, int sceneID, int expectLevel, float share = 1)
    {
        var power = PlayerDataModule.GetComputePowFloatToBigInteger(growth, steps);
        var factor = (int)(PlayerDataModule.GetAdditionExpect(sceneID, expectLevel) * share * Percent);
        return Amounts.Parse(baseCost) * power.str_numerator * factor / (power.str_denominator * Percent);
    }

    /// <summary>The cost of several levels in a row.</summary>
    public static BigInteger Sum(Func<int, BigInteger> costAtLevel, int firstLevel, int levels)
    {
        var sum = BigInteger.Zero;
        for (var i = 0; i < levels; i++)
            sum += costAtLevel(firstLevel + i);
        return sum;
    }
}
