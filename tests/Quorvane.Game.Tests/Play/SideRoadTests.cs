/*
 * Starts by hand what ordinary play leaves alone: the exit gates with their shuttle, the advert
 * vehicles, the editor's loading mode and the switch of scenes. Most tests let a ZooWatch run the
 * zoo and then judge the journeys it recorded, by vehicle or visitor kind, by the states passed
 * through and by the last position. The others compare the scene's models, pages, modules and
 * entities with the plan or with counts taken earlier.
 */
using static Game.EntityFuncType;
using static Game.VisitorState;

namespace Quorvane.Tests;

/// <summary>What play never starts, run with the real scene, modules and models.</summary>
public sealed class SideRoadTests
{
    private const int SceneWithoutGroups = 1;

    /// <summary>
    /// Counts every node below every root of the scene, so that anything left behind by a switch
    /// shows up as a higher number.
    /// </summary>
    private static int Nodes => Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());

    [Fact]
    public void With_the_exit_gates_open_visitors_check_out_and_take_the_shuttle()
    {
        // With six groups the end piece stands where the exit lanes are.
        using var play = new Play(Saves.Make(enclosures: 14, level: 1, stage: 0, animals: 0, wealth: 0));
        var watch = new ZooWatch(play);
        var seats = ExitGateModule.GetMaxShuttleVisitor();
        // Takes the next free order number and advances the counter, so a module added later
        // doesn't get the same one.
        var module = new ExitGateModule(GameManager.moduleOrderID++);
        GameModuleManager.GetInstance().AddMoudle(module);
        var gate = Scenes.Require(exitgateConfig.Row(module.exitGates.Keys.Single()).sceneobjectpath);
        Assert.False(gate.Child("ggchezhan_03").IsActive);

        // Waits for a visitor who is both in the queue state and within 7 of the gate, as the
        // state alone may begin far away.
        watch.RunUntil(() => Play.Entities<EntityVisitor>().Any(seen => Journey.StateOf(seen) == GotoExitGateEntryQueue
            && Vector3.Distance(seen.position, gate.Position) < 7));
        Assert.False(gate.Child("shiwei").Children[1].IsActive);
        watch.RunUntil(() => watch.Journeys.Any(journey => journey is { Kind: Shuttle, IsOver: true }));

        // Whoever boards vanishes while queuing, so the journey is over with the queue as its last
        // state. Those set down are new visitors whose only state is the walk to the car park.
        // Both counts must equal the seats, which means a full shuttle with nobody lost on the
        // way.
        var boarded = watch.Journeys.Where(journey => journey.States is [.., GotoExitGateEntryQueue] && journey.IsOver);
        // The list fixes these visitors while their only state is GotoParking, and the last wait
        // follows the same ones until they are gone.
        var setDown = watch.Journeys.Where(journey => journey.States is [GotoParking]).ToList();
        Assert.Equal((seats, seats), (boarded.Count(), setDown.Count));
        watch.RunUntil(() => setDown.All(journey => journey.IsOver));
    }

    [Theory]
    [InlineData(Ship)]
    [InlineData(Train)]
    public void The_advert_vehicle_brings_visitors_who_tour_the_zoo_and_leave_by_the_pier(EntityFuncType vehicle)
    {
        const int Aboard = 15;
        using var play = new Play(Saves.Early);
        var watch = new ZooWatch(play, hasStalls: false);

        // The scene decides on the vehicle, and only the first can be built. It borrows another's id, which the HUD
        // would not bear, until all have got off.
        play.Host.Step();
        GameManager.GetInstance().RemoveAllTickPage();
        // Picks the first scene whose visitorpath fits the vehicle: 1 for the train, 0 for the
        // ship.
        var scene = sceneConfig.getInstace().AllData.First(row => row.Value.visitorpath == (vehicle == Train ? 1 : 0));
        Play.Zoo.currSceneID = int.Parse(scene.Key);
        EntityShip.GetoffVisitor(Aboard);
        // All 15 must be out before the scene's id is put back, as the vehicle depends on the
        // borrowed one.
        watch.RunUntil(() => Play.Entities<EntityVisitor>().Count(seen => seen.Kind == Visitor_From_Ship) == Aboard);
        Play.Zoo.currSceneID = GameConst.First_SceneID;
        watch.Close();

        var route = vehicle == Train ? ZooPlan.Transit.TrainRoute : ZooPlan.Transit.ShipRoute;
        var trip = Assert.Single(watch.Journeys, journey => journey.Kind == vehicle);
        // The vehicle must end within 3 of the first point of its route, so it has gone back to
        // where it came from.
        Assert.InRange(Vector2.Distance(route[0], trip.LastPosition.XZ), 0, 3);
        var passengers = watch.Journeys.Where(journey => journey.Kind == Visitor_From_Ship).ToList();
        Assert.Equal(Aboard, passengers.Count);
        Assert.All(passengers, passenger =>
        {
            Assert.Contains(EnterLittleZooApply, passenger.States);
            // The distance is signed: below zero means inside the pier's area, so a passenger who
            // vanishes just beside it fails.
            Assert.True(ZooPlan.Transit.Pier.DistanceTo(passenger.LastPosition.XZ) < 0);
        });
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(LoadingMgr.AllGroups, Saves.AllEnclosures)]
    public void The_editor_mode_lays_the_zoo_out_for_a_free_camera_and_starts_nothing(int groups, int enclosures)
    {
        using var play = new Play();
        // The relaunch puts the game back at the start of loading. The loader's mode and group
        // count must be set before the wait runs the frames that read them.
        play.Relaunch();
        LoadingMgr.Inst.runTimeLoaderType = RunTimeLoaderType.Editor;
        LoadingMgr.Inst.ExtendLoadGroupNum = groups;

        play.Wait(1);

        // Compares the order as well as the places: one group must give the plan's first 3
        // enclosures and no more.
        Assert.Equal(ZooPlan.Enclosures.Take(enclosures).Select(enclosure => enclosure.Position),
            Scenes.Require("LittleZoo").Children.Select(model => model.Position.XZ));
        Assert.Empty(PageMgr.GetActivePages());
        Assert.Empty(GameModuleManager.GetInstance().gameModules);
        // The target lies 50 beyond the zoo's eastern edge, so reaching it shows that the camera
        // isn't held to the zoo.
        Assert.True(play.TryDragTo(new Vector2(ZooPlan.East + 50, 0)));
    }

    [Fact]
    public void Switching_scenes_rebuilds_a_busy_zoo_and_leaves_nothing_of_the_old_one()
    {
        using var play = new Play(Saves.Middle);
        var nodes = new List<int>();
        for (var switches = 0; switches < 3; switches++)
        {
            // A single entry, a changed interval between cars and 45 of running time fill the zoo,
            // so each switch has visitors and vehicles to clear away.
            Play.Module<EntryGateModule>().isOnlyOneEntry = true;
            Play.Module<ParkingCenter>().enterCarSpawnInterval = 150;
            new ZooWatch(play).Run(45);
            var animals = Play.Entities<EntityAnimalWander>().Count();

            // With the check of the current scene off, the first scene can be loaded again in each
            // round.
            ZooGameLoader.GetInstance().ChangeScene(GameConst.First_SceneID, isCheckCurrSceneID: false);
            play.Host.RunUntil(() => !GlobalDataManager.GetInstance().isLoadingScene);
            // Counted as soon as loading ends, before the loading page goes, so all three rounds
            // are measured at the same point.
            nodes.Add(Nodes);
            play.Host.RunUntil(() => !Play.IsShown<UILoading>());

            Assert.Equal(animals, Play.Entities<EntityAnimalWander>().Count());
            Assert.Empty(Play.Entities<EntityVisitor>());
        }

        // Three equal counts show that nothing piles up; one node left over per switch would give
        // three different numbers.
        Assert.Single(nodes.Distinct());
        // After a switch to a scene without groups the game must still respond: one click adds
        // exactly one level in all, only the HUD is open, and the camera can be dragged to the
        // sixth enclosure.
        ZooGameLoader.GetInstance().ChangeScene(SceneWithoutGroups);
        var level = Play.Zoo.penguinLittleZooModuleDatas.Sum(record => record.level);
        play.Click(Targets.QuickLevelUp);
        new ZooWatch(play).Close();
        Assert.Equal(level + 1, Play.Zoo.penguinLittleZooModuleDatas.Sum(record => record.level));
        Assert.Equal([PageMgr.HudName], PageMgr.GetActivePages().Select(page => page.name));
        Assert.True(play.TryDragTo(ZooPlan.Enclosures[5].Position));
    }
}
