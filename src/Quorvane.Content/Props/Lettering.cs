namespace Quorvane.Content.Props;

/// <summary>The digits and the few letters that signs in the world need, drawn with one thick stroke.</summary>
public static class Lettering
{
    private const float StrokeWidth = 0.2f;
    private const float Advance = 0.9f;

    // Each stroke lists its points as two digits, x then y, on a grid 4 wide and 8 high.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "20 30 41 47 38 18 07 01 10 20",
        ['1'] = "06 28 20, 00 40",
        ['2'] = "06 07 18 38 47 45 01 00 40",
        ['3'] = "07 18 38 47 45 34 14, 34 43 41 30 10 01",
        ['4'] = "30 38 28 03 02 42",
        ['5'] = "48 08 05 35 44 41 30 10 01",
        ['6'] = "38 18 07 01 10 30 41 43 34 04",
        ['7'] = "08 48 47 10",
        ['8'] = "24 14 05 07 18 38 47 45 34 24, 24 14 03 01 10 30 41 43 34 24",
        ['9'] = "10 30 41 47 38 18 07 05 14 44",
        ['O'] = "20 30 42 46 38 18 06 02 10 20",
        ['P'] = "00 08 38 47 44 33 03",
        ['Z'] = "08 48 47 01 00 40",
    };

    /// <summary>A sheet, centred on the origin, that is read from +z.</summary>
    public static Shape Text(string text, float height, Color color)
    {
        Shape flat =
        [
            .. from letter in text.Index()
               from stroke in Strokes[letter.Item].Split(", ")
               let line = stroke.Split(' ').Select(GridPoint).ToArray()
               select Strip(line, StrokeWidth, color).At((letter.Index - (text.Length - 1) / 2f) * Advance, 0, 0),
        ];
        return flat.Turned(pitch: -90, yaw: 180).Scaled(height);
    }

    private static Vector2 GridPoint(string digits) => new((digits[0] - '2') * 0.125f, (digits[1] - '4') * 0.1f);
}
