/*
 * Builds the strips of green that separate the roads, in three designs which share one Build and
 * differ in their planting and in the method that furnishes them. Build measures the piece, paves
 * the footpath, declares what must stay in sight, and only then lets the design place its large
 * pieces; borders and trees follow. Coordinates count from the verge's centre, with the footpath
 * along x = 0 and the ground ending at z = 34.4 either way.
 */
using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>The green strips between the roads, on whose footpath the team lines up.</summary>
internal static class Verges
{
    private const float End = Valley.VergeDepth / 2;

    /// <summary>The roads' pavements reach this far into a verge.</summary>
    private const float Margin = 2.6f;

    /// <summary>Wider than in the zoo, so that the team stands out.</summary>
    private const float TreeSpacing = 10.5f;

    /// <summary>
    /// CrossRoadAssets pairs these with config rows by position, so reordering them changes which
    /// template path gets which design. The planting is created inside each lambda, when a verge is
    /// built.
    /// </summary>
    public static IEnumerable<Action<SceneObject>> Designs =>
    [
        root => Build(root, Planting.Park(), DuckPond),
        root => Build(root, Planting.Orchard(), Hamlet),
        root => Build(root, Planting.BlossomGarden(), PicnicGarden),
    ];

    private static void Build(SceneObject root, Planting planting, Action<Site> furnish)
    {
        Valley.Measure(root, 2 * Valley.HalfWidth, Valley.VergeDepth);
        var site = Valley.Floor(root, Margin - End, End - Margin);
        // The path's centre line stops 1.5 short of the verge's ends, but its round ends add half
        // the width, 3.5. Its outline therefore reaches 2 beyond the verge, over the neighbouring
        // pavement.
        GroundStrip[] footpath = [new(Valley.FootpathWidth, [new(0, 1.5f - End), new(0, End - 1.5f)])];
        site.KeepOff(footpath, []);
        site.Pave(footpath, [], planting.Accent);

        // The player must see the cars on the road ahead, and the whole column.
        site.KeepInSight(Valley.Area(-Valley.HalfWidth, End - 1, Valley.HalfWidth, End + 20));
        // The first area covers z = 36 to 57, the start of what lies ahead; this one covers the
        // footpath over the verge's full length.
        site.KeepInSight(Valley.Area(-Valley.FootpathWidth / 2, -End, Valley.FootpathWidth / 2, End));
        // The design's pieces have fixed places, so they come before the borders and trees, which
        // are spread by spacing.
        furnish(site);
        site.Line(footpath, [new(Flowers.Border(5.5f, planting.Petals), 1.3f) { Stretch = 1.6f }], spacing: 12);
        (planting with { Spacing = TreeSpacing }).Dress(site, [], []);
        site.Finish();
    }

    private static void DuckPond(Site site)
    {
        Pond.Dig(site, new(-15.5f, 15), new(6.5f, 10));
        site.Put(Flowers.Bed(3.6f, Palette.Yellow, Palette.Coral, Palette.Cream), new(14, 23), 4);
        site.Put(Furniture.Kiosk(Palette.Teal).Turned(yaw: 150), new(-13, -19), 4);
        site.Put(Furniture.CafeTable(Palette.Coral), new(16, 9), 3);
        site.Put(Furniture.CafeTable(Palette.Yellow), new(-17, -9), 3);
        site.Put(Furniture.Bench().Turned(yaw: 180), new(-15, 1), 2.2f);
        Fountain.Add(site, new(new(14, -20), 4.5f));
    }

    private static void Hamlet(Site site)
    {
        // Homes go on the left only, because AddHome builds towards +x. The cottage on the right
        // is put down directly, with its own yaw.
        AddHome(site, new(-17, 14), Palette.Coral);
        AddHome(site, new(-17, -18), Palette.Blue);
        site.Put(Mainland.Cottage(Palette.Yellow).Turned(yaw: 180), new(17, -18), 6);
        Pond.Dig(site, new(15.5f, 20), new(6, 5.5f));
    }

    private static void PicnicGarden(Site site)
    {
        site.Put(Flowers.Bed(4.6f, Palette.Cream, Palette.Purple, Palette.Blossom), new(-14, 22), 5);
        site.Put(Ornaments.Tent(Palette.Blue), new(-17, 6), 4.5f);
        site.Put(Furniture.PicnicTable().Turned(yaw: 20), new(13, 23), 3);
        site.Put(Blanket().Turned(yaw: -15), new(14, 13), 3.4f);
        Pond.Dig(site, new(-15, -19), new(6.5f, 6));
    }

    /// <summary>A cottage that faces the footpath, behind a fence and its own flowers.</summary>
    private static void AddHome(Site site, Vector2 place, Color roof)
    {
        Shape home =
        [
            Mainland.Cottage(roof),
            Tile(2.2f, 10, Palette.Path).At(0, GroundLevel.Paving, 8),
            Furniture.Railing(new(1.6f, 7), new(6, 7), Palette.Cream, spacing: 2.2f).Paired(),
            Flowers.Border(3.6f, roof, Palette.Cream).At(3.6f, 0, 5).Paired(),
        ];
        // The home is modelled facing +z, and the yaw turns that to +x. Its garden path, 3 to 13
        // in front, then runs from x = -14 to -4 for a home at -17, just short of the paving at
        // -3.5.
        site.Put(home.Turned(yaw: 90), place, 6);
        // The first area guards the front garden and the second the way to the footpath. Both take
        // place.X as their left edge, so it must be negative.
        site.KeepOff(Valley.Area(place.X, place.Y - 6, place.X + 7.5f, place.Y + 6).DistanceTo);
        site.KeepOff(Valley.Area(place.X, place.Y - 1, 0, place.Y + 1).DistanceTo);
    }

    /// <summary>
    /// Offsets run from -2 to 2 to centre the five by five squares. An odd negative sum leaves -1,
    /// not 1, so the test has to compare with 0.
    /// </summary>
    private static Shape Blanket() =>
    [
        .. from across in Enumerable.Range(-2, 5)
           from along in Enumerable.Range(-2, 5)
           select Tile(1, 1, (across + along) % 2 == 0 ? Palette.Red : Palette.Cream)
               .At(across, GroundLevel.Paving, along),
        Box(1.6f, 1, 1.1f, Palette.WoodLight, bevel: 0.15f).At(1, 0, 1),
    ];
}
