namespace Quorvane.Content.Zoo;

/// <summary>The arch under which every visit starts.</summary>
internal static class EntranceArch
{
    private const float HalfSpan = 8.2f;
    private const float TowerHeight = 10;
    private const float PierHeight = 7.6f;
    private const float RoofHeight = 3.4f;

    /// <param name="yaw">The way its sign faces; as it is, it spans a walk that runs along x.</param>
    public static void Add(Site site, Vector2 place, float yaw = 90)
    {
        site.Add((Tower().At(HalfSpan, 0, 0).Paired() + Span() + Sign()).Turned(yaw: yaw).At(place));
        foreach (var side in (ReadOnlySpan<float>)[-HalfSpan, HalfSpan])
        {
            var rooftop = Rotations.Euler(0, yaw, 0).Turn(new(side, TowerHeight + RoofHeight - 0.4f, 0));
            site.FlyFlag(place.OnGround() + rooftop, Palette.Yellow);
        }
    }

    /// <summary>The arch in the middle of a row of piers along z, with a lesser arch over each further gap.</summary>
    /// <param name="pierSpacing">Half the main arch's span, near enough.</param>
    public static void AddWithArcade(Site site, Vector2 place, float pierSpacing, int archesPerSide)
    {
        Add(site, place);
        var bay = Span().Scaled(0.46f, 0.72f, 0.7f).At(-pierSpacing / 2, 0, 0) + Pier();
        var wing = bay.At(2 * pierSpacing, 0, 0).Row(archesPerSide, Vector3.Right * pierSpacing);
        site.Add(wing.Paired().Turned(yaw: 90).At(place));
    }

    private static Shape Pier() =>
    [
        Box(2.4f, PierHeight, 2.4f, Palette.Cream),
        TaperedBox(3.3f, 3.3f, 2, 0.2f, 0.2f, Palette.Coral).Raised(PierHeight),
    ];

    private static Shape Tower() =>
    [
        Box(4, 1.6f, 4, Palette.Stone, bevel: 0.3f),
        Box(3.2f, TowerHeight, 3.2f, Palette.Cream),
        Box(3.5f, 0.6f, 3.5f, Palette.Teal).Raised(TowerHeight - 1.6f).WithoutShadow(),
        TaperedBox(4.8f, 4.8f, RoofHeight, 0.2f, 0.2f, Palette.Coral).Raised(TowerHeight),
        Ornaments.Paw(Palette.Coral).Scaled(1.15f).Turned(pitch: -90, yaw: 180).At(0, 5, 1.65f),
    ];

    private static Shape Span()
    {
        var curve =
            Enumerable.Range(-4, 9).Select(i => new Vector2(i / 4f * (HalfSpan - 1), 9.4f - i * i / 8f)).ToArray();
        return Plate(
            [.. curve, .. Enumerable.Reverse(curve).Select(point => point + new Vector2(0, 1.5f))], 1.8f, Palette.Teal);
    }

    private static Shape Sign()
    {
        Shape sign =
        [
            Plate(Outlines.Rectangle(11.4f, 5.2f, bevel: 1.2f), 0.6f, Palette.WoodDark),
            Plate(Outlines.Rectangle(10.5f, 4.3f, bevel: 1), 0.8f, Palette.Yellow),
            Lettering.Text("ZOO", 3.2f, Palette.WoodDark).At(0, 0, 0.46f),
        ];
        return sign.Turned(pitch: -24).At(0, 12.4f, 0.2f);
    }
}
