namespace Quorvane.Content.Enclosures;

/// <summary>Walls, roofs and openings for shelters and landmarks. Fronts face +z.</summary>
internal static class Buildings
{
    /// <summary>Keeps paint clear of the wall behind it.</summary>
    public const float Proud = 0.04f;

    /// <summary>An outline in (x, y), seen from +z only.</summary>
    public static Shape Decal(IReadOnlyList<Vector2> outline, Color color) =>
        Flat(outline, color).Turned(pitch: -90, yaw: 180).At(0, 0, Proud);

    /// <summary>A whole outline from its right half, which ends on the axis.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Skip(1).Select(point => point with { X = -point.X })];

    public static Vector2[] Arch(float width, float height) =>
    [
        new(width / 2, 0),
        .. from i in Enumerable.Range(0, 5)
           select new Vector2(width / 2 * float.CosPi(i / 4f), height - width / 2 * (1 - float.SinPi(i / 4f))),
        new(-width / 2, 0),
    ];

    /// <summary>An arched opening in a frame, to lay on a wall at z = 0.</summary>
    public static Shape Door(float width, float height, Color frame, Color? inside = null) =>
    [
        Decal(Arch(width + 0.6f, height + 0.3f), frame),
        Decal(Arch(width, height), inside ?? Nature.Hollow).At(0, 0, Proud),
    ];

    public static Shape RoundWindow(float radius, Color frame) =>
        Decal(Outlines.Circle(radius, 8), frame)
        + Decal(Outlines.Circle(radius * 0.7f, 8), Palette.Glass).At(0, 0, Proud);

    /// <summary>A short tunnel with a dark mouth, for an entrance in a round or rough wall.</summary>
    public static Shape Porch(float width, float height, float depth, Color color) =>
        Plate(Arch(width, height), depth, color)
        + Decal(Arch(width * 0.68f, height * 0.8f), Nature.Hollow).At(0, 0, depth / 2);

    /// <summary>Four walls with the gable toward the front, under a roof that overhangs them.</summary>
    public static Shape House(float width, float height, float depth, float rise, Color walls, Color roof) =>
    [
        Plate(Symmetric(new(width / 2, 0), new(width / 2, height), new(0, height + rise)), depth, walls),
        GableRoof(width + 1.4f, rise * (width + 1.4f) / width, depth + 1, roof).Raised(height - rise * 1.4f / width),
    ];

    /// <summary>Two thick slopes whose ridge runs along z.</summary>
    public static Shape GableRoof(float width, float rise, float depth, Color color) =>
        Plate([new(0, rise), new(width / 2, 0), new(width / 2, 0.5f), new(0, rise + 0.5f)], depth, color).Paired();

    /// <summary>A square roof that sweeps out at the eaves.</summary>
    public static Shape SweptRoof(float width, float rise, Color tiles, Color eaves) => Banded(
        [(0.66f, 0), (0.72f, 0.35f), (0.36f, 0.35f + rise * 0.35f), (0.06f, 0.35f + rise)],
        [eaves, tiles, tiles],
        sides: 4).Scaled(width, 1, width);

    /// <summary>A round roof in two layers of straw.</summary>
    public static Shape Thatch(float radius, float rise, Color? straw = null) => Lathe(
        [(radius, 0), (radius * 0.5f, rise * 0.5f), (radius * 0.6f, rise * 0.48f), (0, rise)],
        straw ?? Palette.Straw).Mottled(0.07f);

    /// <summary>Four posts at the corners of a rectangle.</summary>
    public static Shape Posts(float width, float depth, float height, Color color, float thickness = 0.5f) =>
        Box(thickness, height, thickness, color).At(width / 2, 0, -depth / 2).Row(2, Vector3.Forward * depth).Paired();

    public static Shape OnionDome(float radius, Color color) =>
    [
        Lathe([(0.75f, 0), (1, 0.5f), (0.8f, 1.05f), (0.2f, 1.55f), (0, 1.9f)], color).Scaled(radius),
        Finial(radius * 0.3f).Raised(radius * 1.7f),
    ];

    public static Shape Finial(float size) =>
        Lathe([(0.2f, 0), (0.7f, 0.7f), (0, 2.4f)], Palette.Yellow, sides: 4).Scaled(size).WithoutShadow();

    /// <summary>A round tower under a pointed roof.</summary>
    public static Shape Turret(float radius, float height, Color walls, Color roof) =>
    [
        Cylinder(radius, height, walls, sides: 6),
        Cone(radius * 1.35f, radius * 2.6f, roof, sides: 6).Raised(height),
        Decal(Arch(radius * 0.55f, radius * 0.9f), Nature.Hollow).At(0, height - radius * 1.7f, radius * 0.87f),
    ];

    /// <summary>A floor on stilts, with a parapet.</summary>
    public static Shape Deck(float width, float height, Color timber, Color parapet) =>
    [
        Posts(width - 1, width - 1, height, timber, 0.6f),
        Box(width, 0.9f, width, parapet).Topped(Palette.WoodLight).Raised(height),
    ];
}
