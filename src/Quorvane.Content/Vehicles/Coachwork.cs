using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.Vehicles;

/// <summary>The pieces that car bodies are put together from.</summary>
public static class Coachwork
{
    public const float Width = 3.4f;

    /// <summary>The height of an ordinary car's bonnet, on which its cabin stands.</summary>
    public const float Waist = 1.9f;

    public static readonly Color Rubber = Color.Hex(0x33333D);
    public static readonly Color Chrome = Color.Hex(0xE3E8EE);
    public static readonly Color Window = Color.Hex(0x3F6C96);
    public static readonly Color Windscreen = Color.Hex(0x7CC4EA);

    private const float Sill = 0.55f;
    private const float Corner = 0.5f;
    private const float DeckWidth = Width - 0.1f;

    private static readonly Color Headlamp = Color.Hex(0xFFF6B8);
    private static readonly Color TailLamp = Color.Hex(0xC4262E);

    /// <summary>The lower body, with its bumpers and lamps.</summary>
    public static Shape Tub(float length, Color paint, float height = Waist)
    {
        var end = length / 2;
        var lampLevel = MathF.Min(height - 0.58f, 1.5f);
        var bumper = Box(Width - 0.5f, 0.38f, 0.4f, Chrome).Where(face => face.Normal.Z > -0.9f).At(0, Sill, end);
        return
        [
            Loft([Ring(Width, -end, end, Sill), Ring(Width, -end, end, height - 0.28f),
                Ring(Width - 0.4f, 0.25f - end, end - 0.25f, height)], paint),
            bumper.Around(2),
            (Dot(0.32f, Headlamp).At(0.88f, 0, 0).Paired() + Patch(0.85f, 0.26f, Rubber)).OnFront(lampLevel, end),
            Patch(0.5f, 0.3f, TailLamp).At(0.9f, 0, 0).Paired().OnBack(lampLevel, -end),
        ];
    }

    /// <summary>Glass between four pillars, under a roof.</summary>
    /// <param name="rake">How far the rear window and the windscreen lean in.</param>
    public static Shape Cabin(
        float back, float front, Color paint, Color? roof = null, float floor = Waist, float height = 1.3f,
        (float Back, float Front)? rake = null)
    {
        var (rear, screen) = rake ?? (0.45f, 0.7f);
        Vector3[][] rings =
        [
            Ring(Width - 0.42f, back, front, floor, 0.28f),
            Ring(Width - 0.75f, back + rear, front - screen, floor + height - 0.22f, 0.28f),
            Ring(Width - 1.15f, back + rear + 0.22f, front - screen - 0.22f, floor + height, 0.2f),
        ];
        return Loft(rings, (band, side) => (band, side) switch
        {
            (1, _) => roof ?? paint,
            (_, 3) => Windscreen,
            _ => side % 2 == 0 ? paint : Window,
        });
    }

    /// <summary>Upright walls and a roof above the waist, as of a bus or a van.</summary>
    public static Shape Deck(float back, float front, float height, Color paint, Color? roof = null) => Loft(
        [
            Ring(DeckWidth, back, front, Waist - 0.3f, 0.35f),
            Ring(DeckWidth, back, front, Waist + height - 0.3f, 0.35f),
            Ring(Width - 0.8f, back + 0.35f, front - 0.35f, Waist + height, 0.25f),
        ],
        (band, _) => band == 0 ? paint : roof ?? paint);

    /// <summary>A row of windows along both walls of a <see cref="Deck"/>.</summary>
    public static Shape SideWindows(int count, float back, float front, float y)
    {
        var step = (front - back) / count;
        return Patch(step - 0.22f, 0.95f, Window).OnWalls(y, back + step / 2).Row(count, new(0, 0, step));
    }

    /// <summary>The windscreen and the rear window of a <see cref="Deck"/>.</summary>
    public static Shape EndWindows(float back, float front, float y) =>
        Patch(2.4f, 1.05f, Windscreen).OnFront(y, front) + Patch(2.1f, 0.8f, Window).OnBack(y, back);

    /// <summary>On both walls of a <see cref="Deck"/>.</summary>
    public static Shape OnWalls(this Shape decal, float y, float z) => decal.OnFlanks(DeckWidth, y, z);

    /// <summary>A band along both sides of a <see cref="Tub"/> of that length.</summary>
    public static Shape SideStripe(float length, Color color, float y = 1.4f) =>
        Patch(length - 2 * Corner, 0.3f, color).OnFlanks(Width, y, 0);

    /// <summary>A red and a blue lamp side by side.</summary>
    public static Shape Beacons() =>
        Box(0.8f, 0.35f, 0.55f, Palette.Red).At(0.42f, 0, 0) + Box(0.8f, 0.35f, 0.55f, Palette.Blue).At(-0.42f, 0, 0);

    private static Vector3[] Ring(float width, float back, float front, float y, float corner = Corner) =>
        [.. Outlines.Rectangle(width, front - back, corner).Select(p => new Vector3(p.X, y, p.Y + (back + front) / 2))];
}
