using System.Globalization;

namespace Quorvane.Desktop.Text;

/// <summary>Reads the tags that colour a span of a label.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> Named =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Color.Black,
            ["grey"] = Color.Hex(0x8A8A8A),
            ["gray"] = Color.Hex(0x8A8A8A),
            ["red"] = Color.Hex(0xE5484D),
            ["orange"] = Color.Hex(0xFF8A2B),
            ["yellow"] = Color.Hex(0xFFC93C),
            ["green"] = Color.Hex(0x3FA34D),
            ["blue"] = Color.Hex(0x4C7FE8),
            ["purple"] = Color.Hex(0x9A5CD0),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The length of the tag that the text starts with, or 0 if there is none.</summary>
    /// <param name="color">Null for a closing tag, and for a colour that is not known.</param>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            return Closing.Length;
        if (!text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) || text.IndexOf('>') is not (> 0 and var end))
            return 0;

        color = Parse(text[Opening.Length..end].Trim("\"' "));
        return end + 1;
    }

    private static Color? Parse(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return Named.TryGetValue(value, out var named) ? named : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
            return null;

        return digits.Length switch
        {
            6 => Color.Hex((int)number),
            8 => Color.Hex((int)(number >> 8), (number & 0xFF) / 255f),
            _ => null,
        };
    }
}
