namespace Quorvane.Content.Zoo;

/// <summary>The beach and the shallows along the edge of a piece of land.</summary>
internal static class Coast
{
    /// <summary>The height of the dry sand.</summary>
    public const float SandLevel = -0.3f;

    /// <summary>The height of the shallows, between the ups and downs of the swell.</summary>
    public const float WaterLevel = -0.7f;

    /// <summary>The least width of the dry sand, which it has wherever two pieces meet.</summary>
    private const float BeachWidth = 6;

    private const float Bulge = 3.5f;
    private const float Step = 4.5f;

    private static readonly Color WetSand = Color.Hex(0xE6C582);

    public static Color Foam { get; } = Color.Hex(0xF4FDFD);

    /// <summary>The water between the shallows and the open sea.</summary>
    public static Color Deepening { get; } = Color.Lerp(Palette.Shallows, Palette.Sea, 0.55f);

    /// <param name="shore">The edge of the land, with the sea on its right.</param>
    public static void Lay(Site site, Vector2[] shore)
    {
        var stations = Survey(shore);
        Vector3[] Contour(float offshore, float height, float bulge = 1) =>
            [.. stations.Select(s => (s.Place + s.Seaward * (offshore + s.Bulge * bulge)).OnGround(height))];

        var turf = Contour(0.5f, SandLevel, bulge: 0.1f);
        var tideLine = Contour(BeachWidth, SandLevel);
        site.Add(Between(Contour(0, GroundLevel.Land, bulge: 0), turf, Palette.LeafDark));
        site.Add(Between(turf, tideLine, Palette.Sand));
        site.Add(Between(tideLine, Contour(BeachWidth + 3.4f, WaterLevel - 0.2f), WetSand));

        // The water gets lower as it gets deeper, so that the shallows of two coasts can overlap.
        var foam = Contour(BeachWidth + 3.6f, 0);
        var shallows = Contour(BeachWidth + 8, -GroundLevel.Step, bulge: 1.4f);
        var deep = Contour(BeachWidth + 15, -4 * GroundLevel.Step, bulge: 1.1f);
        Shape water =
        [
            Between(Contour(BeachWidth, 0), foam, Foam),
            Between(foam, shallows, Palette.Shallows),
            Between(shallows, deep, Deepening),
        ];
        site.Node.AddPart("Shallows", Vector3.Up * WaterLevel, water).Add(new Swell { Height = 0.13f });
    }

    private static Station[] Survey(Vector2[] shore)
    {
        Vector2[] places =
            [.. shore.Zip(shore.Skip(1)).SelectMany(leg => Outlines.Along(leg.First, leg.Second, Step)), shore[^1]];
        var last = places.Length - 1;
        var lead = Noise.At(shore[0].OnGround());
        return [.. places.Select((place, i) =>
        {
            // Looking a few places along the shore both ways rounds the beach off at the land's corners.
            var reach = Math.Clamp(Math.Min(i, last - i), 1, 3);
            var along = (places[Math.Min(i + reach, last)] - places[Math.Max(i - reach, 0)]).Normalized;
            var taper = float.SinPi(MathF.Min(1, Math.Min(i, last - i) / 4f) / 2);
            var swing = 0.5f + 0.35f * Motion.Wave(i / 9f + lead) + 0.15f * Motion.Wave(i / 5.3f);
            return new Station(place, new Vector2(along.Y, -along.X), Bulge * taper * taper * swing);
        })];
    }

    private static Shape Between(Vector3[] inner, Vector3[] outer, Color color) => new Shape(
        Enumerable.Range(0, inner.Length - 1).SelectMany(i => new Triangle[]
        {
            new(inner[i], inner[i + 1], outer[i + 1], color),
            new(inner[i], outer[i + 1], outer[i], color),
        })).WithoutShadow();

    private readonly record struct Station(Vector2 Place, Vector2 Seaward, float Bulge);
}
