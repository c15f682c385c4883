/*
 * Dig works outwards from one wobbly outline: it reserves the ground, lays three flat sheets for
 * sand, shallows and deep water, sets plants and rocks along the bank, and starts the ducks on
 * their round. The heights of sheets, pads and ducks all derive from one surface level.
 */
namespace Quorvane.Content.Zoo;

/// <summary>A pond on a lawn, with lily pads and ducks that swim their round.</summary>
internal static class Pond
{
    private const float Surface = GroundLevel.Marking;

    /// <param name="radii">Along x and z.</param>
    public static void Dig(Site site, Vector2 center, Vector2 radii)
    {
        var outline = Outlines.Blob(radii.X, radii.Y, seed: (int)center.X, sides: 14, wobble: 0.08f);
        var bank = Array.ConvertAll(outline, point => point + center);
        var water = new GroundArea(bank);
        site.KeepOff(water.Grown(0.4f).DistanceTo);
        site.KeepInSight(water.Shrunk(1));
        // The three sheets lie one step apart, and the smallest is the highest, so that each shows
        // as a ring around the next.
        site.Add(Flat(Outlines.Grown(bank, 0.9f), Palette.Sand).Raised(Surface - 2 * GroundLevel.Step));
        site.Add(Flat(bank, Palette.Shallows).Raised(Surface - GroundLevel.Step));
        site.Add(Flat(Outlines.Grown(bank, -1.3f), Palette.Sea).Raised(Surface));
        // Steps of three over 14 points give 0, 3, 6, 9 and 12, so the i + 1 below stays within
        // the bank. With 16 points the last step would be 15 and overrun it.
        for (var i = 0; i < bank.Length; i += 3)
        {
            site.Add(LilyPad(isInBloom: i % 2 == 0).At(Vector2.Lerp(bank[i], center, 0.2f)));
            var onTheBank = i % 2 == 0 ? Plants.Rock(1.2f, Palette.Stone, i) : Plants.Tuft(Palette.LeafDark).Scaled(2);
            site.Add(onTheBank.At(bank[i + 1]));
        }

        // The angle of 130 / round keeps the duckling about 2.3 behind on a circle of whatever
        // size, and 6 * round seconds keep the pace at about 1 a second.
        var round = MathF.Min(radii.X, radii.Y) * 0.5f;
        var family = Duck(Color.White).At(round, 0, 0)
            + Duck(Palette.Yellow).Scaled(0.6f).At(round, 0, 0).Turned(yaw: 130 / round);
        site.Node.AddPart("Ducks", center.OnGround(Surface), family)
            .Spinning(new Vector3(0, -360, 0), seconds: 6 * round);
    }

    private static Shape LilyPad(bool isInBloom) =>
    [
        Disc(0.95f, Palette.Leaf, sides: 6).Raised(Surface + 0.04f),
        isInBloom ? Flowers.Bloom(Palette.Blossom).Raised(Surface + 0.2f) : [],
    ];

    private static Shape Duck(Color feathers) =>
    [
        Ellipsoid(0.65f, 0.55f, 1, feathers, sides: 6, rings: 3).Raised(0.25f),
        Ball(0.45f, feathers, sides: 5, rings: 3).At(0, 1.05f, 0.6f),
        Cone(0.22f, 0.5f, Palette.Coral, sides: 3).Turned(pitch: 90).At(0, 1, 0.9f),
    ];
}
