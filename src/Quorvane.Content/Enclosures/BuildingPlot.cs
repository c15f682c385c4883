/*
 * Models a closed enclosure as one shape: bare earth, a rope fence, a poster, a crane, materials
 * and litter, set on the named spots of the site. Build makes all of that, while ClosedSign is
 * separate so that the caller can give the barrier a node of its own. AddPicture adds a sprite to
 * the poster that Build modelled, and the two meet because both go through PosterSpot and
 * PosterCenter. No state is kept; the colours come from the habitat's scheme.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>An enclosure before it opens: staked out, with materials waiting and a corner of its habitat.</summary>
internal static class BuildingPlot
{
    private const float RopeHeight = 1.7f;
    /// <summary>
    /// The cream field is 1.1 smaller, 6.5, and the picture is 0.84 of this, about 6.4, so it just
    /// fits inside. Change the three together.
    /// </summary>
    private const float PosterSide = 7.6f;

    /// <summary>
    /// Shared by the poster and its picture; its Y is also the height of the two posts, so raising
    /// it lengthens them.
    /// </summary>
    private static readonly Vector3 PosterCenter = new(0, 7, 0);
    private static readonly Color Earth = Color.Hex(0xDDB784);
    private static readonly Color DugEarth = Color.Hex(0xD0A670);

    public static Shape Build(Site site, Habitat habitat)
    {
        // Stays unaltered: only the base ground is laid with a copy in earth colours, so the two
        // patches by the landmark show the habitat's own verge and clearing.
        var scheme = habitat.Scheme;
        var nursery = site.Landmark;
        return
        [
            PenGround.Lay(site, scheme with { Verge = Palette.GrassLight, Clearing = Earth, Patch = DugEarth }),
            PenGround.Patch(site, nursery.Point(0, 2), 11 * site.Scale, scheme.Verge).Raised(Sheet.Markings),
            PenGround.Patch(site, nursery.Point(0, 4), 4.5f * site.Scale, scheme.Clearing).Raised(Sheet.Shore),
            PenGround.Spoor(site, Earth.Darker(0.22f), new(0.9f, -0.5f), new(0, -0.7f), new(-0.7f, 0))
                .Raised(Sheet.Trail),
            Ropes(site),
            nursery.Place(habitat.Tree(0) + habitat.Shrub(0).At(2.6f, 0, 2) + habitat.Sprig(0).At(-1, 0, 5)),
            PosterSpot(site).Place(Poster(scheme.Accent) + habitat.Shrub(1).At(-2.6f, 0, 2)),
            site.Shelter.Place(Crane()),
            site.Yard.Place(Timber(scheme.Timber)),
            site.Grove.Place(Heaps(scheme.Rock)),
            .. from place in site.Verge(2.6f, 4).Where(place => place.X > site.Floor.Center.X).Take(9).Index()
               select Litter(place.Index, scheme).Scaled(site.PlantScale).Turned(yaw: Site.TowardCamera).At(place.Item),
        ];
    }

    /// <summary>Puts the picture of the animal to come on the poster.</summary>
    public static void AddPicture(SceneObject parent, Site site, Sprite picture) =>
        PosterSpot(site).AddNode(parent, "poster").AddChild("picture", PosterCenter + new Vector3(0, 0.3f, 0.3f))
            .Add(new SpriteRenderer { Sprite = picture, Size = new Vector2(0.84f * PosterSide) });

    /// <summary>A striped barrier under a padlock.</summary>
    public static Shape ClosedSign(Site site)
    {
        // A slanted stripe whose top leans 0.8 to the right; x is its lower left corner. Five of
        // them, 2.1 apart from -5.1, end at 3.3 + 1.8 = 5.1, inside the board's half width of 5.5.
        Vector2[] Stripe(float x) => [new(x, 0), new(x + 1, 0), new(x + 1.8f, 1.5f), new(x + 0.8f, 1.5f)];
        // The body is 1.3 deep, so its front is at 0.65, and the keyhole at 0.68 lies just before
        // it instead of in the same plane.
        Shape padlock =
        [
            Box(4.2f, 3.4f, 1.3f, Palette.Yellow, bevel: 0.35f),
            Fittings.Hoop(2.4f, 2.3f, 0.42f, Color.White).Raised(3.3f),
            Buildings.Decal(Outlines.Circle(0.55f, 8), Palette.WoodDark).At(0, 2, 0.68f),
            Buildings.Decal([new(-0.4f, 0), new(0.4f, 0), new(0, 1.5f)], Palette.WoodDark).At(0, 0.7f, 0.68f),
        ];
        // The padlock is raised by the board's height of 1.9 to stand on it, and as part of this
        // shape it tilts with the board.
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
        // Placed last, so that the scale and the turn act about the sign's own foot and leave its
        // spot on the floor alone.
        return sign.Scaled(site.PlantScale).Turned(yaw: Site.TowardCamera + 5).At(site.OnFloor(0.25f, 0));
    }

    /// <summary>
    /// Keeps the place of the spring but replaces its scale and yaw. Build and AddPicture must both
    /// use it, or the picture would leave the poster.
    /// </summary>
    private static Spot PosterSpot(Site site) => site.Spring with { Scale = site.PlantScale, Yaw = Site.TowardCamera };

    /// <summary>
    /// The panel is tilted about its own middle and only then lifted, so its middle stays at
    /// PosterCenter.
    /// </summary>
    private static Shape Poster(Color frame) =>
    [
        Box(0.6f, PosterCenter.Y, 0.6f, Palette.WoodDark).At(2.4f, 0, -0.5f).Paired(),
        Shape.Join(
        [
            Plate(Outlines.Rectangle(PosterSide, PosterSide, bevel: 0.6f), 0.5f, frame),
            Buildings.Decal(Outlines.Rectangle(PosterSide - 1.1f, PosterSide - 1.1f), Palette.Cream).At(0, 0, 0.25f),
        ]).Turned(pitch: -36).At(PosterCenter),
    ];

    /// <summary>
    /// Build numbers the places after filtering them, so up to nine run from 0 to 8 and the three
    /// kinds take turns: cones at 0, 3 and 6, grass at 1, 4 and 7, flowers at 2, 5 and 8.
    /// </summary>
    private static Shape Litter(int index, Scheme scheme) => (index % 3) switch
    {
        0 => TrafficCone(),
        1 => Nature.Grass(Palette.LeafDark),
        _ => Flowers.Wild(scheme.Petals[0], index),
    };

    private static Shape Ropes(Site site)
    {
        // Made a list because it is read twice, for the stakes and for the ropes. The edges
        // include the one from the last stake to the first, which closes the ring.
        var stakes = Fences.Posts(site, 7).ToList();
        var stake = Box(0.6f, 2.3f, 0.6f, Palette.Wood).Topped(Palette.Cream)
            .WithoutShadow();
        return
        [
            .. stakes.Select(stake.At),
            .. from span in Polygons.Edges(stakes)
               let sag = ((span.From + span.To) / 2).OnGround(RopeHeight - 0.6f)
               select Tube(
                   [(span.From.OnGround(RopeHeight), 0.2f), (sag, 0.2f), (span.To.OnGround(RopeHeight), 0.2f)],
                   (half, _) => half == 0 ? Palette.Red : Color.White,
                   sides: 3).WithoutShadow(),
        ];
    }

    /// <summary>
    /// The arm, counterweight, rope and crate are set out along z and then turned by the same 40
    /// degrees about the mast. Turning one before moving it, or by another angle, would break the
    /// line. The arm reaches z = 7.4, so the rope at 6.8 hangs just inside its tip.
    /// </summary>
    private static Shape Crane() =>
    [
        Box(3.2f, 1, 3.2f, Palette.Stone),
        Banded([(0.8f, 1), (0.8f, 4), (0.8f, 7), (0.8f, 10)], [Palette.Yellow, Palette.Coral], sides: 4),
        Box(1, 0.8f, 10, Palette.Yellow).At(0, 10, 2.4f).Turned(yaw: 40),
        Box(1.6f, 1.5f, 1.6f, Palette.StoneDark).At(0, 9.5f, -2).Turned(yaw: 40),
        Cylinder(0.1f, 4, Palette.Iron, sides: 3).At(0, 6, 6.8f).Turned(yaw: 40).WithoutShadow(),
        Fittings.Crate(2).At(0, 4, 6.8f).Turned(yaw: 40),
    ];

    /// <summary>
    /// Planks are 1.3 wide and 1.45 apart, which leaves gaps of 0.15. The upper two start at 0.5,
    /// the thickness of the lower three.
    /// </summary>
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

    /// <summary>
    /// Five rings make four bands; band 2, from 0.9 to 1.4 up, is the white stripe.
    /// </summary>
    private static Shape TrafficCone() => Lathe(
        [(0.95f, 0), (0.55f, 0.2f), (0.4f, 0.9f), (0.27f, 1.4f), (0.08f, 2.1f)],
        (band, _) => band == 2 ? Color.White : Palette.Coral,
        sides: 4);
}
