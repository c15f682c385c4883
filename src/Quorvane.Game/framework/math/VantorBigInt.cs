using System.Globalization;

namespace Tessel;

/// <summary>
/// The one way a big amount is shown: 999, 1.00K, 12.3M, 474T, 1.83aa. It truncates and never rounds.
/// </summary>
public static class VantorBigInt
{
    /// <summary>The significant digits shown, and the size of a digit group.</summary>
    private const int effectiveLen = 3;

    private const string bigSuffix = " KMBT";
    private const string hugeSuffix = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>A negative amount shows as 0.</summary>
    public static string ToDisplay(BigInteger amount) =>
        amount.Sign < 0 ? "0" : ToDisplay(amount.ToString(CultureInfo.InvariantCulture));

    public static string ToDisplay(string? strBigInt)
    {
        if (string.IsNullOrEmpty(strBigInt))
            return "0";
        if (strBigInt.Length <= effectiveLen)
            return strBigInt;

        var head = strBigInt[..effectiveLen];
        var lead = strBigInt.Length % effectiveLen;
        var groups = (strBigInt.Length + effectiveLen - 1) / effectiveLen;
        return (lead == 0 ? head : head.Insert(lead, ".")) + Suffix(groups);
    }

    private static string Suffix(int groups)
    {
        if (groups <= bigSuffix.Length)
            return bigSuffix[groups - 1].ToString();

        // Amounts beyond "zz" keep that suffix.
        var letters = hugeSuffix.Length;
        var index = Math.Min(groups - bigSuffix.Length - 1, letters * letters - 1);
        return $"{hugeSuffix[index / letters]}{hugeSuffix[index % letters]}";
    }
}
