/*
 * Builds the closing piece of a stage as one template, in coordinates centred on its measuring
 * box, with +z as the way the team walks. Build first adds the box and the named nodes for
 * gathering, stopping and confetti, which hold places and effects rather than ground. It then
 * hands one Site to the helpers, which pave, furnish and plant it, and calls Finish on it last.
 * Most positions derive from Near, so a new Depth moves the line, the square and the gate
 * together.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>A stage's end: a finishing line, and a square before the zoo's gate for the team's bow.</summary>
internal static class Finish
{
    /// <summary>The camera comes to rest by its middle, with the square and the gate clear of the pages.</summary>
    private const float Depth = 40;
    private const float Near = -Depth / 2;

    /// <summary>The fairground behind the gate runs on until it is out of view.</summary>
    private const float Far = 84;

    /// <summary>
    /// Near is -20, which puts the line at z = -14, the square's centre at 0.5 and the gate at 14.
    /// </summary>
    private const float LineZ = Near + 6;
    private const float GantryHalfSpan = 6.5f;
    private const float GantryHeight = 8.5f;

    private const int Rows = 3;
    private const int SpotsPerRow = 5;
    private const float SpotSpacing = 5.4f;

    private static readonly Vector2 SquareCenter = new(-1.5f, Near + 20.5f);

    /// <summary>To the left, where the camera sees it straight behind the team.</summary>
    private static readonly Vector2 Gate = new(-6, Near + 34);

    /// <summary>Round one half of the square, from its centre.</summary>
    private static readonly Vector2[] BuntingPoles = [new(13, -10), new(16.5f, -2), new(15.5f, 7)];

    public static void Build(SceneObject root)
    {
        // The box ends at z = 20, while the floor laid below runs on to 84, so the fairground adds
        // nothing to the measured depth.
        Valley.Measure(root, 2 * Valley.HalfWidth, Depth);
        root.AddChild(CrossRoadNodes.GatherSpot, new(0, 0, LineZ + 3));
        AddStopSpots(root.AddChild(CrossRoadNodes.StopSpots));
        AddConfetti(root.AddChild(CrossRoadNodes.EndEffect, new(0, GantryHeight, LineZ)));

        var site = Valley.Floor(root, Near + 2.6f, Far);
        // The first walk arrives at x = 0 and the second leaves at the gate's x of -6. Both have
        // an end inside the round square, whose paving joins them.
        GroundStrip[] walks =
        [
            new(Valley.FootpathWidth, [new(0, Near + 1.5f), SquareCenter with { X = 0 }]),
            new(Valley.FootpathWidth, [SquareCenter with { X = Gate.X }, Gate with { Y = Far }]),
        ];
        GroundArea[] squares = [GroundArea.Round(SquareCenter, 14.5f, sides: 16)];
        site.KeepOff(walks, squares);
        site.KeepInSight(squares[0]);
        site.Pave(walks, squares, Palette.Coral);
        AddFinishingLine(site);
        AddFair(site);
        Planting.Park().Dress(site, [], squares);
        site.Finish();
    }

    /// <summary>The back row fills first, so that nobody has to walk through those who stand.</summary>
    private static void AddStopSpots(SceneObject spots)
    {
        for (var index = 0; index < Rows * SpotsPerRow; index++)
        {
            var (row, seat) = Math.DivRem(index, SpotsPerRow);
            // Seats fan out from the middle: 0, -1, 1, -2, 2. The odd row shifts left by 0.4 so
            // that it stands in the gaps. Index 8 is row 1, seat 3: across is -2.4, which puts
            // Spot9 at x = -14.46, z = 0.77, still within the square's radius of 14.5.
            var across = (seat + 1) / 2 * (seat % 2 == 0 ? 1 : -1) - row % 2 * 0.4f;
            var place = SquareCenter + new Vector2(across, 1.1f - row * 1.05f) * SpotSpacing;
            spots.AddChild($"Spot{index + 1}", place.OnGround());
        }
    }

    private static void AddConfetti(SceneObject effect)
    {
        var style = Sparks.Confetti(count: 40, height: 13, size: 1.2f) with { Loops = true, Duration = 1.3f };
        foreach (var side in (ReadOnlySpan<float>)[-GantryHalfSpan, GantryHalfSpan])
        {
            // The style loops, but the emitter stays idle until something starts it.
            effect.AddChild("Cannon", Vector3.Right * side)
                .Add(new ParticleEmitter { Style = style, PlaysAutomatically = false });
        }
    }

    private static void AddFinishingLine(Site site)
    {
        var line = Chequer(across: 6, along: 2, side: Valley.FootpathWidth / 6);
        // Twelve tiles of 1.05 make 12.6, which just fills the 13 between the posts. The pitch
        // stands the flat chequer almost upright, and it needs two sides to show from behind as
        // well.
        var banner = Chequer(across: 12, along: 2, side: 1.05f).Turned(pitch: -80).TwoSided();
        site.Add(line.At(0, GroundLevel.Marking + GroundLevel.Step, LineZ) + banner.At(0, GantryHeight - 1.2f, LineZ));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var post = new Vector2(side * GantryHalfSpan, LineZ);
            site.Put(GantryPost(), post, 1);
            site.Put(Furniture.Balloons(), post + new Vector2(side * 2.2f, -0.6f), 1.4f);
            // Multiplying by (side, 1) mirrors the poles about the square's centre, not about x =
            // 0.
            site.HangBunting([.. BuntingPoles.Select(pole => SquareCenter + pole * new Vector2(side, 1))]);
        }
    }

    private static void AddFair(Site site)
    {
        EntranceArch.Add(site, Gate, yaw: 180);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var hillside = Gate with { X = side * Valley.HalfWidth };
            site.Add(Flowers.Hedge(Gate + new Vector2(side * 10, 0), hillside, height: 2.6f));
            // This strip runs from the gate itself to the hillside, so it also covers the 10 units
            // beside the arch where no hedge grows.
            site.KeepOff(new GroundStrip(5, [Gate, hillside]).DistanceTo);
        }

        Rides.AddCarousel(site, Gate + new Vector2(16, 12));
        Rides.AddTeacups(site, Gate + new Vector2(18, 34));
        site.Put(Ornaments.Tent(Palette.Purple), Gate + new Vector2(-10, 24), 4.5f);
    }

    /// <summary>
    /// Eight rings make seven bands, an odd number, so the post is red at both foot and top.
    /// </summary>
    private static Shape GantryPost() =>
    [
        Lathe(
            [.. Enumerable.Range(0, 8).Select(band => (0.55f, GantryHeight * band / 7))],
            (band, _) => band % 2 == 0 ? Palette.Red : Color.White),
        Ball(0.85f, Palette.Yellow).Raised(GantryHeight + 0.6f),
    ];

    /// <summary>
    /// Subtracting half of (count - 1) centres the board on the origin. Six tiles of 7/6 have their
    /// centres from -2.92 to 2.92 and so span exactly the footpath's width of 7.
    /// </summary>
    private static Shape Chequer(int across, int along, float side) =>
    [
        .. from x in Enumerable.Range(0, across)
           from z in Enumerable.Range(0, along)
           select Tile(side, side, (x + z) % 2 == 0 ? Palette.Ink : Color.White)
               .At((x - (across - 1) / 2f) * side, 0, (z - (along - 1) / 2f) * side),
    ];
}
