using System.Globalization;

namespace Game;

/// <summary>Reads the text keys of table rows as ids.</summary>
internal static class TableKey
{
    public static int ToID(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    /// <param name="key">A row's key.</param>
    /// <param name="complaint">What to throw, followed by the key, when it is not a number.</param>
    public static int ToID(string key, string complaint) => int.TryParse(key, CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new FormatException($"{complaint} {key}");
}
