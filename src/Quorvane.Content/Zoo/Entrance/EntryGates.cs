/*
 * Builds the entrance lanes from ZooPlan.Entrance.Gates. Build first lays the runners, arrows and
 * ropes of all lanes as one scenery on the parent, then gives each lane a marker and a gate node,
 * both named by its number from 1. Every gate gets both a shut and an open booth as child nodes,
 * and SetActive decides which one shows, so a lane changes state without new geometry. ColorOf
 * ties a lane's runner to its booths.
 */
namespace Quorvane.Content.Zoo;

/// <summary>
/// The eight lanes into the zoo. A closed one has a shuttered booth and a barrier, an open one a counter.
/// </summary>
internal static class EntryGates
{
    private const int FreePlaces = 8;
    private const float WallHeight = 4.4f;
    private const float BoothScale = 1.25f;

    public static void Build(SceneObject gates, SceneObject markers)
    {
        var lanes = ZooPlan.Entrance.Gates;
        var digits = new Digits(height: 1.9f, Palette.Yellow);
        // Halfway between the first and the last lane head, so the plan must list at least one
        // lane; an empty list fails here.
        gates.AddChild("Center", Vector2.Lerp(lanes[0].Head, lanes[^1].Head, 0.5f).OnGround());
        gates.AddScenery([.. lanes.Select((lane, i) => Approach(lane, ColorOf(i)))]);
        foreach (var (i, lane) in lanes.Index())
        {
            markers.AddChild($"{i + 1}", lane.Head.OnGround());
            var gate = gates.AddChild($"{i + 1}", lane.Booth.OnGround());
            var barrier = Ornaments.Barrier(width: 4.4f).At(4, 0, 1.2f);
            // The barrier joins after the booth is scaled, so it keeps its width of 4.4 and its
            // offset, and then turns with the booth as one shape.
            var shut = ShutBooth(ColorOf(i)).Scaled(BoothScale) + barrier;
            var closed = gate.AddChild("jinzhitongxing").AddScenery(shut.Turned(yaw: 90));
            var open = gate.AddChild("damen_shoufei")
                .AddScenery(OpenBooth(ColorOf(i)).Scaled(BoothScale).Turned(yaw: 90));
            var board = Digits.AddBoard(open, "Board", new Vector3(2, 7.6f, -0.4f), width: 2.1f, height: 2.4f);
            digits.AddTo(open, "gewei", board, across: 0, shown: FreePlaces);
            // Exactly one of the two states is active per gate: lane 0 starts open, the others
            // shut. Change both lines together, or booths overlap or vanish.
            closed.SetActive(i > 0);
            open.SetActive(i == 0);
        }
    }

    /// <summary>
    /// Colours repeat after four lanes: lane 5 gives 5 % 4 = 1, the colour of lane 1.
    /// </summary>
    private static Color ColorOf(int lane) => Furniture.Festive[lane % 4];

    /// <summary>A runner for the queue, and a rope between it and the next.</summary>
    private static Shape Approach(GateLane lane, Color color)
    {
        // The rope starts 4 units past the booth and runs 9 units along x.
        Vector2 ropeStart = lane.Booth + new Vector2(4, 0), ropeEnd = lane.Booth + new Vector2(13, 0);
        return
        [
            Strip([lane.Mouth, lane.End + new Vector2(3, 0)], 3.4f, color.Lighter(0.45f)).Raised(GroundLevel.Marking),
            Roads.Arrow(Color.White)
                .Scaled(0.7f).Turned(yaw: -90).At(lane.Mouth.X - 3, GroundLevel.Marking + GroundLevel.Step, lane.Z),
            Limb(ropeStart.OnGround(1.5f), ropeEnd.OnGround(1.5f), 0.14f, 0.14f, Palette.Red, sides: 3),
            .. Ground.EndToEnd(ropeStart, ropeEnd, 4.5f).Select(post => Furniture.Pole(1.7f).At(post)),
        ];
    }

    private static Shape OpenBooth(Color color) =>
    [
        Booth(color, window: Palette.Glass),
        Furniture.Awning(3.4f, 1.2f, color, count: 5).At(0, WallHeight - 0.2f, 1.8f),
    ];

    private static Shape ShutBooth(Color color) => Booth(Color.Lerp(color, Palette.Stone, 0.45f), window: Palette.Wood);

    /// <summary>It has windows to the front and to the lane, which is on its +x side.</summary>
    private static Shape Booth(Color color, Color window) =>
    [
        Box(3.4f, 1.7f, 3.8f, color),
        Box(3.2f, WallHeight, 3.6f, Palette.Cream),
        Box(2.2f, 1.7f, 3.7f, window).Raised(2).WithoutShadow(),
        Box(3.3f, 1.7f, 2.5f, window).Raised(2).WithoutShadow(),
        TaperedBox(4.2f, 4.6f, 1.6f, 1.2f, 1.6f, color).Raised(WallHeight),
    ];
}
