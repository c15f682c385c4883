/*
 * Builds one 120-long stretch of the land on both sides of the valley: the ridges, then a raised
 * top to the west and one to the east. CrossingScene builds it once and clones it along z, so
 * whatever stands here repeats in every stretch. AddTop does the shared work for a side, laying
 * the lawn and fence first, and calls DressWest or DressEast for the landmarks before it plants
 * the rest. Places are given as x from the valley's middle and z from the start of the stretch.
 */
using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>One stretch of the hills and the farmland behind them. Stretches join end to end along z.</summary>
internal static class Uplands
{
    /// <summary>
    /// The fence is made of whole lengths of 12, ten to a stretch. A length that 12 does not divide
    /// would leave a gap at each joint.
    /// </summary>
    public const float Length = 120;

    /// <summary>Where the level ground begins, and how far out it is planted and mown.</summary>
    private const float Brow = Hills.FarFoot - 2;
    /// <summary>
    /// Planting stops here, while the plain lawn goes on to MownWidth.
    /// </summary>
    private const float PlantedWidth = 150;
    private const float MownWidth = 320;

    private const float FenceLine = Hills.FarFoot + 1;

    public static void Build(SceneObject node)
    {
        node.AddScenery(Hills.Both());
        AddTop(node, side: -1, Planting.Park(), DressWest);
        AddTop(node, side: 1, Planting.Lakeland(), DressEast);
    }

    private static void DressWest(Site site)
    {
        AddField(site, new(-106, 24), Palette.Straw);
        AddField(site, new(-132, 84), Palette.Purple.Lighter(0.2f));
        Towers.AddWindmill(site, new(-78, 50));
        Pond.Dig(site, new(-98, 98), new(10, 8));
        AddCottages(site, yaw: 150, new(-77, 16), new(-76, 84), new(-98, 58), new(-112, 66), new(-138, 36));
    }

    private static void DressEast(Site site)
    {
        AddField(site, new(94, 92), Palette.Leaf);
        AddField(site, new(134, 40), Palette.Coral.Lighter(0.15f));
        Pond.Dig(site, new(98, 30), new(12, 9));
        AddCottages(site, yaw: 180, new(77, 58), new(92, 62), new(108, 57), new(76, 10), new(130, 96));
    }

    private static void AddTop(SceneObject node, int side, Planting planting, Action<Site> dress)
    {
        // Distances count outwards from the valley. On the west the sign flips their order, 64 to
        // 320 becoming -320 to -64, so Min and Max restore left before right.
        GroundArea OutTo(float from, float to) =>
            Valley.Area(MathF.Min(side * from, side * to), 0, MathF.Max(side * from, side * to), Length);

        var top = node.AddChild(side < 0 ? "West" : "East", Vector3.Up * Valley.FarmHeight);
        var lawn = new Site(top, OutTo(Brow, MownWidth));
        lawn.LayLawn(Palette.GrassLight, Color.Lerp(Palette.GrassLight, Palette.Grass, 0.45f));
        lawn.Add(Fence().At(side * FenceLine, 0, 0));
        lawn.Finish();

        var site = Valley.Site(top, OutTo(FenceLine + 1.5f, PlantedWidth));
        // Landmarks go in before the planting, so that the ground they keep off is known when it
        // is dressed.
        dress(site);
        (planting with { Spacing = 14 }).Dress(site, [], []);
        site.Finish();
    }

    /// <summary>In short lengths, so that only those in view are drawn.</summary>
    private static Shape Fence() =>
        Furniture.Railing(Vector2.Zero, new(0, 12), Palette.Cream).Row((int)(Length / 12), Vector3.Forward * 12);

    private static void AddField(Site site, Vector2 center, Color crop)
    {
        const int Rows = 9;
        const float Pitch = 3.2f;
        const float RowLength = 24;
        // The soil is 32 by 28. Nine rows at a pitch of 3.2 have their centres from -12.8 to 12.8,
        // so crops 2 wide and 24 long leave a bare rim all round.
        var field = Valley.Area(center.X - 16, center.Y - 14, center.X + 16, center.Y + 14);
        site.KeepOff(field.DistanceTo);
        site.Add(Flat(field.Corners, Palette.Soil.Lighter(0.25f)).Raised(GroundLevel.Paving));
        site.Add(Box(2, 1.1f, RowLength, crop, bevel: 0.5f).Mottled(0.04f)
            .Row(Rows, Vector3.Right * Pitch).At(center - new Vector2((Rows - 1) * Pitch / 2, 0)));
    }

    private static void AddCottages(Site site, float yaw, params Vector2[] places)
    {
        // The yaw varies by -10, 0 and 10 in turn, so a base of 150 gives 140, 150, 160, 140, 150.
        // The index also picks the roof, so Festive needs at least as many colours as there are
        // places.
        foreach (var (index, place) in places.Index())
            site.Put(Mainland.Cottage(Furniture.Festive[index]).Turned(yaw: yaw + index % 3 * 10 - 10), place, 5.5f);
    }
}
