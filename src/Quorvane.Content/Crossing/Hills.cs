namespace Quorvane.Content.Crossing;

/// <summary>One stretch of the wooded ridge on either side of the valley. Stretches join end to end along z.</summary>
internal static class Hills
{
    /// <summary>The x at which the eastern ridge has come down to the farmland.</summary>
    public const float FarFoot = 66;

    private const int Slices = 20;
    private const int SlicesPerSummit = 10;
    private const int FirstWoodedBand = 2;

    private static readonly Color Rock = Color.Hex(0xF0DDB8);

    /// <summary>
    /// Across the eastern ridge. The first two bands are rock, high enough to take the tunnels wherever the roads
    /// happen to lie; <c>Swell</c> is what a summit adds.
    /// </summary>
    private static readonly (float X, float Y, float Swell, float Roughness, Color Color)[] Profile =
    [
        (Valley.HalfWidth + 0.3f, -0.1f, 0, 0.5f, Rock.Darker(0.1f)),
        (Valley.HalfWidth + 3.2f, 3.4f, 0, 1.1f, Rock),
        (Valley.HalfWidth + 6, 7.4f, 0, 1.1f, Color.Hex(0x4F9F52)),
        (37, 11.5f, 3, 1.2f, Color.Hex(0x6BB655)),
        (43, 13, 8, 1.3f, Color.Hex(0x8FCD5C)),
        (49, 13, 10, 1.3f, Color.Hex(0x8FCD5C)),
        (57, 10, 6, 1.2f, Color.Hex(0x6BB655)),
        (FarFoot, Valley.FarmHeight - 0.3f, 0, 0, Palette.Grass),
    ];

    public static Shape Both() => (Ridge(seed: 0) + Ridge(seed: 3).Scaled(-1, 1, 1)).WithoutShadow();

    private static Shape Ridge(int seed)
    {
        Shape ground =
        [
            .. from slice in Enumerable.Range(0, Slices)
               from band in Enumerable.Range(0, Profile.Length - 1)
               select Face(
                   Profile[band].Color,
                   Corner(band, slice, seed), Corner(band, slice + 1, seed),
                   Corner(band + 1, slice + 1, seed), Corner(band + 1, slice, seed)),
        ];
        return ground.Mottled(0.07f) + Wood(seed);
    }

    // Nothing stands on the rock, where a tunnel may come out.
    private static Shape Wood(int seed) =>
    [
        .. from slice in Enumerable.Range(0, Slices)
           from band in Enumerable.Range(FirstWoodedBand + 1, Profile.Length - FirstWoodedBand - 2)
           let dice = Noise.At(new Vector3(band, slice, 0), seed + 7)
           where dice < 0.4f
           let prop = dice < 0.07f
               ? Plants.Rock(2.6f, Rock, slice)
               : Plants.Pine(slice % 2 == 0 ? Palette.Pine : Palette.LeafDark).Scaled(0.6f + dice)
           select prop.At(Corner(band, slice, seed) - Vector3.Up * 0.6f),
    ];

    private static Vector3 Corner(int band, int slice, int seed)
    {
        var (x, y, swell, roughness, _) = Profile[band];
        var dice = new Vector3(band, slice % Slices, 0);
        var summit = 0.5f + 0.5f * float.SinPi(2f * (slice + seed) / SlicesPerSummit);
        var jolt = new Vector3(
            Noise.Signed(dice, seed), band == 0 ? 0 : Noise.Signed(dice, seed + 1), Noise.Signed(dice, seed + 2));
        return new Vector3(x, y + swell * summit, slice * Uplands.Length / Slices) + jolt * roughness;
    }
}
