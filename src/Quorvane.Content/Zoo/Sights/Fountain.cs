namespace Quorvane.Content.Zoo;

/// <summary>The tiered fountain of the entrance plaza.</summary>
internal static class Fountain
{
    private const int Jets = 8;
    private const int Rings = 6;
    private const float FlightSeconds = 1.8f;
    private const float PoolLevel = 0.95f;
    private const float SpoutHeight = 6.4f;

    private static readonly Color Spray = Color.Hex(0xE6FAFF);

    public static void Add(Site site, GroundCircle place)
    {
        var radius = place.Radius - 1;
        site.Put(Paving.Rosette(place.Radius + 1, Palette.Teal) + Basin(radius) + Tiers(), place.Center, place.Radius);

        // Each ring of drops is one part: widening it while it rises and falls throws all its drops outward.
        var water = site.Node.AddChild("Fountain", place.Center.OnGround());
        var drops = Ellipsoid(0.13f, 0.55f, 0.11f, Spray, sides: 4, rings: 2).At(1, 0, 0).Around(Jets);
        for (var i = 0; i < Rings; i++)
        {
            var lead = i / (float)Rings;
            water.AddPart("Drops", Vector3.Zero, drops.Turned(yaw: i % 2 * 180f / Jets))
                .Looping(FlightSeconds, clip => clip.Track("", (ring, _, phase) => Throw(ring, (phase + lead) % 1)));
        }

        var ripple = Strip(Outlines.Circle(4.2f, 16), 0.2f, Spray, isClosed: true);
        water.AddPart("Ripple", Vector3.Up * (PoolLevel + 0.06f), ripple)
            .Looping(FlightSeconds, clip => clip.Scale("", phase => Vector3.One * (1 + 0.4f * phase)));
    }

    private static void Throw(SceneObject ring, float flight)
    {
        var reach = 0.4f + 4.2f * flight;
        ring.LocalScale = new Vector3(reach, 1, reach);
        ring.LocalPosition = Vector3.Up * (float.Lerp(SpoutHeight, PoolLevel, flight) + 14 * flight * (1 - flight));
    }

    private static Shape Basin(float radius) => Lathe(
        [
            (radius, 0), (radius, 1.3f), (radius - 0.9f, 1.3f), (radius - 0.9f, PoolLevel), (radius - 2, PoolLevel),
            (0, PoolLevel),
        ],
        (band, _) => band switch { 0 => Palette.Coral, 3 => Palette.Shallows, 4 => Palette.Sea, _ => Palette.Cream },
        sides: 16);

    private static Shape Tiers() =>
    [
        Bowl(3.1f).Raised(PoolLevel),
        Bowl(1.7f).Raised(PoolLevel + 2.2f),
        Lathe([(0.25f, 5.3f), (0.55f, 7.6f), (0, 8.3f)], Spray, sides: 5),
    ];

    private static Shape Bowl(float radius) => Lathe(
        [(radius * 0.35f, 0), (radius * 0.25f, 1.3f), (radius, 2.3f), (radius - 0.35f, 2.3f), (0, 2.2f)],
        (band, _) => band == 3 ? Palette.Shallows : Palette.Coral,
        sides: 10);
}
