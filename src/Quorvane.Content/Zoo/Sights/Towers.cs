namespace Quorvane.Content.Zoo;

/// <summary>The tall landmarks by which a player tells one part of the zoo from another.</summary>
internal static class Towers
{
    private const float FacingCamera = ZooCameras.Yaw + 180;

    public static void AddWindmill(Site site, Vector2 place)
    {
        Shape mill =
        [
            Lathe([(3.8f, 0), (3.6f, 1.4f), (2.5f, 9)], (band, _) => band == 0 ? Palette.Stone : Palette.Cream),
            Cone(3.2f, 3.4f, Palette.Red).Raised(9),
            Box(1.7f, 3.2f, 0.8f, Palette.WoodDark).At(0, 0, 3.2f),
            Box(1.1f, 1.3f, 0.6f, Palette.Blue).At(0, 5, 2.6f),
            Limb(new(0, 9.5f, 1), new(0, 9.5f, 4.2f), 0.5f, 0.5f, Palette.WoodDark),
        ];
        site.Put(mill.Turned(yaw: FacingCamera), place, 4.5f);

        var sail =
            Box(0.35f, 0.25f, 6.4f, Palette.WoodDark).At(0, 0, 3.2f) + Box(1.7f, 0.15f, 4.6f, Color.White).At(1, 0, 4);
        var sails =
            site.Node.AddPart("Sails", (place - ZooCameras.Ahead * 4).OnGround(9.5f), sail.Around(4).Turned(pitch: 90));
        sails.LocalEuler = new Vector3(-10, FacingCamera, 0);
        sails.Spinning(new Vector3(0, 0, 360), seconds: 12);
    }

    public static void AddLighthouse(Site site, Vector2 place)
    {
        Shape lighthouse =
        [
            Paving.Rosette(7, Palette.Blue),
            Cylinder(4.8f, 1, Palette.Stone, sides: 10),
            Lathe(
                [.. Enumerable.Range(0, 6).Select(i => (3.8f - 0.28f * i, 1 + 3.4f * i))],
                (band, _) => band % 2 == 0 ? Color.White : Palette.Red,
                sides: 10),
            Cylinder(3.5f, 0.7f, Palette.Iron, sides: 10).Raised(18),
            Cylinder(1.9f, 2.8f, Palette.Yellow.Lighter(0.4f)).Raised(18.7f),
            Cone(2.6f, 2.2f, Palette.Red).Raised(21.5f),
            Box(1.8f, 3, 0.8f, Palette.Blue).At(0, 1, 3.4f).Turned(yaw: 108),
        ];
        site.Put(lighthouse, place, 7);
        site.FlyFlag(place.OnGround(23.4f), Palette.Blue);
    }

    public static Shape Pyramid(float width) =>
    [
        .. from step in Enumerable.Range(0, 5)
           let side = width * (1 - step / 5f)
           let stone = step == 4 ? Palette.Yellow : step % 2 == 0 ? Palette.WoodLight : Palette.Cream
           select TaperedBox(side, side, width / 7, side - width / 6, side - width / 6, stone).Raised(step * width / 7),
    ];

    public static Shape Watchtower() =>
    [
        Limb(new(3, 0, 3), new(2, 12.5f, 2), 0.4f, 0.3f, Palette.WoodDark, sides: 4).Around(4),
        Limb(new(2.9f, 1, 2.9f), new(-2.4f, 7.5f, 2.4f), 0.2f, 0.2f, Palette.Wood, sides: 3).Around(4).WithoutShadow(),
        Box(6, 1.8f, 6, Palette.WoodLight).Raised(7.8f),
        TaperedBox(7.4f, 7.4f, 3, 0.6f, 0.6f, Palette.Straw).Raised(12.4f),
    ];
}
