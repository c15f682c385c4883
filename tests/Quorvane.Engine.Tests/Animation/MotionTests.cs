/*
 * Checks motion over time: routines, tweens, clips, waypoint paths and particles. Each test sets
 * something going on the shared node, moves the clock with Step or RunFor, and compares the log in
 * Calls, the pose or a count. Quarter-second steps add up without rounding, so a span of 0.75 ends
 * after three of them. AssertCalls empties the log, so a check sees what came after the one
 * before.
 */
namespace Quorvane.Engine.Tests;

public class MotionTests : EngineTest
{
    private readonly SceneObject node;

    public MotionTests() => node = SceneObject.Create("node");

    [Fact]
    public void ARoutineStartsAtOnceWaitsAndEndsWithItsObject()
    {
        IEnumerable<Wait> Steps()
        {
            Calls.Add("start");
            yield return Wait.Seconds(1);
            Calls.Add("waited");
            yield return Wait.EndOfFrame;
            Calls.Add("end-of-frame");
            yield return Wait.NextFrame;
            Calls.Add("never");
        }

        node.Add<Probe>().StartRoutine(Steps());
        Host.RunFor(0.75f, 0.25f);
        AssertCalls("start");

        // This step completes the second. The routine goes on, and its wait for the end of the
        // frame is over within the same step.
        Host.Step(0.25f);
        node.SetActive(false);
        Host.Step();
        AssertCalls("waited end-of-frame");
    }

    [Fact]
    public void ATweenLastsItsTimeOutlivesHidingAndEndsWhenKilledOrDestroyed()
    {
        var doomed = SceneObject.Create("doomed");
        // The scale is one already, but a tween without change still takes its half second.
        node.TweenScale(Vector3.One, 0.5f).OnComplete(() => Calls.Add("unchanged"));
        doomed.TweenScale(Vector3.Zero, 0.5f).OnComplete(() => Calls.Add("destroyed"));
        Tween.After(0.5f, () => Calls.Add("killed")).Kill();
        node.SetActive(false);
        doomed.Destroy();

        Host.Step(0.25f);
        AssertCalls("");
        Host.Step(0.25f);
        AssertCalls("unchanged");
    }

    [Fact]
    public void SequencesAndYoyosPassThroughTheirPoints()
    {
        Tween.Sequence()
            .Then(node.TweenPosition(Vector3.UnitX, 0.25f))
            .Pause(0.25f)
            .Then(node.TweenPosition(Vector3.One, 0.5f).Eased(Ease.Linear));
        node.TweenScale(new Vector3(3), 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, yoyo: true);

        Host.RunFor(0.75f, 0.25f);

        // At 0.75 the last move is half done, from (1, 0, 0) to (1, 1, 1). The scale reached 3 at
        // 0.5 and is halfway back to 1.
        AssertNear(new Vector3(1, 0.5f, 0.5f), node.Position);
        AssertNear(new Vector3(2), node.LocalScale);
    }

    [Fact]
    public void ASequenceKilledByOneOfItsPartsRunsNoFurtherPart()
    {
        var sequence = Tween.Sequence();
        sequence.Then(Tween.After(0.1f, sequence.Kill)).Then(Tween.After(0.1f, () => Calls.Add("second")));

        // Long enough for both parts, so it is the kill that keeps the second from running.
        Host.Step(0.25f);

        AssertCalls("");
    }

    [Fact]
    public void AClipEndsOnItsLastPoseAndTheNextOneStartsFromRest()
    {
        var leg = node.AddChild("leg", Vector3.UnitY);
        var animator = node.Add(new Animator
        {
            Clips = [new AnimationClip("kick", 0.5f).Move("leg", t => Vector3.UnitZ * t), new("idle", 1, loops: true)],
        });

        Host.RunFor(1);
        animator.Play("missing");
        Assert.Equal((false, 1), (animator.IsPlaying, animator.Progress));
        // The clip's last offset (0, 0, 1) is added to the leg's rest at (0, 1, 0); the unknown
        // name has changed nothing.
        AssertNear(new Vector3(0, 1, 1), leg.Position);

        animator.Play("idle");
        // The idle clip moves no part, so the leg has to be put back to rest when the clip
        // changes.
        Host.RunFor(3);
        Assert.True(animator.IsPlaying);
        AssertNear(Vector3.UnitY, leg.Position);
    }

    [Fact]
    public void AFollowerReportsEveryWaypointEvenWithinOneFrame()
    {
        var path = SceneObject.Create("path");
        foreach (var x in new[] { 0, 1, 2 })
            path.AddChild("waypoint", new Vector3(x, 0, 0));
        node.Add(new WaypointFollower { Speed = 100, Reached = i => Calls.Add($"{i}") })
            .Follow(path.Add<WaypointPath>());

        // At speed 100 this step could cover 25 units of a path of 2, so the three waypoints fall
        // within it.
        Host.Step(0.25f);

        AssertCalls("0 1 2");
        AssertNear(new Vector3(2, 0, 0), node.Position);
    }

    [Fact]
    public void ParticlesLiveOutTheirTimeAfterAStop()
    {
        var style = new ParticleStyle { Sprite = new SvgSprite("dot", Vector2.One, ""), Count = 10, Loops = true };
        var emitter = node.Add(new ParticleEmitter { Style = style });
        int AliveAfter(float seconds)
        {
            Host.RunFor(seconds, 0.25f);
            var particles = new List<Particle>();
            emitter.Sample(particles);
            return particles.Count;
        }

        Assert.Equal(10, AliveAfter(3.25f));
        emitter.Stop();
        // The living particles differ in age: half run out in this half second and the rest in the
        // next.
        Assert.Equal(5, AliveAfter(0.5f));
        Assert.Equal(0, AliveAfter(0.5f));
    }
}
