namespace Game;

/// <summary>An exact fraction.</summary>
public sealed class ComputePowFloatToBigInteger
{
    public BigInteger str_numerator;
    public BigInteger str_denominator;
}

/// <summary>
/// Growth by a fixed factor per step, computed exactly. Late levels raise the factor to powers of thousands of
/// digits, so it is kept in lowest terms (1.2 as 6 / 5), and both the powers and the results are remembered.
/// </summary>
internal sealed class GrowthCurve
{
    /// <summary>Factors and rates enter the formulas as whole thousandths.</summary>
    public const int Thousand = 1000;

    private static readonly ResultCache<(int Base, int Exponent), BigInteger> Powers =
        new(power => BigInteger.Pow(power.Base, power.Exponent));

    private readonly float factor;
    private readonly ResultCache<(BigInteger Amount, int Steps), BigInteger> results;

    public GrowthCurve(float factor)
    {
        this.factor = factor;
        var thousandths = ToThousandths(factor);
        var common = (int)BigInteger.GreatestCommonDivisor(thousandths, Thousand);
        var (numerator, denominator) = (thousandths / common, Thousand / common);
        results = new(key => key.Amount * Power(numerator, key.Steps) / Power(denominator, key.Steps));
    }

    public static BigInteger Power(int value, int exponent) => Powers[(value, exponent)];

    /// <summary>A factor in thousandths, rounded up in single precision: 1.2 gives 1200.</summary>
    public static int ToThousandths(float factor) => PlayerDataModule.GetUpperInteger(factor * Thousand);

    /// <summary>The factor's power in single precision, which serves for exponents of 0 and below.</summary>
    public float Approximate(int steps) => MathF.Pow(factor, steps);

    /// <summary>The amount after a number of steps, truncated toward zero.</summary>
    public BigInteger Grow(BigInteger amount, int steps) => steps >= 1
        ? results[(amount, steps)]
        : amount * Math_F.FloatToInt1000(Approximate(steps)) / Thousand;
}
