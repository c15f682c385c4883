/*
 * Sets the landmarks of each plot by hand, one method per plot, all with the signature that
 * PlotPiece keeps in its table. PlotPiece calls them after paving and before planting, so ground
 * reserved here stays free of plants. Put reserves a circle and, from a radius of 3, also keeps
 * tall plants from hiding the shape, while Add only draws. Neither tests for room, so the
 * coordinates must be checked against each other and the plan.
 */
using Quorvane.Content.People;

namespace Quorvane.Content.Zoo;

/// <summary>What each plot has to show besides its animals. Places are in world coordinates.</summary>
internal static class PlotSights
{
    public static void Tropics(Site site, PlotPlan plot)
    {
        site.HangBunting(new(44, -14.6f), new(44, -6.2f));
        site.HangBunting(new(72, 34.6f), new(72, 43.4f));
        // The borders are 10 long and 13 apart, which leaves 3 units between their ends.
        foreach (var z in (ReadOnlySpan<float>)[-54, -41])
            site.Put(Flowers.Border(10, Palette.Coral, Palette.Cream).Turned(yaw: 90), new(77.5f, z), 5);
        site.Put(Flowers.Bed(2.6f, Palette.Yellow, Palette.Coral), new(75.2f, -66.8f), 2.6f);
    }

    public static void Lakeland(Site site, PlotPlan plot)
    {
        // The balloon lands in front of it, so this plaza's centrepiece is a low one.
        FlowerClock.Add(site, plot.Features[0]);
        site.Add(Furniture.CafeTable(Palette.Blue).At(-16, 0, 8) + Furniture.CafeTable(Palette.Teal).At(-16, 0, 17));
        // RewardBuildings sets the love box here under another node, so this site wouldn't know of
        // it; the reservation keeps plants out of the building.
        site.Reserve(ZooPlan.Entrance.LoveBox, 4);
        site.Put(Sitters.Picnic(Visitors.Student, Visitors.Skater), new(3, -65), 3);
    }

    public static void AutumnWood(Site site, PlotPlan plot)
    {
        site.HangBunting(new(-40, -29), new(-40, -20.4f));
        site.HangBunting(new(-42, 21.6f), new(-42, 30.4f));
        // A radius of 2.6 stays below the landmark limit, so trees may stand in front of this
        // picnic, unlike those with a radius of 3.
        site.Put(Sitters.Picnic(Visitors.Grandmother, Visitors.Toddler), new(-70, 19), 2.6f);
    }

    public static void Orchard(Site site, PlotPlan plot)
    {
        // Features holds the plan's places for a plot's main sights; reading the centre from there
        // keeps the windmill in step with the plan.
        Towers.AddWindmill(site, plot.Features[0].Center);
        site.Put(Furniture.Kiosk(Palette.Red).Turned(yaw: 150), new(-93, 13), 4);
        site.Put(Sitters.Picnic(Visitors.Hiker, Visitors.BalloonBoy), new(-96, 76), 3);
        Pond.Dig(site, new(-113, 79), new(10, 6));
    }

    public static void BlossomGarden(Site site, PlotPlan plot)
    {
        // The arches are added without a reservation, so only paving or other obstacles keep
        // plants away from them.
        site.Add(Ornaments.RoseArch().At(-150, 0, 31) + Ornaments.RoseArch().At(-174, 0, 31));
        site.Add(Ornaments.RoseArch().At(-170, 0, -21.4f));
        site.Put(Flowers.Bed(3.4f, Palette.Cream, Palette.Purple), new(-144, -66), 3.4f);
    }

    public static void Meadow(Site site, PlotPlan plot)
    {
        Rides.AddTeacups(site, plot.Features[0].Center);
        site.Add(Furniture.Kiosk(Palette.Teal).Turned(yaw: 90).At(-227, 0, 9));
        site.Put(Flowers.Bed(4, Palette.Yellow, Palette.Red), new(-198, 25), 4);
        site.Put(Flowers.Bed(4, Palette.Cream, Palette.Blue), new(-229, -14), 4);
    }

    public static void Oasis(Site site, PlotPlan plot)
    {
        site.Put(Towers.Pyramid(13), new(-335, -58), 9);
        // The centres are 14 and 6 apart, about 15.2 in all, just over the 9 + 5.5 = 14.5 that the
        // two circles need.
        site.Put(Towers.Pyramid(8), new(-321, -64), 5.5f);
        site.Put(Towers.Pyramid(12), new(-334, 77), 8.5f);
        site.Put(Furniture.Kiosk(Palette.Teal).Turned(yaw: 100), new(-245, 28), 4);
        site.Put(Ornaments.Tent(Palette.Coral), new(-266, 79), 4.5f);
        Pond.Dig(site, new(-244.5f, -42), new(4, 11));
    }

    public static void Savanna(Site site, PlotPlan plot)
    {
        site.Put(Towers.Watchtower(), new(-439, 36), 4);
        site.Put(Ornaments.Tent(Palette.Straw), new(-369, -60), 4.5f);
        // About 12 units from the other tent, so the two circles of 4.5 leave 3 between them.
        site.Put(Ornaments.Tent(Palette.Coral), new(-381, -61), 4.5f);
        site.Put(Furniture.Kiosk(Palette.Yellow).Turned(yaw: 100), new(-349, 40), 4);
        Pond.Dig(site, new(-418, -60), new(13, 6.5f));
    }
}
