/*
 * Builds the colours and props of the raccoon enclosure and the moving wheel of its watermill.
 * Landmark makes the still parts of the mill, and Animate adds the wheel to the scene object as a
 * part of its own, so that it can spin while the mill stands. The two meet at Axle, which places
 * both the wheel and the water under it.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The raccoons': a camp among birches, with bins to raid, a tent, a brook and a watermill.</summary>
internal sealed class BirchCamp : Habitat
{
    private static readonly Color Canvas = Color.Hex(0xFF8A3C);
    private static readonly Color Shingle = Color.Hex(0x4C7FD9);
    /// <summary>
    /// In the landmark's space. The mill's front is at z = 2.4, so the wheel turns clear of it, and
    /// the paddles reach 3.6 from a height of 3.7, about 0.1 short of the ground.
    /// </summary>
    private static readonly Vector3 Axle = new(1.2f, 3.7f, 3.3f);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x5C9E4A),
        Clearing = Color.Hex(0xDCC48C),
        Patch = Color.Hex(0xA9C66C),
        Trail = Color.Hex(0xC09A66),
        Grass = Color.Hex(0x5C9E4A),
        Accent = Shingle,
        Petals = [Palette.Blue, Palette.Cream, Palette.Yellow],
        Shore = Palette.Stone,
        Food = Palette.Red,
    };

    public override Waters Waters => Waters.Stream;

    public override Shape Tree(int seed) => Trees.Birch(seed % 2 == 0 ? Palette.LeafLight : Palette.Leaf, seed);

    /// <summary>
    /// Remainders 2 and 3 share the last arm, so half the seeds give flowers and a quarter each
    /// give stumps and bins.
    /// </summary>
    public override Shape Shrub(int seed) => (seed % 4) switch
    {
        0 => Nature.Stump(0.9f, 1.4f),
        1 => Furniture.Bin().Scaled(1.3f),
        _ => Flowers.Shrub(Palette.LeafDark, Palette.Blue, seed),
    };

    /// <summary>
    /// The pebbles are set 1.5 out and repeated round the origin before the ring as a whole moves
    /// to the fire at z = 1.4. Moving them first would spread the ring about the wrong centre.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Nature.Pebble(0.6f, Scheme.Rock, 0).At(0, 0, 1.5f).Around(6).At(0, 0, 1.4f),
        Cone(1, 2.4f, Palette.Coral, sides: 5).At(0, 0, 1.4f),
        Cone(0.6f, 1.6f, Palette.Yellow, sides: 4).At(0.2f, 0, 2).WithoutShadow(),
        Nature.Log(3.6f, 0.7f).Turned(yaw: 50).At(2.6f, 0, -1).Paired(),
    ];

    /// <summary>
    /// The box narrows to a top of no width, which makes the ridge. Its sloping sides have hardly
    /// any z in their normals, so the test paints just the two gable ends.
    /// </summary>
    public override Shape Shelter() =>
    [
        TaperedBox(6.8f, 6, 5.4f, 0, 6, Canvas).PaintedWhere(face => MathF.Abs(face.Normal.Z) > 0.9f, Palette.Yellow),
        Decal([new(-1.6f, 0), new(1.6f, 0), new(0, 4.2f)], Nature.Hollow).At(0, 0, 3),
        Fittings.Flag(3, Shingle).Scaled(0.7f).At(0, 5.2f, 2.8f),
    ];

    /// <summary>
    /// The log is 5 long and centred at z = -1.6, so its end is at 0.9 and the water falls from z =
    /// 1, just beyond it.
    /// </summary>
    public override Shape Spring() =>
    [
        Plants.Rock(2.6f, Scheme.Rock, 1).Scaled(1, 1.5f, 1).At(0, 0, -2),
        Nature.Log(5, 1.1f).Turned(yaw: 90).At(0, 2, -1.6f),
        Nature.Cascade(1.3f, 3, run: 0.3f).At(0, 0, 1),
        Nature.Toadstool(Canvas).At(2.6f, 0, -0.6f),
        Flowers.Fern(Palette.Leaf).At(-2.8f, 0, -0.6f),
    ];

    public override Shape Landmark() =>
    [
        Box(7, 4, 5.6f, Scheme.Masonry).Mottled(0.05f).At(0, 0, -0.6f),
        House(7.4f, 4.6f, 6, 3.8f, Palette.Cream, Shingle).At(0, 4, -0.6f),
        Decal(Outlines.Rectangle(0.4f, 4.6f), Palette.WoodDark).At(-3.5f, 6.3f, 2.4f).Row(4, Vector3.Right * 2.33f),
        Decal(Outlines.Rectangle(7.4f, 0.4f), Palette.WoodDark).At(0, 8.5f, 2.4f),
        RoundWindow(1, Palette.WoodDark).At(0, 10.1f, 2.4f),
        Box(1.3f, 4, 1.3f, Palette.Coral).At(2, 10, -1.6f),
        Fittings.Barrel(Palette.Red).Scaled(0.85f).At(-3.2f, 0, 3.2f),
        Disc(2, Scheme.Water).Scaled(1.9f, 1, 0.7f).At(Axle with { Y = Sheet.Afloat }),
    ];

    public override void Animate(SceneObject landmark)
    {
        // The paddles are laid flat and repeated about the vertical axis, then the whole ring is
        // pitched upright to face +z. The rim is two-sided because its inner face can be seen too.
        Shape wheel =
        [
            Strip(Outlines.Circle(2.9f, 10), 0.7f, Palette.Wood, isClosed: true).TwoSided()
                .Turned(pitch: 90).At(0, 0, 0.4f),
            Box(0.35f, 3.6f, 1.2f, Palette.WoodLight).Turned(pitch: 90, roll: 90).Around(8).Turned(pitch: 90),
        ];
        // The turn is about z, the way the wheel faces, and a full 360 degrees brings it back to
        // where it began.
        landmark.AddPart("wheel", Axle, wheel).Spinning(new Vector3(0, 0, 360), seconds: 10);
    }
}
