/*
 * Builds the land east of the plots as a Site of its own, outlined by Shore. Build first registers
 * walkways, queues, plaza and road with the site, then lays the ground, sets the landmarks and
 * gates, and plants last, because planting only fills what is still free. Finish comes at the end,
 * since it turns the collected scenery into meshes. AddGates puts the fixed shelters into that
 * scenery, but boards and barriers on separate station nodes, where they can be switched.
 */
namespace Quorvane.Content.Zoo;

/// <summary>The cape beyond the last plot: the exit gates, the shuttle's road and a lighthouse.</summary>
internal static class EndPiece
{
    private const float WalkwayX = ZooPlan.PlotsEast - PlotPlan.Threshold;
    private const float GateX = 56.5f;
    private const float RoadX = 48.1f;
    private const float ReturnZ = -74;

    private static readonly Vector2 Lighthouse = new(22, -6);

    /// <summary>
    /// Runs from the north-east corner round the cape to the south-east. The closing edge along
    /// PlotsEast is left out of the Zip in Build, so no seaside is dressed there.
    /// </summary>
    private static readonly Vector2[] Shore =
    [
        new(ZooPlan.PlotsEast, ZooPlan.North), new(56, ZooPlan.North), new(38, 84), new(24, 66), new(13, 36), new(8, 2),
        new(12, -30), new(22, -58), new(36, -76), new(50, ZooPlan.South), new(ZooPlan.PlotsEast, ZooPlan.South),
    ];

    public static void Build(SceneObject root)
    {
        var lanes = ZooPlan.Transit.ExitLanes.Select(lane => lane.Y).ToArray();
        GroundStrip[] walkways =
        [
            new(6, [new(WalkwayX, ReturnZ), new(WalkwayX, 80)]),
            new(4, [new(RoadX - 5, Lighthouse.Y), Lighthouse]),
        ];
        // Each queue ends 4 units from the road's centre line, half a unit short of the road's
        // edge at 3.5.
        GroundStrip[] queues = [.. lanes.Select(z => new GroundStrip(4, [new(WalkwayX, z), new(RoadX + 4, z)]))];
        GroundArea[] plazas = [GroundArea.Round(Lighthouse, 9)];
        GroundStrip road = new(7, [new(RoadX, 74), new(RoadX, ReturnZ), new(WalkwayX - 7, ReturnZ)]);

        var planting = Planting.Cape();
        var site = new Site(root.AddChild("Ground"), new GroundArea(Shore));
        site.KeepOff([.. walkways, .. queues], plazas);
        // Registered as an obstacle, not as a walkway: plants keep clear of it, but the paving
        // pattern, which goes by DistanceToPaving, puts no flagstones on it.
        site.KeepOff(road.DistanceTo);
        site.LayLawn(planting.Grass, planting.Stripes);
        site.Pave([.. walkways, .. queues], plazas, planting.Accent);
        site.Add(Roads.Surface([road]) + Roads.CenterLine(road));
        Coast.Lay(site, Shore);
        foreach (var (from, to) in Shore.Zip(Shore.Skip(1)))
            Seaside.Dress(site, from, to);
        Towers.AddLighthouse(site, Lighthouse);
        Gulls.Add(site, Lighthouse, radius: 13);
        AddGates(root.AddChild("ggchezhan"), site, lanes);
        // Queues are not passed on, so no benches or lamps line them; their registration above
        // still keeps plants off.
        planting.Dress(site, walkways, plazas);
        site.Finish();
    }

    private static void AddGates(SceneObject station, Site site, float[] lanes)
    {
        var digits = new Digits(height: 1.7f, Palette.Yellow);
        // One mesh serves the renderers of all gates.
        var barrier = Ornaments.Barrier(width: 4.4f).Turned(yaw: 90).ToMesh();
        foreach (var (i, z) in lanes.Index())
        {
            // The gate stands 5.4 beside its lane and the barrier's offset of -5.4 undoes that:
            // for a lane at z = 10 the gate is at 15.4 and the bar back at 10.
            var place = new Vector2(GateX, z + 5.4f);
            site.Put(Shelter().Turned(yaw: 90), place, 3.6f);

            var gate = station.AddChild(i == 0 ? "ggchezhan_01" : $"ggchezhan_01 ({i})", place.OnGround());
            var board = Digits.AddBoard(gate, "Board", new Vector3(0, 6.6f, 0), width: 3.8f, height: 2.4f);
            // Tens and units are separate digits; 1 and 0 make the board start at 10.
            digits.AddTo(gate, "shiwei", board, across: -0.75f, shown: 1);
            digits.AddTo(gate, "gewei", board, across: 0.75f, shown: 0);

            // The game only lifts the barriers of the gates that it adds; the first is open from the start.
            var bar = gate.AddChild("ggchezhan_03", new Vector3(4, 0, -5.4f));
            bar.Add(new MeshRenderer { Mesh = barrier });
            bar.SetActive(i > 0);
        }
    }

    private static Shape Shelter() =>
    [
        Box(5, 4.8f, 0.4f, Palette.Cream).At(0, 0, -1.4f),
        Box(5.8f, 0.5f, 3.8f, Palette.Teal).Raised(4.8f),
        Box(0.3f, 4.8f, 0.3f, Palette.Cream).At(2.4f, 0, 1.4f).Paired(),
        Furniture.Bench().At(0, 0, -0.3f),
    ];
}
