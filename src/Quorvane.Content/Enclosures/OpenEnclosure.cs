/*
 * Assembles a whole pen as one shape. The static Build makes an instance for a single run, whose
 * parts are evaluated from top to bottom: ground and water, fences, the fixed spots, then loose
 * plants. Put claims the ground of a fixed spot without asking, whereas Plant goes through
 * candidate places and uses those that IsFree accepts. Both add to the shared list of taken
 * circles, so moving a part changes what finds room after it.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>Lays a habitat out on its site, as richly as the look allows.</summary>
internal sealed class OpenEnclosure(Site site, Habitat habitat, Look look)
{
    /// <summary>
    /// How far a crown may reach in over the edge of the floor.
    /// </summary>
    private const float CrownOverhang = 0.9f;

    private readonly Scheme scheme = habitat.Scheme;
    private readonly Abundance abundance = Abundance.Of(look);
    private readonly List<GroundCircle> taken = [];
    /// <summary>
    /// Null below Planted and for a lake. Build then falls back to the lily garden or to nothing,
    /// and IsFree has no water to avoid.
    /// </summary>
    private readonly PenWater? water =
        look >= Look.Planted && habitat.Waters != Waters.Lake ? new PenWater(site, habitat.Waters) : null;

    public static Shape Build(Site site, Habitat habitat, Look look) => new OpenEnclosure(site, habitat, look).Build();

    // The order matters: what is placed later keeps clear of what stands already.
    private Shape Build() =>
    [
        PenGround.Lay(site, scheme, hasShore: habitat.Waters == Waters.Lake),
        habitat.Markings(site, look).Raised(Sheet.Markings),
        look >= Look.Tended && habitat.HasTrail ? PenGround.Trail(site, scheme.Trail, isPaved: look == Look.Grand) : [],
        water?.Build(scheme) ?? (look >= Look.Planted ? LilyGarden.Build(site, scheme) : []),
        Fences.Build(site, scheme, look),
        Put(site.Landmark, look == Look.Grand ? habitat.Landmark() : habitat.Centerpiece()),
        Put(site.Shelter, look >= Look.Walled ? habitat.Shelter() : Fittings.FeedingPlace(scheme)),
        Put(site.Spring, look >= Look.Planted ? habitat.Spring() : Thicket(7)),
        Put(site.Yard, Yard()),
        Put(site.Grove with { Scale = 0.72f * site.PlantScale }, habitat.Tree(2)),
        Trees(),
        Verge(),
        Floor(),
    ];

    private Shape Put(Spot spot, Shape prop)
    {
        taken.Add(new GroundCircle(spot.Center, spot.Radius));
        return spot.Place(prop);
    }

    /// <summary>
    /// Fills the spring's spot below Planted and the yard below Walled, with different seeds so
    /// that the two differ.
    /// </summary>
    private Shape Thicket(int seed) =>
    [
        habitat.Tree(seed).Scaled(look >= Look.Walled ? 1 : 0.9f).At(0, 0, -1),
        habitat.Shrub(seed).At(2.2f, 0, 1.8f),
        Plants.Rock(1.5f, scheme.Rock, seed).At(-1.8f, 0, 1.9f),
    ];

    // The shelter takes the trough's place, and the landmark the centrepiece's.
    private Shape Yard() => look switch
    {
        Look.Grand => habitat.Tree(4).Scaled(0.9f).At(1.6f, 0, -2.4f)
            + habitat.Centerpiece().Scaled(0.65f).At(-0.6f, 0, 1.6f),
        >= Look.Walled => habitat.Tree(4).At(0, 0, -1.4f) + Fittings.Trough(scheme.Food).At(0, 0, 2.6f),
        _ => Thicket(4),
    };

    private Shape Trees() => Plant(
        site.Verge(1.7f * site.PlantScale, 1).Where(site.IsBackdrop),
        abundance.Trees,
        radius: 1.7f,
        (i, place) => KeptOffFloor(habitat.Tree(i).Scaled(abundance.TreeSize), place));

    /// <summary>The tree, made smaller where its crown would otherwise hang among the animals.</summary>
    private Shape KeptOffFloor(Shape tree, Vector2 place)
    {
        // Plant scales the tree again by PlantScale, so the limit below divides by the reach as it
        // will finally be. Max needs at least one triangle.
        var reach = tree.Triangles.Max(face => MathF.Max(face.A.XZ.Length(), face.B.XZ.Length()));
        // With a place 3 from the floor, a reach of 5.2 and a PlantScale of 1, the factor is 3.9 /
        // 5.2 = 0.75. The cap of 1 keeps distant trees from growing.
        return tree.Scaled(MathF.Min(1, (site.Floor.DistanceTo(place) + CrownOverhang) / (reach * site.PlantScale)));
    }

    private Shape Verge()
    {
        // Listed because two calls go through the places. Beds come second and get only what the
        // shrubs left free.
        var places = site.Verge(2.1f * site.PlantScale, 2).ToList();
        return
        [
            Plant(places, abundance.Shrubs, 1.3f, (i, _) => ShrubOrRock(i)),
            Plant(places, abundance.Beds, 1.2f, (i, _) => Nature.FlowerClump(Petals(i), i)),
        ];
    }

    private Shape Floor()
    {
        // Sprigs are the fallback: a lake gets nothing else, and a frozen pen gets pebbles but no
        // flowers. Below Planted only i = 3 and i = 7 can flower. Dividing i by 4 gives successive
        // flowers successive petal colours.
        var places = site.Scatter(3);
        var isWet = habitat.Waters == Waters.Lake;
        var isFlowery = !isWet && !habitat.IsFrozen;
        return Plant(places, abundance.Sprigs, 0.5f, (i, _) => (i % 4) switch
        {
            1 when !isWet => Nature.Pebbles(scheme.Rock, i),
            3 when isFlowery && (look >= Look.Planted || i < 8) => Flowers.Wild(Petals(i / 4), i),
            _ => habitat.Sprig(i),
        });
    }

    private Shape ShrubOrRock(int seed) => seed % 3 == 2 ? Plants.Rock(1.4f, scheme.Rock, seed) : habitat.Shrub(seed);

    /// <summary>
    /// Wraps around, so the scheme needs at least one petal colour.
    /// </summary>
    private Color Petals(int index) => scheme.Petals[index % scheme.Petals.Length];

    /// <summary>Fills the first places that have room. A large pen gets more plants, and larger ones.</summary>
    private Shape Plant(IEnumerable<Vector2> places, int count, float radius, Func<int, Vector2, Shape> plant)
    {
        var room = radius * site.PlantScale;
        var plants = new List<Shape>();
        // Where must stay lazy: each place is tested only when the loop reaches it, against
        // circles that earlier turns have added. Listing the places first would let neighbours
        // overlap. Adding 0.5 rounds the count, so 14 at a scale of 1.2 is 16.8 and becomes 17;
        // fewer grow if the places run out.
        foreach (var place in places.Where(place => IsFree(place, room)).Take((int)(count * site.Scale + 0.5f)))
        {
            // The index counts plants set and not places tried, so a skipped place leaves no gap
            // in the sequence of kinds.
            plants.Add(plant(plants.Count, place).Scaled(site.PlantScale).Turned(yaw: Site.TowardCamera).At(place));
            taken.Add(new GroundCircle(place, room));
        }

        return [.. plants];
    }

    /// <summary>
    /// The radius must already be scaled, like those in the list. Water is tested against the
    /// plant's centre alone.
    /// </summary>
    private bool IsFree(Vector2 place, float radius) =>
        water?.Covers(place) != true
        && taken.TrueForAll(other => Vector2.Distance(place, other.Center) > radius + other.Radius);

    /// <summary>How much grows in an ordinary pen.</summary>
    private readonly record struct Abundance(int Trees, float TreeSize, int Shrubs, int Beds, int Sprigs)
    {
        /// <summary>
        /// The counts hold for a site scale of 1 and are upper limits. No number may fall from one
        /// look to the next if each is to stay richer than the last.
        /// </summary>
        public static Abundance Of(Look look) => look switch
        {
            Look.Fenced => new(Trees: 2, TreeSize: 0.85f, Shrubs: 5, Beds: 2, Sprigs: 14),
            Look.Tended => new(Trees: 3, TreeSize: 0.9f, Shrubs: 7, Beds: 3, Sprigs: 16),
            Look.Walled => new(Trees: 4, TreeSize: 1, Shrubs: 9, Beds: 5, Sprigs: 18),
            Look.Planted => new(Trees: 5, TreeSize: 1, Shrubs: 9, Beds: 10, Sprigs: 20),
            _ => new(Trees: 6, TreeSize: 1, Shrubs: 9, Beds: 14, Sprigs: 22),
        };
    }
}
