using System.Globalization;

namespace Config;

/// <summary>What an enclosure's stage does to its coin income.</summary>
public sealed class stagecoefficientCell(int coefficient, string coefficientproduct)
{
    /// <summary>The factor over the stage before.</summary>
    public readonly int coefficient = coefficient;

    /// <summary>The factor over stage 0.</summary>
    public readonly string coefficientproduct = coefficientproduct;
}

/// <summary>The stage ladder, keyed by stage.</summary>
public sealed class stagecoefficientConfig : ConfigTable<stagecoefficientConfig, stagecoefficientCell>
{
    private const int LastStage = 60;
    private const int SignificantDigits = 15;

    protected override void InitData()
    {
        // The balance is tuned on these rounded doubles, not on the exact products.
        var product = 1.0;
        for (var stage = 0; stage <= LastStage; stage++)
        {
            product *= Factor(stage);
            Add(stage, new(Factor(stage), Rounded(product)));
        }
    }

    private static int Factor(int stage) => stage switch
    {
        <= 1 => 1,
        <= 4 => 2,
        5 => 5,
        <= 9 => 3,
        20 => 30,
        _ => stage % 5 == 0 ? 10 : 5,
    };

    private static string Rounded(double value)
    {
        var invariant = CultureInfo.InvariantCulture;
        var text = value.ToString($"E{SignificantDigits - 1}", invariant);
        return BigInteger.Parse(text, NumberStyles.Float, invariant).ToString(invariant);
    }
}
