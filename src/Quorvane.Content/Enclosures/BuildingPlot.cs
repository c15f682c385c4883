namespace Quorvane.Content.Enclosures;

/// <summary>An enclosure before it opens: staked out, with materials waiting and a first corner of its habitat.</summary>
internal static class BuildingPlot
{
    private const float RopeHeight = 1.7f;

    private static readonly Color Earth = Color.Hex(0xD2AC7B);
    private static readonly Color DugEarth = Color.Hex(0xC29866);

    public static Shape Build(Site site, Habitat habitat)
    {
        var scheme = habitat.Scheme;
        var nursery = site.Landmark;
        return
        [
            Flat(site.Pen.Corners, Earth),
            .. site.Scatter(1).Take(6).Select(place =>
                PenGround.Patch(site, place, 3.2f * site.Scale, DugEarth).Raised(Sheet.Clearing)),
            PenGround.Patch(site, nursery.Point(0, 2), 11 * site.Scale, scheme.Verge).Raised(Sheet.Patch),
            PenGround.Patch(site, nursery.Point(0, 4), 4.5f * site.Scale, scheme.Clearing).Raised(Sheet.Markings),
            PenGround.Spoor(site, Earth.Darker(0.22f), site.OnFloor(0.9f, -0.5f), site.OnFloor(0, -0.7f), site.OnFloor(-0.7f, 0))
                .Raised(Sheet.Trail),
            Ropes(site),
            nursery.Place(habitat.Tree(0) + habitat.Shrub(0).At(2.6f, 0, 2) + habitat.Sprig(0).At(-1, 0, 5)),
            site.Spring.Place(habitat.Tree(1).Scaled(0.7f) + habitat.Shrub(1).At(2.2f, 0, 2)),
            site.Shelter.Place(Crane()),
            site.Yard.Place(Timber(scheme.Timber)),
            site.Grove.Place(Heaps(scheme.Rock)),
            .. site.Verge(3, 4).Where(place => !site.IsBackdrop(place)).Take(7).Select((place, i) =>
                (i % 2 == 0 ? TrafficCone() : Nature.Grass(Palette.Leaf)).Scaled(site.PlantScale).At(place)),
        ];
    }

    /// <summary>A striped barrier under a padlock.</summary>
    public static Shape ClosedSign(Site site)
    {
        Vector2[] Stripe(float x) => [new(x, 0), new(x + 1, 0), new(x + 1.8f, 1.5f), new(x + 0.8f, 1.5f)];
        (Vector3, float)[] shackle =
            [.. new Vector3[] { new(-1.2f, 0, 0), new(-1.2f, 1.3f, 0), new(-0.6f, 2.1f, 0), new(0.6f, 2.1f, 0), new(1.2f, 1.3f, 0), new(1.2f, 0, 0) }
                .Select(point => (point, 0.42f))];
        Shape padlock =
        [
            Box(4.2f, 3.4f, 1.3f, Palette.Yellow, bevel: 0.35f),
            Tube(shackle, Color.White, sides: 5).Raised(3.3f),
            Buildings.Decal(Outlines.Circle(0.55f, 8), Palette.WoodDark).At(0, 2, 0.68f),
            Buildings.Decal([new(-0.4f, 0), new(0.4f, 0), new(0, 1.5f)], Palette.WoodDark).At(0, 0.7f, 0.68f),
        ];
        Shape board =
        [
            Box(11, 1.9f, 0.4f, Color.White),
            .. from i in Enumerable.Range(0, 5)
               select Buildings.Decal(Stripe(2.1f * i - 5.1f), Palette.Red).At(0, 0.2f, 0.23f),
            padlock.Raised(1.9f),
        ];
        Shape sign =
        [
            TaperedBox(0.7f, 2.6f, 2.2f, 0.7f, 0.5f, Palette.WoodDark).At(4.4f, 0, 0).Paired(),
            board.Turned(pitch: -22).At(0, 1.7f, 0.6f),
        ];
        return sign.Scaled(site.PlantScale).Turned(yaw: Site.TowardCamera + 5).At(site.OnFloor(0.25f, 0));
    }

    private static Shape Ropes(Site site)
    {
        var stakes = Fences.Posts(site, 7).ToList();
        var stake = Box(0.6f, 2.3f, 0.6f, Palette.Wood).PaintedWhere(face => face.Normal.Y > 0.9f, Palette.Cream)
            .WithoutShadow();
        return
        [
            .. stakes.Select(stake.At),
            .. from span in Outlines.Edges(stakes)
               let sag = ((span.From + span.To) / 2).OnGround(RopeHeight - 0.6f)
               select Tube(
                   [(span.From.OnGround(RopeHeight), 0.2f), (sag, 0.2f), (span.To.OnGround(RopeHeight), 0.2f)],
                   (half, _) => half == 0 ? Palette.Red : Color.White,
                   sides: 3).WithoutShadow(),
        ];
    }

    private static Shape Crane() =>
    [
        Box(3.2f, 1, 3.2f, Palette.Stone),
        Lathe([(0.8f, 1), (0.8f, 4), (0.8f, 7), (0.8f, 10)], (band, _) => band == 1 ? Palette.Coral : Palette.Yellow, sides: 4),
        Box(1, 0.8f, 10, Palette.Yellow).At(0, 10, 2.4f).Turned(yaw: 40),
        Box(1.6f, 1.5f, 1.6f, Palette.StoneDark).At(0, 9.5f, -2).Turned(yaw: 40),
        Cylinder(0.1f, 4, Palette.Iron, sides: 3).At(0, 6, 6.8f).Turned(yaw: 40).WithoutShadow(),
        Fittings.Crate(2).At(0, 4, 6.8f).Turned(yaw: 40),
    ];

    private static Shape Timber(Color color) =>
    [
        Box(1.3f, 0.5f, 6.5f, color).At(-2.4f, 0, 0).Row(3, Vector3.Right * 1.45f),
        Box(1.3f, 0.5f, 6.5f, color.Lighter(0.2f)).At(-1.7f, 0.5f, 0).Row(2, Vector3.Right * 1.45f).Turned(yaw: 10),
        Fittings.Crate(2.2f).At(3, 0, 1.2f),
    ];

    private static Shape Heaps(Color stone) =>
    [
        Cone(2.8f, 2.6f, Palette.Sand, sides: 7).Mottled(0.04f).At(-0.8f, 0, -0.5f),
        Plants.Rock(1.4f, stone, 1).At(2, 0, 1.5f),
        Plants.Rock(1, stone, 2).At(0.2f, 0, 3),
    ];

    private static Shape TrafficCone() => Lathe(
        [(0.95f, 0), (0.55f, 0.2f), (0.4f, 0.9f), (0.27f, 1.4f), (0.08f, 2.1f)],
        (band, _) => band == 2 ? Color.White : Palette.Coral,
        sides: 4);
}
