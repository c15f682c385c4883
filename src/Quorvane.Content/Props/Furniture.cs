namespace Quorvane.Content.Props;

/// <summary>Park furniture, standing on the origin and facing +z.</summary>
public static class Furniture
{
    private static readonly Color LampLight = Color.Hex(0xFFE97A);
    private static readonly Color LampIron = Color.Hex(0x2F6F6A);

    /// <summary>The colours of flags, balloons and awnings.</summary>
    public static IReadOnlyList<Color> Festive { get; } =
        [Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Blossom];

    /// <summary>About 7 high.</summary>
    public static Shape Lamp() =>
    [
        Lathe([(0.5f, 0), (0.2f, 0.9f), (0.16f, 5.2f)], LampIron, sides: 4),
        Lathe([(0.4f, 5.2f), (0.8f, 5.9f), (0.5f, 6.6f)], LampLight, sides: 5),
        Cone(0.5f, 0.5f, LampIron, sides: 4).Raised(6.6f).WithoutShadow(),
    ];

    /// <summary>About 4 long.</summary>
    public static Shape Bench() =>
    [
        Box(4, 0.25f, 1.4f, Palette.WoodLight).Raised(0.85f),
        Box(4, 0.95f, 0.22f, Palette.Wood).Turned(pitch: -12).At(0, 1.25f, -0.62f),
        Box(0.3f, 1.3f, 1.3f, LampIron).At(1.75f, 0, -0.1f).Paired().WithoutShadow(),
    ];

    public static Shape Bin() =>
        Lathe(
            [(0.55f, 0), (0.7f, 1.5f), (0.35f, 1.85f)],
            (band, _) => band == 0 ? Palette.Teal : Palette.Cream,
            sides: 6);

    public static Shape Parasol(Color stripes) =>
    [
        Cylinder(0.12f, 4.6f, Palette.Cream, sides: 3),
        Canopy(2.9f, 1.3f, stripes).Raised(4.2f),
    ];

    /// <summary>A round, striped roof with a valance.</summary>
    public static Shape Canopy(float radius, float height, Color stripes, int sides = 8) => Lathe(
        [(radius, 0), (radius, height * 0.2f), (radius * 0.5f, height * 0.7f), (0, height)],
        (_, side) => side % 2 == 0 ? stripes : Palette.Cream,
        sides);

    /// <summary>A striped sheet that starts at the origin and slopes down toward +z.</summary>
    public static Shape Awning(float width, float reach, Color stripes, int count = 7)
    {
        var step = width / count;
        Vector3 edge = new(0, -reach * 0.4f, reach), hem = edge - Vector3.Up * 0.5f, across = Vector3.Right * step;
        return new Shape(
            from i in Enumerable.Range(0, count)
            let color = i % 2 == 0 ? stripes : Palette.Cream
            let stripe = Face(color, Vector3.Zero, edge, edge + across, across)
                + Face(color, edge, hem, hem + across, edge + across)
            from face in stripe.At(i * step - width / 2, 0, 0).Triangles
            select face);
    }

    /// <summary>A table with stools under a parasol, about 6 across.</summary>
    public static Shape CafeTable(Color stripes) =>
    [
        Parasol(stripes),
        Lathe([(0.3f, 0), (0.3f, 1.3f), (1.3f, 1.5f)], Palette.Cream, sides: 6).WithoutShadow(),
        Cylinder(0.55f, 0.9f, stripes, sides: 5).At(0, 0, 2.1f).Around(3).WithoutShadow(),
    ];

    public static Shape PicnicTable() =>
    [
        Box(4.2f, 0.25f, 1.9f, Palette.WoodLight).Raised(1.5f),
        Box(4.2f, 0.22f, 0.8f, Palette.Wood).At(0, 0.8f, 1.6f).Around(2),
        TaperedBox(0.3f, 3.9f, 1.5f, 0.3f, 1.2f, Palette.WoodDark).At(1.5f, 0, 0).Paired().WithoutShadow(),
    ];

    public static Shape Signpost()
    {
        Vector2[] arrow = [new(-0.6f, -0.4f), new(1.6f, -0.4f), new(2.2f, 0), new(1.6f, 0.4f), new(-0.6f, 0.4f)];
        return
        [
            Cylinder(0.22f, 5.4f, Palette.WoodDark, sides: 4),
            .. from i in Enumerable.Range(0, 3)
               select Plate(arrow, 0.4f, Festive[i]).Turned(yaw: i * 165).Raised(4.7f - i),
        ];
    }

    /// <summary>A sagging string of pennants between two points in the air.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var count = (int)(length / 1.25f);
        Vector3 Knot(float i) =>
            Vector3.Lerp(from, to, i / count) - Vector3.Up * float.SinPi(i / count) * length * 0.07f;

        // The pennants blow toward the sun, which keeps their colours bright.
        var hang = new Vector3(0.45f, -1.15f, -0.45f);
        Shape pennants =
        [
            .. from i in Enumerable.Range(0, count)
               select Face(Festive[i % Festive.Count], Knot(i), Knot(i + 1), Knot(i + 0.5f) + hang),
        ];
        return pennants.TwoSided();
    }

    /// <summary>A striped pole with a golden knob, to hang bunting or a flag on.</summary>
    public static Shape Pole(float height) =>
    [
        Lathe([(0.24f, 0), (0.18f, height)], Palette.Cream, sides: 4),
        Ball(0.42f, Palette.Yellow, sides: 4, rings: 2).Raised(height + 0.2f).WithoutShadow(),
    ];

    /// <summary>A market stall with its wares, about 6 wide.</summary>
    public static Shape Kiosk(Color stripes) =>
    [
        Box(5, 1.9f, 3.6f, stripes),
        Box(5.5f, 0.25f, 4.2f, Palette.Cream).Raised(1.9f).WithoutShadow(),
        Box(5, 3.4f, 1.3f, Palette.WoodLight).At(0, 2.15f, -1.15f),
        Cylinder(0.14f, 2.7f, Palette.Cream, sides: 3).At(2.4f, 2.15f, 1).Paired().WithoutShadow(),
        Awning(5.8f, 3.3f, stripes).At(0, 6.1f, -1.9f),
        .. from i in Enumerable.Range(0, 4)
           select Dome(0.48f, 0.6f, Festive[i], sides: 5, rings: 2).At(i * 1.1f - 1.65f, 2.15f, 1.5f).WithoutShadow(),
    ];

    /// <summary>A bunch of balloons whose strings meet at the origin.</summary>
    public static Shape Balloons() =>
    [
        .. from i in Enumerable.Range(0, Festive.Count)
           let place = i == 0
               ? new Vector3(0, 5.3f, 0)
               : Rotations.Euler(0, i * 90, 0).Turn(new(0, 3.7f + i % 2 * 0.5f, 1.2f))
           select Ellipsoid(0.85f, 1, 0.85f, Festive[i], sides: 6, rings: 4).At(place)
               + Limb(Vector3.Zero, place, 0.04f, 0.04f, Palette.Cream, sides: 3).WithoutShadow(),
    ];

    /// <summary>A low fence of posts and two rails between two ground points.</summary>
    public static Shape Railing(Vector2 from, Vector2 to, Color color, float spacing = 4) =>
    [
        .. Outlines.Along(from, to, spacing)
            .Append(to).Select(post => Box(0.45f, 2, 0.45f, color).At(post).WithoutShadow()),
        Box(0.22f, 0.3f, Vector2.Distance(from, to), color).Raised(0.7f).Row(2, Vector3.Up * 0.7f)
            .Facing((to - from).OnGround()).At((from + to) / 2),
    ];
}
