/*
 * Build fills an empty scene in one pass: cameras, empty mount points and services first, then the
 * sea, the land around it and the entrance with its car park counter and gates.
 */
namespace Quorvane.Content.Zoo;

/// <summary>
/// Everything that is there whatever the save holds: cameras, sea, entrance and the places for the rest.
/// </summary>
internal static class ZooScene
{
    public static void Build(SceneObject scene)
    {
        ZooCameras.AddTo(scene);
        AddMountPoints(scene);
        var services = scene.AddChild("Services");
        services.Add<TimerMgr>();
        services.Add<SenceUIClick_Camera>();

        Sea.Build(scene.AddChild("Sea"));
        Islets.Build(scene.AddChild("Islets"));
        Mainland.Build(scene.AddChild("Mainland"));
        EntranceGrounds.Build(scene.AddChild("Entrance"));

        var entrance = scene.AddChild("damen");
        CarPark.BuildCounter(entrance.AddChild("parking_01"));
        // The gates hang under the entrance, but their markers get an object of their own directly
        // under the scene.
        EntryGates.Build(entrance.AddChild("damen_02"), markers: scene.AddChild("TestDaMen"));
        RewardBuildings.AddTo(scene);
    }

    private static void AddMountPoints(SceneObject scene)
    {
        // These are created bare, with only their names and their nesting, so both have to stay as
        // they are for whatever looks them up.
        scene.AddChild("LittleZoo");
        scene.AddChild("ParckingSencePos");
        var widgets = scene.AddChild("SceneUIMountPoint").AddChild("MountPointSceneObject");
        widgets.AddChild("LittleZooMountPoint");
        widgets.AddChild("TicketMountPoint");
    }
}
