namespace Quorvane.Content.Zoo;

/// <summary>Where the train and the ship bring their visitors: the track, its halt and the pier beside it.</summary>
internal static class Railway
{
    private const float BedWidth = 6;
    private const float HalfGauge = 1.4f;

    /// <summary>How far the track runs on beyond the place where the train's middle stops.</summary>
    private const float Overrun = 16;

    public static float TrackZ => ZooPlan.Transit.TrainRoute[0].Y;

    public static void Lay(Site site)
    {
        var buffer = ZooPlan.Transit.TrainRoute[^1] - new Vector2(Overrun, 0);
        var track = new GroundStrip(BedWidth, [buffer, new(Mainland.CliffX, TrackZ)]);
        var platform = new GroundStrip(5, [new(EntrancePlan.FootwayX, TrackZ - 5.6f), new(216, TrackZ - 5.6f)]);
        site.KeepOff(track.DistanceTo);
        site.KeepOff(platform.DistanceTo);
        site.Add(Track(track) + Roads.Bridge(TrackZ, BedWidth, Palette.Teal));
        site.Add(Box(0.8f, 2, 4, Palette.Red).At(buffer));
        site.Add(Strip(platform.CenterLine, platform.Width, Palette.Path).Raised(GroundLevel.Paving));
        site.Put(Halt(), new(200, TrackZ - 11.5f), 7.5f);
        site.Add(Furniture.Lamp().At(180, 0, TrackZ - 7.6f).Row(2, Vector3.Right * 34));
        site.Add(Furniture.Bench().At(186, 0, TrackZ - 7.2f));
        site.Add(Pier(ZooPlan.Transit.Pier));
    }

    private static Shape Track(GroundStrip track)
    {
        var (from, to) = (track.CenterLine[0], track.CenterLine[1]);
        return
        [
            Strip(track.CenterLine, track.Width, Palette.Stone).Raised(GroundLevel.Marking),
            .. Outlines.Along(from, to, 2)
                .Select(tie => Tile(0.9f, 4.4f, Palette.WoodDark).At(tie.OnGround(Roads.PaintLevel))),
            Box(to.X - from.X, 0.3f, 0.3f, Palette.Iron).At(0, 0, HalfGauge).Around(2).At((from + to) / 2),
        ];
    }

    private static Shape Halt() =>
    [
        Box(13, 4.8f, 5.5f, Palette.Cream),
        TaperedBox(14.4f, 7, 2.6f, 11, 0.3f, Palette.Teal).Raised(4.8f),
        Box(2, 2, 5.7f, Palette.Glass).At(-4, 1.7f, 0).Row(3, Vector3.Right * 4).WithoutShadow(),
        Box(0.2f, 3.5f, 2, Palette.Wood).At(6.5f, 0, 0),
        Box(2.8f, 3.4f, 2.8f, Palette.Cream).Raised(6.2f),
        TaperedBox(3.6f, 3.6f, 2, 0.1f, 0.1f, Palette.Coral).Raised(9.6f),
        (Disc(1, Palette.Iron) + Strip([new(0, 0.7f), Vector2.Zero, new(0.5f, 0)], 0.2f, Color.White).Raised(0.04f))
            .Turned(pitch: -90, yaw: -90).At(1.45f, 8.4f, 0),
    ];

    private static Shape Pier(GroundStrip pier)
    {
        Vector2 foot = pier.CenterLine[0], head = pier.CenterLine[^1] + new Vector2(0, 3);
        var side = new Vector2(pier.Width / 2, 0);
        return
        [
            .. Ground.EndToEnd(foot, head, 1.2f).Select((plank, i) =>
                Box(pier.Width + 1, 0.5f, 1.1f, i % 2 == 0 ? Palette.WoodLight : Palette.Wood)
                    .At(plank.OnGround(-0.38f))),
            .. from post in Ground.EndToEnd(foot, head, 5)
               from offset in new[] { side, -side }
               select Cylinder(0.45f, 3, Palette.WoodDark, sides: 5).At((post + offset * 1.15f).OnGround(Sea.Level)),
        ];
    }
}
