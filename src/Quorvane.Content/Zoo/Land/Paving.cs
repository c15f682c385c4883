/*
 * Lays flat ground surfaces, each kind raised to its own GroundLevel so that overlapping pieces
 * don't fight for the same plane. LayLawn and LayPatches cover the site's land, Pave adds kerbs,
 * paving and a tile pattern, and Band, Rosette and PawTrail return shapes for callers to place.
 * Distances to land and paving are negative inside, which is how the code tests that a piece fits.
 * Variation comes from noise at grid cells, so the same land gets the same pattern on every build.
 */
namespace Quorvane.Content.Zoo;

/// <summary>Lawns, walkways and plazas. Each layer has one colour, so pieces may overlap where they meet.</summary>
internal static class Paving
{
    private const float KerbWidth = 0.6f;
    private const float TileSize = 3.2f;

    /// <summary>A whole number of pairs of stripes fits on every plot.</summary>
    private const float StripeWidth = 53f / 10;

    private static readonly Color Kerb = Color.Hex(0xD3B98A);
    private static readonly Color Flagstone = Color.Hex(0xE6D0A0);
    private static readonly Color Diamond = Color.Hex(0xF8EDCD);
    private static readonly Color Brick = Color.Hex(0xF0B48A);

    /// <summary>Covers the site's land with grass, mown in stripes.</summary>
    public static void LayLawn(this Site site, Color grass, Color stripes)
    {
        site.Add(Flat(site.Land.Corners, grass).Raised(GroundLevel.Land));
        // Advances by a pair, 10.6 units, and lays one stripe of 5.3. A plot 53 wide gets five,
        // starting at 0, 10.6, 21.2, 31.8 and 42.4. The limit lies a stripe's width before the
        // edge, so rounding can't add a sliver at 53.
        for (var west = site.Land.Min.X; west < site.Land.Max.X - StripeWidth; west += 2 * StripeWidth)
        {
            // Each cut drops the side its normal points to, first what lies west of the stripe,
            // then what lies east. Cutting the land itself lets stripes end at a slanting shore.
            var stripe = site.Land.Cut(new(west, 0), -Vector2.UnitX).Cut(new(west + StripeWidth, 0), Vector2.UnitX);
            site.Add(Flat(stripe.Corners, stripes).Raised(GroundLevel.Lawn));
        }
    }

    /// <summary>
    /// Patches only add scenery and reserve no ground, so plants may stand on them. They lie one
    /// step above the stripes.
    /// </summary>
    public static void LayPatches(this Site site, Color color)
    {
        const float Radius = 8;
        const float Level = GroundLevel.Lawn + GroundLevel.Step;
        foreach (var (seed, cell) in site.Cells(2.2f * Radius).Index())
        {
            var place = cell + new Vector2(Noise.Signed(cell.OnGround()), Noise.Signed(cell.OnGround(), seed: 1)) * 5;
            // Shrinks a patch near the land's edge: 5 units inside leaves 4, while 3 units inside
            // leaves 2.4, below the minimum of 8 / 3, and the patch is dropped. A place off the
            // land gives a negative room and is dropped too.
            var room = MathF.Min(Radius, -0.8f * site.Land.DistanceTo(place));
            if (room > Radius / 3)
                site.Add(Flat(Outlines.Blob(room, room, seed), color).At(place.OnGround(Level)));
        }
    }

    /// <param name="accent">The colour of the odd tile in the plazas' pattern.</param>
    public static void Pave(
        this Site site, IEnumerable<GroundStrip> walkways, IEnumerable<GroundArea> plazas, Color accent)
    {
        foreach (var walkway in walkways)
        {
            // The kerb is a full band 1.2 wider than the walkway, not a border, so
            // GroundLevel.Paving must lie above GroundLevel.Kerb. That also hides kerbs where
            // walkways cross.
            site.Add(Band(walkway, KerbWidth, Kerb).Raised(GroundLevel.Kerb));
            site.Add(Band(walkway, 0, Palette.Path).Raised(GroundLevel.Paving));
        }

        foreach (var plaza in plazas)
        {
            site.Add(Flat(plaza.Grown(KerbWidth).Corners, Kerb).Raised(GroundLevel.Kerb));
            site.Add(Flat(plaza.Corners, Palette.Path).Raised(GroundLevel.Paving));
        }

        // The pattern asks the site for its paving, not the arguments above, so walkways and
        // plazas must have been registered with KeepOff before this call to get tiles.
        site.Add(Pattern(site, accent).Raised(GroundLevel.Paving + GroundLevel.Step));
    }

    /// <summary>The strip with its round ends and bends, wider by a margin on each side.</summary>
    public static Shape Band(GroundStrip strip, float margin, Color color) =>
    [
        .. strip.Segments.Select(segment => Strip([segment.From, segment.To], strip.Width + 2 * margin, color)),
        .. strip.CenterLine.Select(point => Disc(strip.Width / 2 + margin, color).At(point)),
    ];

    /// <summary>Rings of coloured stone around a centrepiece.</summary>
    public static Shape Rosette(float radius, Color color) =>
    [
        Disc(radius, color, sides: 16).Raised(GroundLevel.Marking),
        Disc(radius - 0.8f, Palette.Cream, sides: 16).Raised(GroundLevel.Marking + GroundLevel.Step),
    ];

    /// <summary>A brick carpet over other paving, with an animal's prints that lead to a medallion.</summary>
    public static Shape PawTrail(GroundStrip walk, Color accent) =>
    [
        Medallion(accent).Turned(yaw: ZooCameras.Yaw).At(walk.CenterLine[^1])
            .Raised(GroundLevel.Marking + 3 * GroundLevel.Step),
        Band(walk, 0.45f, Palette.Cream).Raised(GroundLevel.Marking),
        Band(walk, 0, Brick).Raised(GroundLevel.Marking + GroundLevel.Step),
        .. from segment in walk.Segments
           from step in Outlines.Along(segment.From, segment.To, 3.2f).Index()
           select Ornaments.Paw(Palette.Cream).Scaled(0.85f).At(step.Index % 2 * 1.8f - 0.9f, 0, 1)
               .Facing((segment.To - segment.From).OnGround())
               .At(step.Item.OnGround(GroundLevel.Marking + 2 * GroundLevel.Step)),
    ];

    /// <summary>
    /// The layers rise by half steps, which keeps the whole medallion within one step above the
    /// height PawTrail gives it.
    /// </summary>
    private static Shape Medallion(Color accent) =>
    [
        Disc(5.4f, Palette.Cream, sides: 16),
        Disc(4.8f, accent, sides: 16).Raised(GroundLevel.Step / 2),
        Ornaments.Paw(Palette.Cream).Scaled(3).Raised(GroundLevel.Step),
    ];

    /// <summary>Diamonds on the plazas, and a flagstone here and there on the walkways.</summary>
    private static Shape Pattern(Site site, Color accent)
    {
        // Scaling by the root of a half makes the turned tile's diagonal equal to TileSize, so
        // neighbouring diamonds meet at their corners and leave path showing between them.
        var diamond = Tile(TileSize, TileSize, Diamond).Scaled(MathF.Sqrt(0.5f)).Turned(yaw: 45);
        var oddDiamond = diamond.Painted(Color.Lerp(Diamond, accent, 0.42f));
        var flagstones = Flat(Outlines.Rectangle(1.5f, 1.1f), Flagstone);
        var laid = new List<Shape>();
        foreach (var cell in site.Cells(TileSize))
        {
            // One roll decides the shift in x, whether a flagstone is laid and how far it is
            // turned.
            var dice = Noise.Signed(cell.OnGround());
            var askew = cell + new Vector2(dice, Noise.Signed(cell.OnGround(), seed: 1)) * 0.6f;
            // A diamond reaches 1.6 from its cell, half of TileSize, so a cell deeper than that
            // inside a plaza keeps the diamond off the kerb. Cells nearer the rim fall through to
            // the flagstone test, which measures from the shifted place.
            if (site.DistanceToPlazas(cell) < -TileSize / 2)
                laid.Add((IsEveryThird(cell.X) && IsEveryThird(cell.Y) ? oddDiamond : diamond).At(cell));
            else if (dice < 0.4f && site.DistanceToPaving(askew) < -1.1f)
                laid.Add(flagstones.Turned(yaw: dice * 200).At(askew));
        }

        return [.. laid];
    }

    /// <summary>
    /// Rounding recovers the grid index despite float error: 9.6 gives 3 and matches, 6.4 gives 2
    /// and doesn't. Negative indices work, as -3 % 3 equals 0. Asked of both axes, it picks one
    /// cell in nine.
    /// </summary>
    private static bool IsEveryThird(float coordinate) => MathF.Round(coordinate / TileSize) % 3 == 0;
}
