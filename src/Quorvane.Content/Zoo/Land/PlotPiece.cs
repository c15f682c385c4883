namespace Quorvane.Content.Zoo;

/// <summary>The ground of one group of enclosures, from shore to shore.</summary>
internal static class PlotPiece
{
    private static readonly (Func<Planting> Planting, Action<Site, PlotPlan> AddSights)[] Characters =
    [
        (Planting.Tropics, PlotSights.Tropics),
        (Planting.Lakeland, PlotSights.Lakeland),
        (Planting.AutumnWood, PlotSights.AutumnWood),
        (Planting.Orchard, PlotSights.Orchard),
        (Planting.BlossomGarden, PlotSights.BlossomGarden),
        (Planting.Meadow, PlotSights.Meadow),
        (Planting.Oasis, PlotSights.Oasis),
        (Planting.Savanna, PlotSights.Savanna),
    ];

    public static void Build(SceneObject root, int index)
    {
        var plot = ZooPlan.Plots[index];
        var planting = Characters[index].Planting();
        Vector2 southWest = new(plot.West, ZooPlan.South), southEast = new(plot.East, ZooPlan.South);
        Vector2 northWest = new(plot.West, ZooPlan.North), northEast = new(plot.East, ZooPlan.North);

        // The piece is laid out where it will be, and moved back by what the game will move it.
        var site = Site.InZoo(
            root.AddChild("Ground", Vector3.Right * plot.Shift),
            new GroundArea([southWest, southEast, northEast, northWest]));
        site.LayLawn(planting.Grass, planting.Stripes);
        site.Pave(plot.Walkways, [.. plot.Plazas, .. plot.Enclosures.Select(pen => pen.Terrace)], planting.Accent);
        foreach (var shore in new Vector2[][] { [southWest, southEast], [northEast, northWest] })
        {
            Coast.Lay(site, shore);
            Seaside.Dress(site, shore[0], shore[1]);
            Seaside.Moor(site, shore[0], shore[1]);
        }

        // The last plaza of a plot is the lookout at the head of its avenue.
        site.Add(Ornaments.Lookout(planting.Accent).At(plot.Plazas[^1].Center));
        Characters[index].AddSights(site, plot);
        planting.Dress(site, plot.Walkways, plot.Plazas);
        site.Finish();
    }
}
