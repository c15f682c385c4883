/*
 * Plays the zoo from a save with one open enclosure until the rest are open, through drags and
 * clicks on the running game. Open does one purchase. Around it the first test reads LastPlot and
 * CameraLimit to see whether a new plot came and how far the camera may now travel. Restart
 * compares a Survey taken before a relaunch with one taken after it, so the growth must also
 * survive saving and loading.
 */
namespace Quorvane.Tests;

/// <summary>The zoo grows from one enclosure to all of them, by pointer alone.</summary>
public sealed class ZooGrowthTests
{
    private static ZooGameSceneData Scene => GlobalDataManager.GetInstance().zooGameSceneData;

    private static float CameraLimit =>
        Camera.Main!.SceneObject.Require<ZooCamera>().cameraArea.Min(corner => corner.X);

    /// <summary>
    /// Searches the plan in its own order for the last plot whose group the scene lists as
    /// extended. It is worked out again at each read, so it moves on once a group is added.
    /// </summary>
    private static PlotPlan LastPlot => ZooPlan.Plots.Last(plot => Scene.IsExtendGroupContains(plot.GroupId));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_enclosure_opens_in_turn_and_each_group_adds_its_ground(bool restartsAfterEachGroup)
    {
        using var play = new Play(Saves.Make(enclosures: 1, level: 1, stage: 0, animals: 1, BigInteger.Pow(10, 300)));
        var watch = new ZooWatch(play);
        // With one enclosure open the fourth plot must be out of reach; otherwise the later drags
        // would prove nothing about growth.
        Assert.False(play.TryDragTo(ZooPlan.Plots[3].Enclosures[0].Position));

        foreach (var enclosure in ZooPlan.Enclosures.Skip(1))
        {
            // Both are computed properties, so their values have to be copied before the opening
            // changes them.
            var (plot, limit) = (LastPlot, CameraLimit);
            Open(play, enclosure);
            watch.Run(5);

            // Only the last enclosure of a plot brings the next plot, and the final plot has no
            // successor to bring.
            var extends = enclosure == plot.Enclosures[^1] && plot != ZooPlan.Plots[^1];
            Assert.Equal(extends ? plot.GroupId + 1 : plot.GroupId, LastPlot.GroupId);
            // When ground was added, LastPlot is already the new plot, so the limit must have
            // moved west by exactly its width.
            Assert.Equal(extends ? limit - (LastPlot.East - LastPlot.West) : limit, CameraLimit);
            Assert.Equal(LastPlot.West - ZooPlan.PlotsEast, Scene.endNode.Position.X);
            if (extends && restartsAfterEachGroup)
            {
                Restart(play);
                watch = new ZooWatch(play);
            }
        }

        Restart(play);
        // Walks back from the far end after the relaunch, so the reloaded camera limits must cover
        // the whole zoo.
        foreach (var enclosure in ZooPlan.Enclosures.Reverse())
            DragTo(play, enclosure);
    }

    [Fact]
    public void A_drag_goes_on_from_where_a_page_has_moved_the_camera()
    {
        using var play = new Play(Saves.Middle);
        var camera = Camera.Main!.SceneObject;
        PageMgr.ShowPage<UINewIdleBuildPage>(ZooPlan.Enclosures[5].Id);
        play.Wait(2);
        play.Host.PressKey(Key.Escape);
        play.Wait(1);
        var moved = camera.Position;

        play.Host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0));

        // The lower bound shows that the drag moved the camera, and the upper one rules out a jump
        // away from where the page left it.
        Assert.InRange(Vector3.Distance(moved, camera.Position), 1, 10);
    }

    private static void DragTo(Play play, EnclosurePlan enclosure) =>
        Assert.True(play.TryDragTo(enclosure.Position), $"The camera does not reach {enclosure.Id}.");

    private static void Open(Play play, EnclosurePlan enclosure)
    {
        DragTo(play, enclosure);
        play.Click(play.Await(() => Targets.Enclosure(enclosure.Id)));
        play.Click("UpButtonGroup/AdvertPalyButton");
        play.Click("UIShowGroup/OkButton");
        // Waits for the page to go, so that the next drag does not begin while it is still shown.
        play.Host.RunUntil(() => !Play.IsShown<UIBuildShowPage>());
        Assert.Equal(1, Play.Zoo.GetPenguinLittleZooModuleData(enclosure.Id).level);
    }

    /// <summary>The next launch must bring back the same models, ground and animals.</summary>
    private static void Restart(Play play)
    {
        var before = Survey();
        play.Restart();
        Assert.Equal(before, Survey());
    }

    /// <summary>
    /// Describes the scene as sorted text, so the order in which objects were created does not
    /// count. Ground positions are cut to whole units, and OfType drops enclosures that have no
    /// model.
    /// </summary>
    private static List<string> Survey()
    {
        var models = ZooPlan.Enclosures.Select(enclosure => Targets.Enclosure(enclosure.Id)).OfType<SceneObject>()
            .Select(model => $"{model.Name} at {model.Position}, open: {model.Find("animation/close") is null}");
        var grounds = Scenes.Roots.Where(root => root.Name.StartsWith("Group_") || root.Name.StartsWith("ExtendPart_"))
            .Append(Scene.endNode)
            .Select(ground => $"{ground.SelfAndDescendants().Count()} nodes at x {(int)ground.Position.X}");
        var animals = Play.Entities<EntityAnimalWander>()
            .Select(animal => $"{animal.animalID} in {animal.littleZooID}");
        return [.. models.Concat(grounds).Concat(animals).Order()];
    }
}
