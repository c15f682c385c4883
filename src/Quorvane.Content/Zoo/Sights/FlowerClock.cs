namespace Quorvane.Content.Zoo;

/// <summary>A round bed with a shrub for each hour and two hands that go round.</summary>
internal static class FlowerClock
{
    private const int Hours = 12;
    private const float DialHeight = 0.8f;
    private const float SecondsPerHour = 20;

    public static void Add(Site site, GroundCircle place)
    {
        var radius = place.Radius - 1;
        Shape dial =
        [
            Paving.Rosette(place.Radius, Palette.Blue),
            Cylinder(radius, DialHeight - 0.1f, Palette.Cream, sides: 16),
            Disc(radius - 0.5f, Palette.GrassLight, sides: 16).Raised(DialHeight),
            Flowers.Bloom(Palette.Coral, radius: 1).Raised(DialHeight + 0.8f),
            .. from hour in Enumerable.Range(0, Hours)
               select Flowers.Shrub(Palette.LeafDark, hour % 3 == 0 ? Palette.Yellow : Palette.Blossom, hour)
                   .Scaled(0.7f).At(0, DialHeight, radius - 1.8f).Turned(yaw: 360f * hour / Hours),
        ];
        site.Put(dial, place.Center, place.Radius);
        AddHand(site, place.Center.OnGround(DialHeight + 0.1f), length: 2.8f, SecondsPerHour * Hours);
        AddHand(site, place.Center.OnGround(DialHeight + 0.4f), length: 4, SecondsPerHour);
    }

    private static void AddHand(Site site, Vector3 pivot, float length, float secondsPerRound) => site.Node
        .AddPart("Hand", pivot, Hand(length))
        .Spinning(new Vector3(0, 360, 0), secondsPerRound);

    private static Shape Hand(float length) =>
        Extrude([new(0, -1.2f), new(0.6f, 0), new(0, length), new(-0.6f, 0)], 0.2f, Palette.Iron);
}
