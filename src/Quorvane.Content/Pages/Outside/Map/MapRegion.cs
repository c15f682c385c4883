namespace Quorvane.Content.Pages;

/// <summary>One island of the world map.</summary>
/// <param name="Center">From the middle of the screen.</param>
/// <param name="Grounds">The colours that its pieces take in turn.</param>
/// <param name="Landmarks">The icon on each piece, in the order of the scenes.</param>
internal sealed record MapRegion(Vector2 Center, Color[] Grounds, string[] Landmarks)
{
    /// <summary>In the order of the scene types, which zigzags up the screen.</summary>
    public static readonly MapRegion[] All =
    [
        new(new(-168, -376), Colors(0x8FD35F, 0xB2E274, 0x78C85E),
            ["title-lion", "map-palm", "map-lighthouse", "map-volcano", "map-hut"]),
        new(new(168, -200), Colors(0xCFE3F7, 0xB5D2F2, 0xE4EEF7),
            ["map-houses", "map-tree", "map-clock", "map-wheel", "map-towers"]),
        new(new(-168, -24), Colors(0xFFD96B, 0xFFC552, 0xFFE48F),
            ["map-cactus", "map-train", "map-mesa", "map-tent", "map-pyramids"]),
        new(new(168, 152), Colors(0x7FDDB8, 0xB6E8A6, 0x62CFAE),
            ["map-pond", "title-elephant", "map-well", "map-parasol", "map-palace"]),
        new(new(-168, 328), Colors(0xFFC2DA, 0xDDC4F7, 0xFFD9D0),
            ["map-tulips", "title-rabbit", "map-sunflower", "map-blossom", "map-windmill"]),
    ];

    private static Color[] Colors(params int[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
