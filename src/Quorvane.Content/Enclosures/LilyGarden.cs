/*
 * Paints two nested puddles at the centre of the floor, the smaller one darker and on its own
 * sheet, then sets rafts along the shrunken edge of the floor. OpenEnclosure calls Build from the
 * Planted look on, and only where it has no PenWater. Raft models one plant at the origin, and
 * Build turns it by its index and moves it.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>What a lake gets when other pens get their water: a deep middle, and lotuses all round it.</summary>
internal static class LilyGarden
{
    /// <summary>
    /// Not multiplied by the site's scale, so a larger floor gets more rafts and not wider gaps.
    /// </summary>
    private const float RaftSpacing = 8.5f;

    private static readonly Color Lotus = Color.Hex(0xFF8FBC);
    private static readonly Color Depths = Color.Hex(0x2277CC);

    public static Shape Build(Site site, Scheme scheme)
    {
        // Half the floor's extent: a floor of 40 by 30 gives 20 and 15, and a share of 0.62 a
        // puddle reaching 12.4 and 9.3.
        var reach = (site.Floor.Max - site.Floor.Min) / 2;
        Shape Deep(float share, float darkness) => Flat(
            Curves.Puddle(site.Floor.Center, share * reach.X, share * reach.Y, 18),
            Color.Lerp(scheme.Clearing, Depths, darkness));

        return
        [
            Deep(0.62f, 0.4f).Raised(Sheet.Shore),
            Deep(0.38f, 0.7f).Raised(Sheet.Water),
            .. from place in site.Floor.Shrunk(1.6f).Around(RaftSpacing).Index()
               select Raft(place.Index % 3 == 0 ? Color.White : Lotus).Turned(yaw: place.Index * 137).At(place.Item),
        ];
    }

    private static Shape Raft(Color petals) =>
    [
        Disc(1.9f, Palette.LeafLight, sides: 7).Raised(Sheet.Afloat + Sheet.Step),
        Disc(1.2f, Palette.LeafDark, sides: 6).At(2.6f, Sheet.Afloat, 1),
        Lathe([(0.45f, 0), (1.35f, 0.7f), (0.3f, 0.45f)], petals, sides: 10)
            .Warped(Scalloped).Raised(Sheet.Afloat).WithoutShadow(),
        Cone(0.5f, 0.7f, Palette.Yellow, sides: 5).Raised(Sheet.Afloat + 0.4f).WithoutShadow(),
    ];

    // Draws every other corner in, which leaves five petals.
    private static Vector3 Scalloped(Vector3 corner)
    {
        // Ten sides put the corners 36 degrees apart, and five times that is 180, so the cosine
        // changes sign from one corner to the next. The side count in Raft must stay twice the 5
        // used here.
        var isBetweenPetals = MathF.Cos(5 * MathF.Atan2(corner.Z, corner.X)) < 0;
        return isBetweenPetals ? corner * new Vector3(0.62f, 0.85f, 0.62f) : corner;
    }
}
