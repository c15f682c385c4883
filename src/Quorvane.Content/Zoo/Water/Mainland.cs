namespace Quorvane.Content.Zoo;

/// <summary>The wooded bluff across the strait. Cars and the train appear and vanish in its tunnels.</summary>
internal static class Mainland
{
    /// <summary>The x of the cliff with the tunnels' mouths.</summary>
    public const float CliffX = 294;

    private const float Height = 10;

    private static readonly Color Cliff = Color.Hex(0xC9A678);

    private static readonly Vector2[] Foot =
    [
        new(CliffX, 0), new(CliffX, -84), new(304, -106), new(330, -118), new(385, -104), new(440, -62), new(482, 0),
        new(500, 60), new(496, 104), new(460, 124), new(380, 134), new(324, 128), new(302, 118), new(CliffX, 100),
    ];

    public static void Build(SceneObject node)
    {
        var foot = new Site(node, new GroundArea(Foot));
        Coast.Lay(foot, [.. Foot, Foot[0]]);
        foot.Add(Cliffs());
        foreach (var z in (ReadOnlySpan<float>)[ZooPlan.Parking.Roads[0].CentreLine[0].Y, ZooPlan.Parking.Roads[1].CentreLine[^1].Y, Railway.TrackZ])
            foot.Add(Portal().Turned(yaw: -90).At(CliffX, 0, z));
        foot.Finish();

        var top = new Site(node.AddChild("Top", Vector3.Up * Height), foot.Land.Shrunk(2));
        top.Add(Flat(top.Land.Corners, Palette.GrassDark));
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(345, -62, 34), (362, 22, 42), (425, 70, 40), (330, 88, 24), (425, -12, 28)])
            top.Put(Dome(radius, radius * 0.35f, Palette.Grass, sides: 9).Roughened(1.5f).Mottled(0.04f).Raised(-1.5f).WithoutShadow(), new(x, z), radius - 2);
        top.Scatter(
            [new(Plants.Pine(Palette.Pine).Scaled(1.3f), 3), new(Plants.RoundTree(Palette.Leaf).Scaled(1.2f), 3), new(Plants.Pine(Palette.LeafDark), 3)],
            spacing: 12);
        top.Finish();
    }

    private static Shape Cliffs()
    {
        Vector2[] outline = [.. Outlines.Edges(Foot).SelectMany(edge => Outlines.Along(edge.From, edge.To, 12))];
        Vector3[][] rings =
        [
            Level(outline, -0.1f),
            [.. Level(Outlines.Grown(outline, -0.8f), Height / 2).Select(p => p + Vector3.Up * 2 * Noise.Signed(p))],
            Level(Outlines.Grown(outline, -1.2f), Height - 1),
            Level(Outlines.Grown(outline, -2.4f), Height - 0.1f),
        ];
        return Loft(rings, (band, _) => band == 2 ? Palette.GrassDark : Cliff).Mottled().WithoutShadow();
    }

    private static Shape Portal()
    {
        Vector2[] mouth = [new(-4.2f, 0), new(4.2f, 0), new(4.2f, 5.5f), new(2.4f, 7.8f), new(-2.4f, 7.8f), new(-4.2f, 5.5f)];
        return [Box(12, 10.6f, 7, Palette.Stone, bevel: 0.8f), Plate(mouth, 0.2f, Palette.Ink).At(0, 0, 3.5f)];
    }
}
