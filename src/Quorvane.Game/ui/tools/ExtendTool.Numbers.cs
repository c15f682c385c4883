using System.Globalization;

namespace Game;

public static partial class ExtendTool
{
    /// <summary>Largest first, which also puts every two-letter suffix before the one-letter one it ends in.</summary>
    private static readonly (decimal Threshold, string Suffix)[] Units =
    [
        (1e26m, "ae"), (1e24m, "ad"), (1e21m, "ac"), (1e18m, "ab"), (1e15m, "aa"),
        (1e12m, "t"), (1e9m, "b"), (1e6m, "m"), (1e3m, "k"),
    ];

    /// <summary>Writes an amount with a unit suffix and <paramref name="fixNum"/> decimals, as in "1.23m".</summary>
    public static string GetFormatCoin(this decimal amount, int fixNum)
    {
        foreach (var (threshold, suffix) in Units)
        {
            if (amount < threshold)
                continue;
            string format = "0." + new string('0', Math.Max(fixNum, 0));
            return (amount / threshold).ToString(format, CultureInfo.InvariantCulture) + suffix;
        }
        return amount.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a text written by <see cref="GetFormatCoin"/>.</summary>
    /// <exception cref="FormatException">The text is not a number with an optional suffix.</exception>
    public static decimal FormatUnitToNumber(this string text)
    {
        foreach (var (threshold, suffix) in Units)
        {
            if (text.EndsWith(suffix, StringComparison.Ordinal))
                return decimal.Parse(text[..^suffix.Length], CultureInfo.InvariantCulture) * threshold;
        }
        return decimal.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>Shows an amount with a text after it, or before it when <paramref name="forward"/> is 0.</summary>
    public static void FormatCoin(
        this Label label, decimal amount, int fixNum, string? ConnectStr = null, int forward = 1) =>
        label.Text = Connect(amount.GetFormatCoin(fixNum), ConnectStr, forward);

    /// <inheritdoc cref="FormatCoin(Label, decimal, int, string?, int)"/>
    public static void FormatCoin(
        this InputField field, decimal amount, int fixNum, string? ConnectStr = null, int forward = 1) =>
        field.Text = Connect(amount.GetFormatCoin(fixNum), ConnectStr, forward);

    /// <summary>Shows a distance in whole metres, whatever <paramref name="fixNum"/> says.</summary>
    public static void FormatDistance(this Label label, float distance, int fixNum = 0) =>
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)distance}m");

    private static string Connect(string number, string? connector, int forward) =>
        forward != 0 ? number + connector : connector + number;
}
