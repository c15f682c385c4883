/*
 * Builds small natural props as shapes around their own origin, mostly standing on y = 0, for
 * habitats and other pieces to scale and place. Larger props are put together from smaller ones:
 * Cave and Waterfall from Crag, Waterfall also from Cascade, and Reeds from Grass and Blade. Calls
 * in a chain apply in the order written, so a turn after a move swings the part around the origin,
 * while a turn before it spins the part in place. Nothing is kept between calls; variety comes
 * from the seeds that callers pass.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>Rock, water and small plants that several habitats share.</summary>
internal static class Nature
{
    /// <summary>
    /// Buildings also uses this for the inside of doors, porches and turret windows, so a change
    /// shows there too.
    /// </summary>
    public static readonly Color Hollow = Color.Hex(0x3A3038);
    /// <summary>
    /// Fittings.Fountain uses this and Falls as well, which keeps its water matched to the
    /// waterfalls.
    /// </summary>
    public static readonly Color Foam = Color.Hex(0xE6FAFF);
    public static readonly Color Falls = Color.Hex(0x8FE4FA);

    /// <summary>A fan of blades.</summary>
    public static Shape Grass(Color color, float height = 1.3f, int blades = 4) =>
    [
        .. from i in Enumerable.Range(0, blades)
           let lean = 2f * i / (blades - 1) - 1
           select Blade(0.55f, height * (1.15f - 0.2f * MathF.Abs(lean)), color.Lighter(i % 2 * 0.15f))
               .Turned(pitch: -30, roll: -36 * lean).At(0.3f * lean, 0, 0.1f * i),
    ];

    /// <summary>A pointed leaf that stands on its broad end.</summary>
    private static Shape Blade(float width, float height, Color color) =>
        Face(color, new(width / 2, 0, 0), new(0, height, 0), new(-width / 2, 0, 0)).TwoSided().WithoutShadow();

    /// <summary>Stiff leaves that spread from one point, as on an aloe.</summary>
    public static Shape Rosette(float length, Color color, float spread = 45, int count = 6) =>
        Blade(length * 0.4f, length, color).Turned(pitch: spread).Around(count).Mottled();

    /// <summary>
    /// The two stalks stay 20 degrees apart while the seed adds 0, 3 or 6 degrees: seed 4 leans
    /// them by -9 and 11. Their heads end at 3.3, above the longest blade, which measures 1.15 *
    /// 2.4 = 2.76 and is tilted. Grass divides by blades - 1, so it must be asked for at least two.
    /// </summary>
    public static Shape Reeds(int seed = 0) =>
    [
        Grass(Palette.LeafDark, 2.4f, blades: 5),
        .. from i in Enumerable.Range(0, 2)
           let stalk = Blade(0.25f, 3, Palette.Leaf)
               + Lathe([(0, 2.1f), (0.3f, 2.4f), (0.2f, 3.3f)], Palette.WoodDark, sides: 3).WithoutShadow()
           select stalk.Turned(roll: 20 * i - 12 + seed % 3 * 3).At(0, -0.3f * i, -0.3f),
    ];

    /// <summary>
    /// Starting the outline at the centre leaves out the wedge between the last rim point and the
    /// first, about 51 degrees with seven points, which makes the notch of the leaf. Without a
    /// bloom colour an empty shape is added.
    /// </summary>
    public static Shape LilyPad(Color? bloom = null) =>
    [
        Flat([Vector2.Zero, .. Outlines.Circle(1, 7)], Palette.Leaf).Raised(Sheet.Afloat),
        bloom is { } petals ? Flowers.Bloom(petals).At(0.3f, 0.3f, -0.2f) : [],
    ];

    /// <summary>
    /// The strips shorten from 2 to 1.6 and 1.2 and shift from side to side as they advance along
    /// z. PenWater scales x and z but leaves y at 1, which keeps them at the floating height.
    /// </summary>
    public static Shape Ripples() =>
    [
        .. from i in Enumerable.Range(0, 3)
           select Tile(2 - 0.4f * i, 0.3f, Foam).At(i % 2 * 1.4f - 0.8f, Sheet.Afloat, i - 1),
    ];

    /// <summary>
    /// The stretch along x comes before the yaw, so the long side turns with the seed: seed 3
    /// points it to 159 degrees. After the yaw, the stretch would always lie along x.
    /// </summary>
    public static Shape Pebble(float radius, Color color, int seed) =>
        Lathe([(radius, 0), (radius * 0.6f, radius * 0.6f)], color, sides: 4).Scaled(1.25f, 1, 1)
            .Turned(yaw: seed * 53).WithoutShadow();

    /// <summary>
    /// The seed turns just the first stone. The paler cone keeps its offset, because At binds to
    /// the cone and not to the sum.
    /// </summary>
    public static Shape Pebbles(Color color, int seed) =>
        Pebble(0.7f, color, seed) + Cone(0.45f, 0.4f, color.Lighter(0.2f), sides: 4).At(1.1f, 0, 0.5f).WithoutShadow();

    /// <summary>A low cushion of leaves under large blooms.</summary>
    public static Shape FlowerClump(Color petals, int seed) => Shape.Join(
    [
        Cone(1.6f, 1, Palette.LeafDark, sides: 5).WithoutShadow(),
        Flowers.Bloom(petals, 0.72f).Turned(pitch: 22).At(0, 0.95f, 0.75f).Around(3),
    ]).Turned(yaw: seed * 41);

    /// <summary>Flat, pointing along +z.</summary>
    public static Shape PawPrint(Color color) =>
    [
        Disc(0.7f, color, sides: 5),
        .. from toe in Enumerable.Range(-1, 3)
           select Disc(0.34f, color, sides: 4).At(0, 0, 1.15f).Turned(yaw: 42 * toe),
    ];

    /// <summary>A block of rock with a flat top, which may be grown over or snowed on.</summary>
    public static Shape Crag(float radius, float height, Color rock, Color? top = null, int seed = 0) =>
        Lathe([(radius, 0), (radius * 0.92f, height * 0.7f), (radius * 0.68f, height)], rock, sides: 6)
            .Warped(corner => corner + Push(corner, seed) * radius * 0.13f)
            .Mottled(0.06f)
            .Topped(top ?? rock.Lighter(0.12f))
            .Turned(yaw: seed * 23);

    /// <summary>Three steps of rock.</summary>
    public static Shape Outcrop(Color rock, Color? top = null) =>
    [
        Crag(3, 4.2f, rock, top, 1).At(-0.4f, 0, -1),
        Crag(2.4f, 2.4f, rock, top, 2).At(2, 0, 1),
        Crag(1.8f, 1.3f, rock, top, 3).At(-2, 0, 2),
    ];

    /// <summary>A hill of rock with a dark mouth.</summary>
    public static Shape Cave(Color rock, Color top) =>
    [
        Crag(4, 4.8f, rock, top).At(0, 0, -0.8f),
        Buildings.Porch(4.4f, 3.9f, 2.4f, rock.Lighter(0.15f)).At(0, 0, 2.2f),
        Plants.Rock(1.6f, rock, 1).At(3.1f, 0, 2.2f),
        Plants.Rock(1.2f, rock, 2).At(-3, 0, 2.5f),
    ];

    /// <summary>A cliff from which water drops toward +z.</summary>
    public static Shape Waterfall(Color rock, Color top, float height = 6) =>
    [
        Box(3, height - 0.5f, 3.4f, rock.Darker(0.1f)).At(0, 0, -1.6f),
        Crag(2, height + 0.8f, rock, top, 1).At(2.3f, 0, -1.4f),
        Crag(2.1f, height - 0.2f, rock, top, 2).At(-2.4f, 0, -1.2f),
        Crag(1.4f, height * 0.35f, rock, top, 3).At(3, 0, 1),
        Cascade(2.4f, height - 0.4f).At(0, 0, 0.1f),
    ];

    /// <summary>A sheet of water that comes from behind, falls at z = 0 and foams at its foot.</summary>
    public static Shape Cascade(float width, float height, float run = 3)
    {
        // The sheet's profile in y and z: from behind, over the lip, bowed outward, down to the
        // ground. Waterfall passes its height less 0.4 while its rock ends at the height less 0.5,
        // so the water runs 0.1 above the stone.
        Vector3[] bends = [new(0, height, -run), new(0, height, 0.1f), new(0, height * 0.8f, 0.7f), new(0, 0, 1.2f)];
        // The width of one lane. For a width of 2.4 it is 0.8, and the offsets of lane - 1.5 below
        // put the lanes at -1.2, -0.4 and 0.4, which centres the sheet on x = 0.
        var across = Vector3.Right * width / 3;
        // Three lanes of three faces, with the shade alternating both across and down like a
        // chequerboard. The faces are not made two-sided, so the order of their corners decides
        // which side shows. The domes of foam stand at -0.8, 0 and 0.8 for that width, just in
        // front of the foot at z = 1.2.
        Shape sheet =
        [
            .. from lane in Enumerable.Range(0, 3)
               from i in Enumerable.Range(0, bends.Length - 1)
               let color = Falls.Lighter((lane + i) % 2 * 0.45f)
               select Face(color, bends[i], bends[i + 1], bends[i + 1] + across, bends[i] + across)
                   .At(across * (lane - 1.5f)),
            Dome(width * 0.3f, 0.7f, Foam, sides: 5, rings: 1).At(-width / 3, 0.1f, 1.4f).Row(3, across),
        ];
        return sheet.WithoutShadow();
    }

    /// <summary>Lying along x, with pale cut ends.</summary>
    public static Shape Log(float length, float radius, Color? bark = null) =>
        Cylinder(radius, length, bark ?? Palette.WoodDark, sides: 6)
            .PaintedWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, Palette.WoodLight)
            .Raised(-length / 2).Turned(roll: 90).Raised(radius * 0.9f);

    /// <summary>
    /// The foot flares to 1.3 times the radius and runs straight from 0.3 of the height: a stump of
    /// radius 1 and height 2 is 1.3 wide at the ground and 1 from 0.6 upward.
    /// </summary>
    public static Shape Stump(float radius, float height) =>
        Lathe([(radius * 1.3f, 0), (radius, height * 0.3f), (radius, height)], Palette.WoodDark, sides: 6)
            .Topped(Palette.WoodLight);

    /// <summary>A ball of leaves around the origin.</summary>
    public static Shape Crown(float radius, float height, Color leaves, int seed = 0) =>
        Ellipsoid(radius, height, radius, leaves, sides: 6, rings: 3).Roughened(radius * 0.1f, seed).Mottled();

    /// <summary>
    /// The cap starts at 0.9, below the stalk's end at 1, so no gap can show between them. The cap
    /// is left to cast the shadow for both.
    /// </summary>
    public static Shape Toadstool(Color cap) =>
    [
        Cylinder(0.3f, 1, Palette.Cream, sides: 3).WithoutShadow(),
        Lathe([(1, 0.9f), (0.4f, 1.55f)], cap, sides: 6).Topped(Palette.Cream),
    ];

    /// <summary>A ring of twigs with eggs in it.</summary>
    public static Shape Nest(float radius, int eggs = 3) => Shape.Join(
    [
        Lathe([(0.6f, 0), (1, 0.4f), (0.8f, 0.55f), (0.55f, 0.3f)], Palette.WoodLight, sides: 7).Mottled(0.18f),
        Dome(0.27f, 0.55f, Palette.Cream, sides: 5, rings: 2).At(0, 0.3f, 0.28f).Around(eggs).WithoutShadow(),
    ]).Scaled(radius);

    /// <summary>
    /// The shift depends only on position and seed, so faces that share a corner move it alike and
    /// no crack opens. Leaving y at 0 keeps the rings of a crag level and its top flat for the
    /// covering. The second seed makes z differ from x; with one seed for both, corners would move
    /// only along a diagonal.
    /// </summary>
    private static Vector3 Push(Vector3 corner, int seed) =>
        new(Noise.Signed(corner, seed), 0, Noise.Signed(corner, seed + 9));
}
