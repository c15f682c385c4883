/*
 * Build works on two levels that share one outline. At sea level it lays the coast around the foot
 * and adds the cliffs and the tunnel portals; on a child object raised by the cliffs' height,
 * BuildTop then lays a lawn with hills, cottages and trees. The upper site takes its land from the
 * lower one, shrunk, so a change to the outline moves both.
 */
namespace Quorvane.Content.Zoo;

/// <summary>The wooded bluff across the strait. Cars and the train appear and vanish in its tunnels.</summary>
internal static class Mainland
{
    /// <summary>The x of the cliff with the tunnels' mouths.</summary>
    public const float CliffX = 294;

    private const float Height = 10;

    private static readonly Color Cliff = Color.Hex(0xC9A678);

    /// <summary>
    /// The order of the points matters, as the coast needs the sea on its right: the first leg runs
    /// towards -z, which puts the sea at -x, where the strait is.
    /// </summary>
    private static readonly Vector2[] Foot =
    [
        new(CliffX, 0), new(CliffX, -84), new(304, -106), new(330, -118), new(385, -104), new(440, -62), new(482, 0),
        new(500, 60), new(496, 104), new(460, 124), new(380, 134), new(324, 128), new(302, 118), new(CliffX, 100),
    ];

    private static readonly (float X, float Z, float Radius)[] Hills =
        [(372, -58, 30), (385, 26, 36), (445, 74, 34), (352, 96, 22), (438, -12, 24)];

    private static readonly Vector2[] Cottages =
        [new(312, -34), new(326, -20), new(309, -8), new(327, 8), new(311, 22), new(326, 38), new(310, 48)];

    public static void Build(SceneObject node)
    {
        var roads = ZooPlan.Parking.Roads;
        // The Y of a ground point is the world's z. The tunnels stand where the first road starts,
        // where the second one ends, and on the railway's track.
        float[] tunnels = [roads[0].CenterLine[0].Y, roads[1].CenterLine[^1].Y, Railway.TrackZ];
        var foot = new Site(node, new GroundArea(Foot));
        // The first point is repeated to close the shore, which is otherwise laid as an open line.
        Coast.Lay(foot, [.. Foot, Foot[0]]);
        foot.Add([Cliffs(), .. tunnels.Select(z => Portal().Turned(yaw: -90).At(CliffX, 0, z))]);
        foot.Finish();
        // The lawn's edge lies 2 inside the foot and the cliffs' last ring 2.4, so the lawn
        // reaches over the rim.
        BuildTop(new Site(node.AddChild("Top", Vector3.Up * Height), foot.Land.Shrunk(2)));
    }

    private static void BuildTop(Site top)
    {
        top.LayLawn(Palette.GrassDark, Color.Lerp(Palette.GrassDark, Palette.Grass, 0.4f));
        foreach (var (x, z, radius) in Hills)
            top.Put(Hill(radius), new(x, z), radius - 2);
        foreach (var (i, place) in Cottages.Index())
            top.Put(Cottage(Furniture.Festive[i % 4]).Turned(yaw: 90 + i % 3 * 20), place, 5.5f);

        Shape[] trees = [Plants.Pine(Palette.Pine), Plants.RoundTree(Palette.Leaf), Plants.Pine(Palette.LeafDark)];
        top.Scatter([.. trees.Select(tree => new Prop(tree.Scaled(1.2f), 3))], spacing: 13);
        top.Finish();
    }

    private static Shape Hill(float radius) => Dome(radius, radius * 0.45f, Palette.Grass, sides: 9)
        .Roughened(1.5f).Mottled(0.04f).Raised(-1.5f).WithoutShadow();

    public static Shape Cottage(Color roof) =>
    [
        Box(7.5f, 4.2f, 6, Palette.Cream),
        TaperedBox(8.7f, 7.2f, 3, 8.1f, 0, roof).Raised(4.2f),
        Box(1.1f, 2.6f, 1.1f, Palette.Stone).At(2.2f, 5.4f, -1).WithoutShadow(),
        Box(1.5f, 3, 0.2f, Palette.Wood).At(0, 0, 3).WithoutShadow(),
        Box(1.4f, 1.4f, 0.2f, Palette.Glass).At(2.3f, 1.6f, 3).Paired().WithoutShadow(),
    ];

    private static Shape Cliffs()
    {
        // Long edges are cut into short pieces, which gives the noise below points to bend.
        Vector2[] outline = [.. Polygons.Edges(Foot).SelectMany(edge => Outlines.Along(edge.From, edge.To, 12))];
        Vector3[][] rings =
        [
            Level(outline, -0.1f),
            [.. Level(Outlines.Grown(outline, -0.8f), Height / 2).Select(p => p + Vector3.Up * 2 * Noise.Signed(p))],
            Level(Outlines.Grown(outline, -1.2f), Height - 1),
            Level(Outlines.Grown(outline, -2.4f), Height - 0.1f),
        ];
        // Bands count from the bottom, so band 2 is the strip between the rings at 9 and 9.9,
        // which is green like the lawn.
        return Loft(rings, (band, _) => band == 2 ? Palette.GrassDark : Cliff).Mottled().WithoutShadow();
    }

    private static Shape Portal()
    {
        Vector2[] mouth =
            [new(-4.2f, 0), new(4.2f, 0), new(4.2f, 5.5f), new(2.4f, 7.8f), new(-2.4f, 7.8f), new(-4.2f, 5.5f)];
        // The block is 7 deep about its middle, so 3.5 puts the dark mouth on its front.
        return [Box(12, 10.6f, 7, Palette.Stone, bevel: 0.8f), Plate(mouth, 0.2f, Palette.Ink).At(0, 0, 3.5f)];
    }
}
