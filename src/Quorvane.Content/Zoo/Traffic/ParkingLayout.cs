namespace Quorvane.Content.Zoo;

/// <summary>The bays of the car park: marked out in the groups that are open, under grass in the others.</summary>
internal static class ParkingLayout
{
    private const float LineWidth = 0.3f;

    public static void Build(SceneObject root, int openGroups) => root.AddScenery(
    [
        .. from bay in ZooPlan.Parking.Bays
           select (bay.Group < openGroups ? Bay() : Turf(bay.Index)).Facing(bay.Facing.OnGround()).At(bay.Center),
    ]);

    private static Shape Bay() =>
    [
        Tile(ParkingBay.Width, ParkingBay.Length, Roads.Asphalt.Lighter(0.12f)).Raised(Roads.Level + GroundLevel.Step),
        Tile(LineWidth, ParkingBay.Length, Palette.Cream).At(ParkingBay.Width / 2, Roads.PaintLevel, 0).Paired(),
        Tile(2.6f, 0.45f, Palette.Yellow).At(0, Roads.PaintLevel, ParkingBay.Length / 2 - 0.6f),
    ];

    private static Shape Turf(int index) =>
    [
        Box(ParkingBay.Width, 0.2f, ParkingBay.Length, index % 2 == 0 ? Palette.Grass : Palette.GrassDark),
        index % 2 == 0 ? Flowers.Wild(Palette.Cream, index) : Plants.Bush(Palette.LeafDark, index).Raised(0.2f),
    ];
}
