using Quorvane.Content.Pages;

namespace Quorvane.Autoplay;

/// <summary>A patch of one of the colours that the game paints its buttons and cards in: a likely button.</summary>
/// <param name="X">The middle, in pixels of the window.</param>
public sealed record Patch(Color Colour, int X, int Y, int Width, int Height)
{
    public override string ToString() => $"{Patches.NameOf(Colour)} {Width}x{Height} at {X},{Y}";
}

/// <summary>Finds what looks like a button in a picture of the window, by its flat colour.</summary>
public static class Patches
{
    // Every fourth pixel of every fourth line is enough for the smallest button at the smallest size.
    private const int Step = 4;
    private const int Tolerance = 6;
    private const int SmallestSide = 12;
    private const int LeastCells = 8;

    // A patch that large is a card's ground or a lawn, not a button.
    private const int LargestShareOfWindow = 5;

    private static readonly (string Name, Color Colour)[] Colours =
    [
        ("Buy", Theme.Buy), ("Unaffordable", Theme.Unaffordable), ("Video", Theme.Video), ("Danger", Theme.Danger),
        ("Info", Theme.Info), ("Gold", Theme.Gold), ("Heart", Theme.Heart), ("Research", Theme.Research),
        ("Animals", Theme.Animals), ("Tasks", Theme.Tasks), ("Card", Theme.Card), ("Row", Theme.Row),
    ];

    private static readonly int[] Rgbs = [.. Colours.Select(colour => ToRgb(colour.Colour))];

    public static string NameOf(Color colour) => Colours.First(entry => entry.Colour == colour).Name;

    /// <param name="pixel">Gives 0xRRGGBB for a pixel of the window, counted from its top left.</param>
    public static List<Patch> Find(int width, int height, Func<int, int, int> pixel)
    {
        var (columns, rows) = (width / Step, height / Step);
        var kinds = new int[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                kinds[row * columns + column] = KindOf(pixel(column * Step, row * Step));
        }

        var patches = new List<Patch>();
        var stack = new Stack<int>();
        for (var start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] < 0)
                continue;

            // Each cell is taken out as it is reached, so that it is counted once.
            var kind = kinds[start];
            var (left, top, right, bottom, cells) = (int.MaxValue, int.MaxValue, 0, 0, 0);
            kinds[start] = -1;
            stack.Push(start);
            while (stack.TryPop(out var cell))
            {
                var (x, y) = (cell % columns, cell / columns);
                (left, top, right, bottom, cells) =
                    (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y), cells + 1);
                foreach (var next in (int[])[cell - columns, cell + columns, x > 0 ? cell - 1 : -1,
                             x < columns - 1 ? cell + 1 : -1])
                {
                    if (next >= 0 && next < kinds.Length && kinds[next] == kind)
                    {
                        kinds[next] = -1;
                        stack.Push(next);
                    }
                }
            }

            var (patchWidth, patchHeight) = ((right - left + 1) * Step, (bottom - top + 1) * Step);
            if (cells >= LeastCells && patchWidth >= SmallestSide && patchHeight >= SmallestSide
                && patchWidth * patchHeight * LargestShareOfWindow <= width * height)
            {
                patches.Add(new Patch(
                    Colours[kind].Colour, (left + right) * Step / 2, (top + bottom) * Step / 2, patchWidth,
                    patchHeight));
            }
        }

        return patches;
    }

    /// <summary>The question before quitting: a red and a green button of one size, side by side.</summary>
    public static (Patch Quit, Patch Stay)? QuitQuestion(IReadOnlyList<Patch> patches) =>
        (from quit in patches
            where quit.Colour == Theme.Danger
            from stay in patches
            where stay.Colour == Theme.Buy && stay.X > quit.X && Math.Abs(stay.Y - quit.Y) <= Step
                && Math.Abs(stay.Width - quit.Width) <= 2 * Step && Math.Abs(stay.Height - quit.Height) <= 2 * Step
            select ((Patch, Patch)?)(quit, stay)).FirstOrDefault();

    private static int KindOf(int rgb)
    {
        for (var kind = 0; kind < Rgbs.Length; kind++)
        {
            if (IsNear(rgb, Rgbs[kind]))
                return kind;
        }

        return -1;
    }

    private static bool IsNear(int first, int second) =>
        Math.Abs((first >> 16 & 0xFF) - (second >> 16 & 0xFF)) <= Tolerance
        && Math.Abs((first >> 8 & 0xFF) - (second >> 8 & 0xFF)) <= Tolerance
        && Math.Abs((first & 0xFF) - (second & 0xFF)) <= Tolerance;

    public static int ToRgb(Color colour) =>
        (int)MathF.Round(colour.R * 255) << 16 | (int)MathF.Round(colour.G * 255) << 8
        | (int)MathF.Round(colour.B * 255);
}
