using System.Globalization;

namespace Game;

/// <summary>Reads amounts from their decimal text.</summary>
public static class Amounts
{
    /// <summary>
    /// More digits than any amount of play can reach. Parsing takes time that grows faster than the length, so a longer
    /// text is not read at all.
    /// </summary>
    public const int MostDigits = 10_000;

    private const NumberStyles Style = NumberStyles.Integer;

    private static readonly ResultCache<string, BigInteger> Parsed =
        new(text => BigInteger.Parse(text, Style, CultureInfo.InvariantCulture));

    /// <summary>Reads an amount of the tables, each only once.</summary>
    public static BigInteger Parse(string text) => Parsed[text];

    /// <summary>Reads a saved amount; false for a text that is not a decimal integer, or is too long.</summary>
    public static bool TryParse(string text, out BigInteger amount)
    {
        amount = BigInteger.Zero;
        return !IsTooLong(text) && BigInteger.TryParse(text, Style, CultureInfo.InvariantCulture, out amount);
    }

    /// <summary>Whether a text, less its sign, holds more than <see cref="MostDigits"/> characters.</summary>
    public static bool IsTooLong(string text) => text.Length - (text.StartsWith('-') || text.StartsWith('+') ? 1 : 0)
        > MostDigits;
}
