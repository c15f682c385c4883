/*
 * Drives the movement behaviours over short paths on the XZ plane and checks positions, facing and
 * arrival messages. All of them move the same entity, and the constructor listens for every
 * TesselBuildinMessage so that no unexpected arrival goes unnoticed. Walkers, cars and the roaming
 * animal advance by the milliseconds given to Tick, but the pacing animal follows the game clock
 * of the host. Arrivals are queued on the message bus and become visible only after it has ticked.
 */
namespace Quorvane.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly EntityMovable entity;
    private readonly List<int> arrivals = [];

    public MovementTests()
    {
        entity = new EntityMovable { entityID = 7, mainSceneObject = SceneObject.Create("mover") };
        foreach (var id in Enum.GetValues<TesselBuildinMessage>())
            MessageManager.GetInstance().Regist(id, msg => arrivals.Add(msg.messageID));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_walker_spends_a_tick_on_each_point_overshoots_it_and_arrives_once()
    {
        var walk = new FollowPath();
        walk.Init(entity, [At(0, 0), At(2.5f, 0), At(3, 2)], default, 0, 10, isLoop: false);
        walk.Run();
        // A running walk refuses to be set up again.
        Assert.Throws<InvalidOperationException>(() => walk.Init(entity, [default], default, 0, 1, false));

        var trail = Drive(walk, 100);

        // Speed 10 for 100 ms makes steps of 1. Reaching a point costs a tick without movement,
        // hence the repeated positions, and the walker passes 2.5 and goes on from 3 without being
        // put back.
        Vector3[] expected = [At(0, 0), At(1, 0), At(2, 0), At(3, 0), At(3, 0), At(3, 1), At(3, 2), At(3, 2)];
        Assert.Equal(expected, trail, IsNear);
        Assert.True(walk.isArrivedEnd);
        AssertArrivals(TesselBuildinMessage.Arrived);
    }

    [Fact]
    public void A_looping_walker_goes_on_with_the_second_point_and_never_arrives()
    {
        var walk = new FollowPath();
        walk.Init(entity, [At(0, 0), At(0, 1), At(1, 1)], default, 0, 10, isLoop: true);
        walk.Run();

        for (var i = 0; i < 5; i++)
            walk.Tick(100);

        // The five ticks are: reach the first point, step, reach the second, step, reach the last.
        // The end is noted, yet the walk goes on toward index 1 and sends no message.
        Assert.Equal((true, true, 1), (walk.IsRunning(), walk.isArrivedEnd, walk.nextPosIdx));
        AssertArrivals();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void A_car_rounds_each_corner_on_a_quarter_circle(int side, bool isForward)
    {
        var drive = StartCar(At(0, 0), At(0, 20), At(20 * side, 20), At(20 * side, 40));
        drive.isForward = isForward;
        // A car that drives backward has to face away from its direction of travel.
        entity.Rotate(new Vector3(0, isForward ? 0 : 180, 0));

        var trail = Drive(drive, 16);

        // A quarter circle of radius 3 is 4.712 long; at speed 25 that takes 188.5 ms, cut to 188.
        Assert.Equal(188, drive.turnCDVal);
        // Picks the positions on the first corner, whose circle is centred 3 to the side of the
        // road and 3 before the corner.
        var arc = trail.FindAll(point => point.Z > 17.5f && Math.Abs(point.X) < 3);
        Assert.InRange(arc.Count, 9, 12);
        Assert.All(arc, point => Assert.Equal(3, Vector3.Distance(point, At(3 * side, 17)), 0.001));
        // A tick of 16 ms covers 0.4, so the car may end up to one step away from the last point.
        Assert.InRange(Vector3.Distance(entity.position, At(20 * side, 40)), 0, 0.41f);
        Assert.Equal(isForward ? 1 : -1, entity.forward.Z, 0.001);
        AssertArrivals(TesselBuildinMessage.ArrivedRightAngle);
    }

    [Fact]
    public void A_car_that_was_stopped_in_the_middle_of_a_turn_drives_its_next_trip()
    {
        List<Vector3> road = [At(0, 0), At(0, 20), At(20, 20)];
        var drive = StartCar([.. road]);
        // Stops the car while the turn counter runs. What is left of that turn must not disturb
        // the trip set up below.
        while (!drive.turnCD.IsRunning())
            drive.Tick(16);
        drive.Stop();

        entity.position = road[0];
        drive.Init(entity, "road", road, default, 0, 25);
        drive.Run();
        Drive(drive, 16);

        Assert.True(drive.isArrivedEnd);
    }

    [Fact]
    public void A_pacing_animal_goes_by_game_time_and_returns_the_way_it_came()
    {
        var pace = new PathWander();
        pace.Init(entity, [At(0, 0), At(0, 4), At(6, 4)], 2);
        pace.Run();
        // 3.5 s at speed 2 is 7 units: 4 up the first leg and 3 along the second.
        Wait(pace, 3.5f);
        Assert.Equal((At(3, 4), Vector3.UnitX), (entity.position, entity.forward), IsNearPose);

        // The whole line takes 5 s, so 5.25 s in all passes its end.
        Wait(pace, 1.75f);
        AssertArrivals(TesselBuildinMessage.WanderArrived);

        // Running again starts at the far end and faces back. The 8 units of the next 4 s are 6 to
        // the corner and 2 down the first leg.
        pace.Run();
        Assert.Equal((At(6, 4), -Vector3.UnitX), (entity.position, entity.forward), IsNearPose);
        Wait(pace, 4);
        Assert.Equal((At(0, 2), -Vector3.UnitZ), (entity.position, entity.forward), IsNearPose);
    }

    [Fact]
    public void A_line_that_repeats_its_last_point_still_has_an_end()
    {
        // In reverse the line starts with a piece of zero length, which has no direction of its
        // own.
        var pace = new PathWander { reverse = true };
        pace.Init(entity, [At(0, 0), At(0, 4), At(0, 4)], 2);

        pace.Run();

        Assert.Equal(At(0, 4), entity.position);
    }

    [Fact]
    public void A_roaming_animal_reaches_a_point_of_its_circle_and_keeps_saying_so()
    {
        var roam = new Wander();
        roam.Init(entity, At(20, 0), 5, 10);
        roam.Run();
        for (var i = 0; i < 300; i++)
            roam.Tick(10);
        MessageManager.GetInstance().Tick();

        // The limit is the radius of 5 plus one step of 0.1.
        Assert.InRange(Vector3.Distance(entity.position, At(20, 0)), 0, 5.1f);
        // The circle is 15 to 25 away from the start, which takes 150 to 250 of the 300 ticks.
        // Each remaining tick reports the arrival again, with one tick of tolerance at the lower
        // end.
        Assert.InRange(arrivals.Count, 49, 150);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

    private static bool IsNearPose((Vector3 At, Vector3 Facing) a, (Vector3 At, Vector3 Facing) b) =>
        IsNear(a.At, b.At) && IsNear(a.Facing, b.Facing);

    private FollowPathRightAngles StartCar(params List<Vector3> road)
    {
        var drive = new FollowPathRightAngles();
        drive.Init(entity, "road", road, default, 0, 25);
        drive.Run();
        return drive;
    }

    /// <summary>Ticks until the behaviour stops, and gives the entity's position after each tick.</summary>
    private List<Vector3> Drive(BehaviourBase behaviour, int tickMS)
    {
        var trail = new List<Vector3>();
        // The cap ends the loop if a behaviour never stops.
        while (behaviour.IsRunning() && trail.Count < 1000)
        {
            behaviour.Tick(tickMS);
            trail.Add(entity.position);
        }

        return trail;
    }

    private void Wait(PathWander pace, float seconds)
    {
        host.RunFor(seconds, frameTime: 0.25f);
        // The tick passes no time of its own; it only makes the behaviour read the game clock.
        pace.Tick(0);
    }

    /// <summary>
    /// The list gathers arrivals over the whole test, so expect all of them so far, or pass nothing
    /// to require that there were none.
    /// </summary>
    private void AssertArrivals(params TesselBuildinMessage[] expected)
    {
        MessageManager.GetInstance().Tick();
        Assert.Equal(expected.Select(id => (int)id), arrivals);
    }
}
