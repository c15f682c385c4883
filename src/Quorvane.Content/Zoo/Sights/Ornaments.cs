namespace Quorvane.Content.Zoo;

/// <summary>Small things that dress the zoo's grounds. Those with a front face +z.</summary>
internal static class Ornaments
{
    private const float BuntingHeight = 7.5f;

    /// <summary>Strings pennants from pole to pole, above the visitors' heads.</summary>
    public static void HangBunting(this Site site, params Vector2[] poles)
    {
        foreach (var pole in poles)
            site.Put(Furniture.Pole(BuntingHeight), pole, 0.5f);
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
            site.Add(Furniture.Bunting(from.OnGround(BuntingHeight), to.OnGround(BuntingHeight)));
    }

    /// <summary>Adds a pennant that flutters from the top of a short staff.</summary>
    public static void FlyFlag(this Site site, Vector3 foot, Color color, float staff = 3)
    {
        site.Add(Furniture.Pole(staff).At(foot));
        var cloth = Face(color, Vector3.Zero, new(0.5f, -1.7f, -0.2f), new(1.2f, -0.7f, 3.4f)).TwoSided();
        site.Node.AddPart("Flag", foot + Vector3.Up * (staff - 0.2f), cloth)
            .Swaying(new Vector3(4, 16, 0), seconds: 1.7f);
    }

    /// <summary>A compass in the paving, with a telescope and benches that look north over the sea.</summary>
    public static Shape Lookout(Color accent) =>
    [
        Paving.Rosette(3.6f, accent),
        Flat([new(-0.7f, 0), new(0.7f, 0), new(0, 2.6f)], accent)
            .Around(4).Raised(GroundLevel.Marking + 2 * GroundLevel.Step),
        Furniture.Bench().At(0, 0, 4.6f).Turned(yaw: 52).Paired(),
        Cone(0.5f, 3, Palette.Iron, sides: 4).At(0, 0, 5),
        Limb(new(0, 2.7f, 4.2f), new(0, 3.3f, 6.2f), 0.25f, 0.45f, Palette.Yellow, sides: 5),
    ];

    /// <summary>A red and white bar across x with a no-entry sign.</summary>
    public static Shape Barrier(float width) =>
    [
        Box(0.5f, 2.4f, 0.5f, Palette.Iron).At(width / 2, 0, 0).Paired(),
        .. from i in Enumerable.Range(-2, 5)
           select Box(width / 5, 0.5f, 0.4f, i % 2 == 0 ? Palette.Red : Color.White).At(i * width / 5, 1.6f, 0),
        (Disc(1, Palette.Red, sides: 10) + Tile(1.4f, 0.4f, Color.White).Raised(0.05f))
            .Turned(pitch: 60).At(0, 2.3f, 0.5f),
    ];

    public static Shape Toadstools(Color caps)
    {
        var toadstool = Cylinder(0.35f, 1.1f, Palette.Cream, sides: 4).WithoutShadow()
            + Dome(1.1f, 0.8f, caps, sides: 6, rings: 2).Raised(1)
            + Disc(0.2f, Palette.Cream, sides: 4).Raised(0.92f).Turned(pitch: 32).Around(3).Raised(0.95f);
        return toadstool + toadstool.Scaled(0.6f).At(1.3f, 0, 0.6f);
    }

    public static Shape HayBale(Color straw) =>
        Cylinder(1.1f, 2, straw, sides: 7).Mottled().Raised(-1).Turned(roll: 90).Raised(0.95f);

    /// <summary>A flowering arch over a walkway that runs along x.</summary>
    public static Shape RoseArch()
    {
        Vector3[] curve =
        [
            new(0, 0, -4), new(0, 4.6f, -4), new(0, 6.8f, -2.4f), new(0, 7.4f, 0), new(0, 6.8f, 2.4f), new(0, 4.6f, 4),
            new(0, 0, 4),
        ];
        return
        [
            .. curve.Zip(curve.Skip(1), (from, to) => Limb(from, to, 0.62f, 0.62f, Palette.LeafDark, sides: 4)),
            .. curve[1..^1].Select(
                knot => Ball(0.95f, Palette.Blossom, sides: 5, rings: 3).Mottled().At(knot).WithoutShadow()),
        ];
    }

    public static Shape Tent(Color stripes) =>
    [
        Cylinder(3.5f, 3, Palette.Cream),
        Furniture.Canopy(4.2f, 3.2f, stripes).Raised(2.8f),
        Plate([new(-1, 0), new(1, 0), new(0, 2.8f)], 0.2f, Palette.WoodDark).At(0, 0, 3.25f).Turned(yaw: 135),
    ];

    /// <summary>The zoo's emblem, as a flat sheet about 2 across with the toes toward +z.</summary>
    public static Shape Paw(Color color) =>
    [
        Disc(0.55f, color, sides: 8).Scaled(1.15f, 1, 0.9f).At(0, 0, -0.35f),
        Disc(0.26f, color, sides: 6).At(0.3f, 0, 0.6f).Paired(),
        Disc(0.24f, color, sides: 6).At(0.78f, 0, 0.2f).Paired(),
    ];
}
