/*
 * Builds the tiger enclosure's colours and props, most of them from a few private part builders.
 * Landmark stacks three Storeys, Centerpiece sets a StoneLantern beside its rock, and Tree goes
 * through Bamboo to Culm and Spray. The scheme is set when the object is made and is then read by
 * the prop methods. Markings depends on the look as well: it returns an empty shape for looks
 * above Fenced.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The tigers': bamboo and mossy rock, a red pavilion, a waterfall and a pagoda.</summary>
internal sealed class BambooGrove : Habitat
{
    /// <summary>
    /// Shared by the rings of a culm and the leaves fixed to it, so that both move together when it
    /// changes. Five joints put the top ring at 5 * 2.3 - 0.35 = 11.15.
    /// </summary>
    private const float JointLength = 2.3f;

    /// <summary>Nearly round, because square roofs seen askew make a tower seem to lean.</summary>
    private const int PagodaSides = 8;

    private static readonly Color Cane = Color.Hex(0xDDF06A);
    private static readonly Color Moss = Color.Hex(0x86CC62);
    private static readonly Color Lacquer = Color.Hex(0xF2503F);
    private static readonly Color Tiles = Color.Hex(0x2FA9A0);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x35935A),
        Clearing = Color.Hex(0x68BC66),
        Patch = Color.Hex(0x7DC96C),
        Trail = Color.Hex(0xD4BE84),
        Grass = Color.Hex(0xC6EE74),
        Accent = Lacquer,
        Petals = [Palette.Coral, Palette.Blossom, Palette.Cream],
        Timber = Color.Hex(0xE0B060),
        Food = Color.Hex(0xEE7B78),
    };

    /// <summary>
    /// Three seeds in four give bamboo; 3, 7, 11 and so on give a blossom tree.
    /// </summary>
    public override Shape Tree(int seed) =>
        seed % 4 == 3 ? Plants.RoundTree(Palette.Blossom, seed).Scaled(0.9f) : Bamboo(seed);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Flowers.Fern(Palette.LeafLight) : Flowers.Shrub(Palette.Leaf, Palette.Blossom, seed);

    // Until there is a trail, the tigers have only worn a place to lie in.
    public override Shape Markings(Site site, Look look) => look > Look.Fenced ? [] :
    [
        PenGround.Patch(site, site.Shelter.Point(-1, 4), 5.4f, Scheme.Trail),
        PenGround.Patch(site, site.Shelter.Point(-1.4f, 6), 2.3f, Palette.Straw).Raised(Sheet.Step),
        .. from stone in Enumerable.Range(0, 6)
           let place = site.OnFloor(0.2f * stone - 0.3f, -0.3f - 0.4f * float.SinPi(stone / 7f))
           select PenGround.Patch(site, place, 1.15f - stone % 2 * 0.25f, Scheme.Masonry.Darker(0.12f)),
        PenGround.Spoor(site, Scheme.Verge, new(0.8f, 0.1f), new(0.25f, 0.5f), new(-0.45f, 0.35f)).Raised(Sheet.Step),
    ];

    public override Shape Centerpiece() =>
        Nature.Outcrop(Scheme.Rock, Moss).At(-0.6f, 0, -0.6f)
        + StoneLantern(Scheme.Masonry).Scaled(1.2f).At(2.6f, 0, 3);

    /// <summary>
    /// The posts start at the ground and run through the plinth, so their height of 5 is also where
    /// the roof sits. The back wall and the straw stand on the plinth, at 0.6.
    /// </summary>
    public override Shape Shelter() =>
    [
        Box(6.6f, 0.6f, 6, Scheme.Masonry),
        Posts(4.8f, 4.2f, 5, Lacquer, 0.6f),
        Box(4.6f, 4, 0.3f, Palette.Cream).At(0, 0.6f, -2.1f),
        Dome(1.8f, 0.5f, Palette.Straw, sides: 6, rings: 1).At(0, 0.6f, 0.6f),
        SweptRoof(7, 2.6f, Tiles, Lacquer).Raised(5),
        Finial(0.6f).Raised(7.8f),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Moss);

    /// <summary>
    /// Storeys start 4.9 apart, though each is 6.2 high with its roof, so the tip of a lower roof
    /// is hidden inside the storey above. The top roof ends at 11 + 6.2 = 17.2, and the finial
    /// starts 0.4 below that to leave no gap.
    /// </summary>
    public override Shape Landmark() =>
    [
        Lathe([(4.1f, 0), (3.7f, 1.2f)], Scheme.Masonry, PagodaSides),
        Storey(2.7f).Raised(1.2f),
        Storey(2.2f).Raised(6.1f),
        Storey(1.7f).Raised(11),
        Finial(1.2f).Raised(16.8f),
    ];

    private static Shape Storey(float radius)
    {
        // The eaves must stay wide enough to show round the next storey. For radius 2.7 they are
        // 4.3, and where the next storey starts the roof has narrowed to about 2.5, still outside
        // that storey's 2.2.
        var eaves = radius + 1.6f;
        // The middle of a flat side is nearer the axis than the corners are, by the cosine of half
        // a side's angle: radius 2.7 gives about 2.49. At the full radius the door would float off
        // the wall.
        var door = Door(radius * 0.42f, 2.2f, Palette.Yellow).At(0, 0.2f, radius * float.CosPi(1f / PagodaSides));
        // The four doors fall on every second side of the eight. The roof has four rings and so
        // three bands, of which the yellow one is the rim from 4 to 4.4.
        return
        [
            Cylinder(radius, 4.2f, Lacquer, PagodaSides),
            door.Around(PagodaSides / 2),
            Banded(
                [(eaves - 0.3f, 4), (eaves, 4.4f), (eaves / 2, 5), (0.3f, 6.2f)], [Palette.Yellow, Tiles, Tiles],
                PagodaSides),
        ];
    }

    /// <summary>
    /// Stacked without gaps: the foot ends at 1.9, the light at 2.9 and the cap at 3.8, before the
    /// caller scales it.
    /// </summary>
    private static Shape StoneLantern(Color stone) =>
    [
        Lathe([(0.9f, 0), (0.4f, 0.6f), (0.4f, 1.5f), (1, 1.9f)], stone, sides: 4),
        Box(1, 1, 1, Palette.Yellow).Raised(1.9f).WithoutShadow(),
        TaperedBox(2, 2, 0.9f, 0.2f, 0.2f, Lacquer).Raised(2.9f),
    ];

    /// <summary>
    /// Culms are tilted first, then moved out, then turned about the middle, so they lean away from
    /// one another. Shape.Join gives the list a type; a bare collection expression could not be
    /// followed by Turned.
    /// </summary>
    private Shape Bamboo(int seed) => Shape.Join(
    [
        Culm(5).Turned(pitch: 4).At(0, 0, 0.3f),
        Culm(4).Turned(pitch: 9).At(0, 0, 1.4f).Turned(yaw: 110),
        Culm(3).Turned(pitch: 11).At(0, 0, 1.5f).Turned(yaw: 240),
        Cone(2.1f, 0.7f, Scheme.Trail, sides: 6).WithoutShadow(),
    ]).Turned(yaw: seed * 77);

    // Each joint flares a little over the one below, which is what tells bamboo from a pole.
    private static Shape Culm(int joints) =>
    [
        Lathe(
            [.. from joint in Enumerable.Range(0, joints)
                from ring in ((float Radius, float Y)[])[(0.62f, 0), (0.54f, JointLength - 0.35f)]
                select (ring.Radius, ring.Y + joint * JointLength)],
            (band, _) => band % 2 == 0 ? Cane : Palette.LeafDark,
            sides: 3),
        .. from joint in Enumerable.Range(2, joints - 1)
           select Spray(joint % 2 == 0 ? Palette.LeafDark : Palette.Leaf)
               .Turned(yaw: joint * 170 + joints * 60).Raised(joint * JointLength - 0.4f),
    ];

    /// <summary>
    /// The range starts at -1, not 0, and so gives leaves at -48, 0 and 48 degrees, evenly spread
    /// about +z.
    /// </summary>
    private static Shape Spray(Color color) =>
    [
        .. from leaf in Enumerable.Range(-1, 3)
           select Face(color, Vector3.Zero, new(-0.55f, 0.6f, 1.2f), new(0, 0.8f, 3), new(0.55f, 0.6f, 1.2f))
               .Turned(yaw: 48 * leaf).WithoutShadow(),
    ];
}
