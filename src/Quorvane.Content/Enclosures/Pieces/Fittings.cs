namespace Quorvane.Content.Enclosures;

/// <summary>Things that keepers put in a pen.</summary>
internal static class Fittings
{
    /// <summary>A full trough, with a water butt and a crate beside it.</summary>
    public static Shape FeedingPlace(Scheme scheme) =>
    [
        Trough(scheme.Food).At(0, 0, 1.6f),
        Barrel(scheme.Water).At(1.7f, 0, -1.6f),
        Crate(1.9f).Turned(yaw: 20).At(-1.3f, 0, -1.5f),
    ];

    public static Shape Trough(Color food) =>
    [
        TaperedBox(4.6f, 1.5f, 1.3f, 5.4f, 2.3f, Palette.Wood).Topped(Palette.WoodLight),
        TaperedBox(4.7f, 1.7f, 0.5f, 3.6f, 0.6f, food).Mottled().Raised(1.3f).WithoutShadow(),
    ];

    public static Shape Barrel(Color contents) =>
    [
        Lathe([(1, 0), (1.25f, 1.1f), (1.1f, 2.1f)], Palette.Wood, sides: 6),
        Disc(0.88f, contents, sides: 6).Raised(2.14f),
    ];

    public static Shape Crate(float size) => Shape.Join(
    [
        Box(1, 1, 1, Palette.WoodLight),
        Buildings.Decal(Outlines.Rectangle(0.7f, 0.7f), Palette.Wood).At(0, 0.5f, 0.48f).Around(4),
    ]).Scaled(size);

    public static Shape HayBale() =>
        Nature.Log(2.4f, 1.3f, Palette.Straw).PaintedWhere(face => MathF.Abs(face.Normal.X) > 0.9f, Palette.Yellow);

    /// <summary>A mast with a pennant that flies toward -x.</summary>
    public static Shape Flag(float height, Color color) =>
    [
        Lathe([(0.22f, 0), (0.14f, height)], Palette.Cream, sides: 3),
        Face(color, new(0, height, 0), new(-3, height - 1.1f, 0.5f), new(0, height - 1.7f, 0.8f)).TwoSided(),
    ];

    /// <summary>A handle or a shackle, standing on its two ends along x.</summary>
    public static Shape Hoop(float width, float height, float thickness, Color color) => Tube(
        [.. Buildings.Arch(width, height).Select(point => (new Vector3(point, 0), thickness))], color, sides: 4);

    /// <summary>Leans back against something of that height at z = 0.</summary>
    public static Shape Ladder(float height) => Shape.Join(
    [
        Box(0.25f, height, 0.25f, Palette.WoodLight).At(0.7f, 0, 0).Paired(),
        Buildings.Decal(Outlines.Rectangle(1.4f, 0.3f), Palette.WoodLight).TwoSided()
            .Raised(0.8f).Row((int)height - 1, Vector3.Up),
    ]).Turned(pitch: -14).At(0, 0, height * 0.25f).WithoutShadow();

    /// <summary>Two basins, one above the other, under a jet.</summary>
    public static Shape Fountain(Color stone) =>
    [
        Lathe([(3.2f, 0), (3.4f, 1), (2.8f, 1), (2.8f, 0.7f), (0, 0.7f)], (band, _) => band == 3 ? Palette.Sea : stone),
        Banded([(0.7f, 0.7f), (0.45f, 2.4f), (1.9f, 3.2f), (0, 3.2f)], [stone, stone, Nature.Falls]),
        Lathe([(0.2f, 3.2f), (0.3f, 5), (1.1f, 4.7f), (0.6f, 5.7f), (0, 5.9f)], Nature.Foam, sides: 6).WithoutShadow(),
        Limb(new(0, 3.1f, 1.8f), new(0, 0.7f, 2.4f), 0.15f, 0.3f, Nature.Foam, sides: 3).Around(4).WithoutShadow(),
    ];

    /// <summary>Blades around the z axis, for a mill or a pump.</summary>
    public static Shape Sails(int count, float length, float width, Color first, Color second) =>
    [
        .. from i in Enumerable.Range(0, count)
           let color = i % 2 == 0 ? first : second
           select Buildings.Decal([new(0, 0), new(width / 2, length), new(-width / 2, length)], color)
               .TwoSided().Turned(roll: 360f * i / count),
        Cone(0.5f, 0.6f, Palette.Iron, sides: 5).Turned(pitch: 90),
    ];
}
