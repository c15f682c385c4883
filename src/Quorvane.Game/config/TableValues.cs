using System.Globalization;

namespace Config;

/// <summary>Shorthand for writing table rows.</summary>
internal static class TableValues
{
    /// <summary>No id, no reward, no value.</summary>
    public const int None = -1;

    /// <summary>The decimal text of <paramref name="digits"/> followed by <paramref name="zeros"/> zeros.</summary>
    public static string Big(long digits, int zeros) =>
        digits.ToString(CultureInfo.InvariantCulture) + new string('0', zeros);

    /// <summary>Every number from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static int[] Run(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    public static T[] Copies<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];
}
