/*
 * Ties the vehicle builders to the asset paths that the game's config table names. Register hands
 * the library a builder for each path, and a model is made only when its builder runs. The paths
 * are read from resourceConfig on each use, so the table must be readable before then.
 */
namespace Quorvane.Content.Vehicles;

/// <summary>The cars, the ship, the train and the balloon.</summary>
public static class VehicleAssets
{
    private const int FirstCarId = 1;
    private const int ShipId = 8001;
    private const int TrainId = 8002;

    /// <summary>
    /// The order is the link to the config: entry i belongs to row FirstCarId + i, so Buses.Coach
    /// is row 1 and FamilyCars.Ladybird row 24. Inserting in the middle shifts every later car.
    /// </summary>
    private static readonly Func<Car>[] Cars =
    [
        Buses.Coach, Buses.SchoolBus, Buses.DoubleDecker, Buses.TigerBus,
        Coupes.Racer, Coupes.Striped, Coupes.Convertible, Coupes.HotRod,
        Vans.Camper, Vans.IceCreamVan, Vans.OffRoader, Vans.Ambulance,
        Lorries.HayPickup, Lorries.FruitLorry, Lorries.MilkTanker, Lorries.FireEngine,
        FamilyCars.Taxi, FamilyCars.Patrol, FamilyCars.Runabout, FamilyCars.Hatchback,
        FamilyCars.HolidayEstate, FamilyCars.Saloon, FamilyCars.CanoeEstate, FamilyCars.Ladybird,
    ];

    public static IEnumerable<string> CarPaths =>
        Cars.Select((_, i) => resourceConfig.Row(FirstCarId + i).templatepath);

    public static string ShipPath => resourceConfig.Row(ShipId).templatepath;

    public static string TrainPath => resourceConfig.Row(TrainId).templatepath;

    public static void Register(AssetLibrary assets)
    {
        foreach (var (path, car) in CarPaths.Zip(Cars))
            assets.AddTemplate(path, root => car().Build(root));
        assets.AddTemplate(ShipPath, Ship.Build);
        assets.AddTemplate(TrainPath, Train.Build);
        assets.Add(
            FreeItemAdConfig.AssetPath, () => new FreeItemAdConfig(new Template("HotAirBalloon", Balloon.Build)));
    }
}
