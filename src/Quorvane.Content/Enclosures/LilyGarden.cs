namespace Quorvane.Content.Enclosures;

/// <summary>What a lake gets when other pens get their water: a deep middle, and lotuses all round it.</summary>
internal static class LilyGarden
{
    private const float RaftSpacing = 8.5f;

    public static Shape Build(Site site, Scheme scheme)
    {
        var reach = (site.Floor.Max - site.Floor.Min) / 2;
        Shape Deep(float share, float darkness) => Flat(
            Curves.Puddle(site.Floor.Centre, share * reach.X, share * reach.Y, 18),
            Color.Lerp(scheme.Clearing, Color.Hex(0x2277CC), darkness));

        return
        [
            Deep(0.62f, 0.4f).Raised(Sheet.Shore),
            Deep(0.38f, 0.7f).Raised(Sheet.Water),
            .. from place in site.Floor.Shrunk(1.6f).Around(RaftSpacing).Index()
               select Raft(scheme.Petals[0]).Turned(yaw: place.Index * 137).At(place.Item),
        ];
    }

    private static Shape Raft(Color petals) =>
    [
        Disc(1.9f, Palette.LeafLight, sides: 7).Raised(Sheet.Afloat + Sheet.Step),
        Disc(1.2f, Palette.LeafDark, sides: 6).At(2.6f, Sheet.Afloat, 1),
        Nature.Rosette(1.7f, petals, spread: 55, count: 7).Raised(Sheet.Afloat).WithoutShadow(),
        Cone(0.55f, 1.1f, Palette.Cream, sides: 4).Raised(Sheet.Afloat).WithoutShadow(),
    ];
}
