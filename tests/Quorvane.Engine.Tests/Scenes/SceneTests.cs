/*
 * Follows scene objects through waking, frames and destruction, and checks lookup, cloning, scene
 * loads, placement, picking, collisions and ids. Frames pass only when a test asks Host for them,
 * so a test decides which callbacks have had their turn. Probes append to Calls, and each
 * AssertCalls expects just what was recorded since the one before it.
 */
namespace Quorvane.Engine.Tests;

public class SceneTests : EngineTest
{
    [Fact]
    public void AComponentWakesWithItsObjectAndStartsOnceEnabled()
    {
        var node = SceneObject.Create("node");
        node.SetActive(false);
        var probe = node.Add(NewProbe());
        probe.Enabled = false;
        Host.Step();
        AssertCalls("");

        node.SetActive(true);
        Host.Step();
        AssertCalls("wake");

        // Switching the object off and on between frames must not start the probe twice: the first
        // of the two frames gives "first frame late", the second only "frame late".
        probe.Enabled = true;
        node.SetActive(false);
        node.SetActive(true);
        Host.StepFrames(2);
        AssertCalls("first frame late frame late");

        node.Destroy();
        Host.Step();
        AssertCalls("destroyed");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // Report is set once Add has returned, when the probe has already woken, so the three
        // exceptions expected below come from first, frame and late.
        SceneObject.Create("bad").Add(new Probe()).Report = _ => throw new InvalidOperationException();
        SceneObject.Create("good").Add(NewProbe());

        Host.Step();

        Assert.Equal(3, Host.TakeExceptions().Length);
        AssertCalls("wake first frame late");
    }

    [Fact]
    public void SceneWideFindSeesActiveObjectsAtAnyDepthAndChildFindSeesAll()
    {
        var root = SceneObject.Create("root");
        var leaf = root.AddChild("branch").AddChild("leaf");
        Assert.Same(leaf, Scenes.Find("branch/leaf"));

        leaf.SetActive(false);
        Assert.Null(Scenes.Find("branch/leaf"));
        Assert.Same(leaf, root.Find("branch/leaf"));

        // The leaf goes with its parent, and setting its position afterwards must not throw.
        leaf.Parent!.Destroy();
        leaf.Position = Vector3.One;
        Assert.Null(root.Find("branch"));
        Assert.False(leaf.IsAlive());
    }

    [Fact]
    public void ACloneRefersToItsOwnNodesAndWakesComplete()
    {
        // Friend points at the template's own child here. Instantiate has to turn that into the
        // copy's child, and to do so before the probe wakes.
        var template = new Template("thing", root => root.Add(NewProbe()).Friend = root.AddChild("friend"));
        AssertCalls("");

        var copy = template.Instantiate();

        AssertCalls("wake");
        Assert.Same(copy.Child("friend"), copy.Require<Probe>().Friend);
    }

    [Fact]
    public void ALoadSpansFramesDestroysTheOldSceneFirstAndWakesTheNewOneWhole()
    {
        App.Assets.AddScene("Next", scene =>
        {
            // The probe looks for "late" while it wakes. It is found only if the whole scene was
            // built before anything in it woke; otherwise the record would read "wake:".
            scene.AddChild("early").Add(new Probe { Report = call => Calls.Add($"{call}:{Scenes.Find("late")}") });
            scene.AddChild("late");
        });
        SceneObject.Create("kept").SurvivesSceneLoads = true;
        // Disabled, so that the frames of the load add nothing between its "wake" and its
        // "destroyed".
        SceneObject.Create("old").Add(NewProbe()).Enabled = false;

        var load = Scenes.Load("next");
        Host.Step();
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        Host.RunUntil(() => load.IsDone);

        Assert.Equal(["wake", "destroyed", "wake:late"], Calls.Take(3));
        Assert.Equal(["kept", "early", "late"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AScenePreparedOnAnotherThreadIsAwaitedWhileFramesGoOn()
    {
        using var building = new ManualResetEventSlim();
        App.Assets.AddScene("Slow", scene =>
        {
            building.Wait();
            scene.AddChild("built");
        });
        App.Assets.Prepare("slow");
        var load = Scenes.Load("slow");

        // The builder is still blocked on the event, so these ten frames can pass only if stepping
        // does not wait for it.
        Host.StepFrames(10);
        Assert.Equal(0, load.Progress);
        Assert.False(App.Assets.IsReady("slow"));

        building.Set();
        Assert.True(SpinWait.SpinUntil(() => App.Assets.IsReady("slow"), TimeSpan.FromSeconds(10)));
        Host.RunUntil(() => load.IsDone);
        Assert.Equal(["built"], Scenes.Roots.Select(root => root.Name));
        Assert.Throws<ArgumentException>(() => Scenes.Load("nowhere"));
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsEitherPlacement()
    {
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(2));
        parent.Rotate(new Vector3(0, 90, 0));
        // Looking at its own position gives no direction, so the turn of 90 degrees must stay as
        // it was.
        parent.LookAt(parent.Position);
        AssertNear(Vector3.UnitX, parent.Forward);

        var child = parent.AddChild("child", Vector3.UnitZ);
        // (0, 0, 1) doubled by the scale is (0, 0, 2), turned by 90 degrees (2, 0, 0), and moved
        // by the parent's position (12, 0, 0).
        AssertNear(new Vector3(12, 0, 0), child.Position);
        child.SetParent(null, keepWorldPlacement: true);
        AssertNear(new Vector3(12, 0, 0), child.Position);
        child.SetParent(parent);
        // Without keepWorldPlacement the numbers (12, 0, 0) are kept as the local position:
        // doubled to (24, 0, 0), turned to (0, 0, -24), then moved by 10 along X.
        AssertNear(new Vector3(10, 0, -24), child.Position);

        child.Euler = new Vector3(20, 295, 40);
        AssertNear(new Vector3(20, 295, 40), child.Euler);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAPixelPicksTheNearestBoxShownThere(bool isOrthographic)
    {
        var camera = SceneObject.Create("camera").Add(new Camera { IsOrthographic = isOrthographic, Size = 20 });
        (camera.SceneObject.Position, camera.SceneObject.Euler) = (new Vector3(0, 30, -30), new Vector3(45, 0, 0));
        camera.Shift = new Vector2(0.2f, 0.1f);
        var pixel = camera.ToScreen(new Vector3(5, 0, 5));
        var ray = camera.RayThrough(pixel);
        var near = SceneObject.Create("near").Add<BoxCollider>();
        // Near lies on the ray in front of far, which is some 46 units from the camera. Far is
        // where the pixel came from, so the ray reaches it once near is disabled.
        near.SceneObject.Position = ray.At(10);
        SceneObject.Create("far").Add<BoxCollider>().SceneObject.Position = new Vector3(5, 0, 5);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal("near", Physics.Cast(ray)?.SceneObject.Name);
        near.Enabled = false;
        Assert.Equal("far", Physics.Cast(ray)?.SceneObject.Name);
    }

    [Fact]
    public void ACollisionIsReportedOncePerContact()
    {
        SceneObject.Create("animal").Add<BoxCollider>().CollisionBegan += other => Calls.Add(other.SceneObject.Name);
        var car = SceneObject.Create("car").Add<BoxCollider>().SceneObject;

        // Apart, touching, still touching, apart, touching again: two contacts begin, so "car" is
        // recorded twice, and the step from 0.9 to 0 adds nothing.
        foreach (var x in new[] { 5, 0.9f, 0, -5, 0 })
        {
            car.Position = new Vector3(x, 0, 0);
            Host.Step();
        }

        AssertCalls("car car");
    }

    [Fact]
    public void ObjectsMadeOnSeveralThreadsAtOnceHaveIdsOfTheirOwn()
    {
        const int Threads = 4;
        const int Each = 50_000;
        var ids = new int[Threads][];
        // Each iteration fills only its own slot of ids, so no lock is needed, and 200,000
        // distinct ids must come out.
        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, thread =>
            ids[thread] = [.. Enumerable.Range(0, Each).Select(_ => SceneObject.Draft("draft").Id)]);

        Assert.Equal(Threads * Each, ids.SelectMany(own => own).Distinct().Count());
    }
}
