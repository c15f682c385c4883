namespace Quorvane.Content.Enclosures;

/// <summary>Lays a habitat out on its site, as richly as the look allows.</summary>
internal sealed class OpenEnclosure(Site site, Habitat habitat, Look look)
{
    private readonly Scheme scheme = habitat.Scheme;
    private readonly Abundance abundance = Abundance.Of(look);
    private readonly List<GroundCircle> taken = [];
    private readonly PenWater? water =
        look >= Look.Planted && habitat.Waters != Waters.Lake ? new PenWater(site, habitat.Waters) : null;

    public static Shape Build(Site site, Habitat habitat, Look look) => new OpenEnclosure(site, habitat, look).Build();

    // The order matters: what is placed later keeps clear of what stands already.
    private Shape Build() =>
    [
        PenGround.Lay(site, scheme, hasShore: habitat.Waters == Waters.Lake),
        habitat.Markings(site, look).Raised(Sheet.Markings),
        look >= Look.Tended && habitat.HasTrail ? PenGround.Trail(site, scheme.Trail, isPaved: look == Look.Grand) : [],
        water?.Build(scheme) ?? [],
        Fences.Build(site, scheme, look),
        Put(site.Landmark, look == Look.Grand ? habitat.Landmark() : habitat.Centrepiece()),
        Put(site.Shelter, look >= Look.Walled ? habitat.Shelter() : Fittings.FeedingPlace(scheme)),
        Put(site.Spring, look >= Look.Planted ? habitat.Spring() : Thicket(7)),
        Put(site.Yard, look switch
        {
            Look.Grand => habitat.Centrepiece().Scaled(0.85f),
            >= Look.Walled => Fittings.FeedingPlace(scheme),
            _ => Thicket(4),
        }),
        Put(site.Grove with { Scale = 0.72f * site.PlantScale }, habitat.Tree(2)),
        Trees(),
        Verge(),
        Floor(),
    ];

    private Shape Put(Spot spot, Shape prop)
    {
        taken.Add(new GroundCircle(spot.Centre, spot.Radius));
        return spot.Place(prop);
    }

    private Shape Thicket(int seed) =>
    [
        habitat.Tree(seed).Scaled(look >= Look.Walled ? 1 : 0.9f).At(0, 0, -1),
        habitat.Shrub(seed).At(2.2f, 0, 1.8f),
        Plants.Rock(1.5f, scheme.Rock, seed).At(-1.8f, 0, 1.9f),
    ];

    private Shape Trees() => Plant(
        site.Verge(1.7f * site.PlantScale, 1).Where(site.IsBackdrop),
        abundance.Trees,
        radius: 1.7f,
        i => habitat.Tree(i).Scaled(abundance.TreeSize * (1 - i % 3 * 0.1f)));

    private Shape Verge()
    {
        var places = site.Verge(2.1f * site.PlantScale, 2).ToList();
        return
        [
            Plant(places, abundance.Shrubs, 1.3f, i => i % 3 == 2 ? Plants.Rock(1.4f, scheme.Rock, i) : habitat.Shrub(i)),
            Plant(places, abundance.Beds, 1.2f, i => Nature.FlowerClump(Petals(i), i)),
        ];
    }

    private Shape Floor()
    {
        var places = site.Scatter(3).Where(place => water?.Covers(place) != true);
        var isWet = habitat.Waters == Waters.Lake;
        return Plant(places, abundance.Sprigs, 0.5f, i => (i % 4) switch
        {
            1 when !isWet => Nature.Pebbles(scheme.Rock, i),
            3 when !isWet && (look >= Look.Planted || i < 8) => Flowers.Wild(Petals(i / 4), i),
            _ => habitat.Sprig(i),
        });
    }

    private Color Petals(int index) => scheme.Petals[index % scheme.Petals.Length];

    /// <summary>Fills the first of the places that have room for the radius. A large pen gets more, and larger.</summary>
    private Shape Plant(IEnumerable<Vector2> places, int count, float radius, Func<int, Shape> plant)
    {
        var room = radius * site.PlantScale;
        var plants = new List<Shape>();
        foreach (var place in places.Where(place => IsFree(place, room)).Take((int)(count * site.Scale + 0.5f)))
        {
            plants.Add(plant(plants.Count).Scaled(site.PlantScale).Turned(yaw: Site.TowardCamera).At(place));
            taken.Add(new GroundCircle(place, room));
        }

        return [.. plants];
    }

    private bool IsFree(Vector2 place, float radius) =>
        taken.TrueForAll(other => Vector2.Distance(place, other.Centre) > radius + other.Radius);

    /// <summary>How much grows in an ordinary pen.</summary>
    private readonly record struct Abundance(int Trees, float TreeSize, int Shrubs, int Beds, int Sprigs)
    {
        public static Abundance Of(Look look) => look switch
        {
            Look.Fenced => new(Trees: 2, TreeSize: 0.9f, Shrubs: 5, Beds: 0, Sprigs: 14),
            Look.Tended => new(Trees: 3, TreeSize: 0.9f, Shrubs: 7, Beds: 0, Sprigs: 16),
            Look.Walled => new(Trees: 3, TreeSize: 1, Shrubs: 8, Beds: 0, Sprigs: 18),
            Look.Planted => new(Trees: 5, TreeSize: 1, Shrubs: 8, Beds: 8, Sprigs: 20),
            _ => new(Trees: 6, TreeSize: 1.05f, Shrubs: 8, Beds: 14, Sprigs: 22),
        };
    }
}
