using System.Globalization;

namespace Game;

/// <summary>Reads amounts from their decimal text.</summary>
public static class Amounts
{
    private const NumberStyles Style = NumberStyles.Integer;

    private static readonly ResultCache<string, BigInteger> Parsed =
        new(text => BigInteger.Parse(text, Style, CultureInfo.InvariantCulture));

    /// <summary>Reads an amount of the tables, each only once.</summary>
    public static BigInteger Parse(string text) => Parsed[text];

    public static bool TryParse(string text, out BigInteger amount) =>
        BigInteger.TryParse(text, Style, CultureInfo.InvariantCulture, out amount);
}
