/*
 * Checks that the engine copes when a callback destroys, hides or moves what is being woken,
 * disabled or collided. Most tests build a draft tree under parent and then call SetParent(null),
 * which wakes it with the hooks already in place. Probes and handlers record into Calls, which
 * AssertCalls compares with the expected text.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Callbacks that change the very tree, or the very list, that the engine is walking.</summary>
public class ReentrancyTests : EngineTest
{
    private readonly SceneObject parent = SceneObject.Draft("parent");

    [Fact]
    public void AComponentThatRemovesItselfOnWakingLetsTheNextOneWake()
    {
        // The hook goes first, so that it leaves the list while the probe is still to come: a walk
        // by index would then find the probe at 0, go on to 1 and skip it.
        parent.Add(new Hooks { Woke = self => self.Destroy() });
        parent.Add(NewProbe());

        parent.SetParent(null);

        AssertCalls("wake");
    }

    [Fact]
    public void AChildThatItsParentHidesWhileGoingInactiveStopsRunning()
    {
        var child = parent.AddChild("child").Add(NewProbe());
        // The child's own flag is cleared while its parent is going inactive. Were the child still
        // counted as running, the step below would add its frame calls to "wake".
        parent.Add(new Hooks { Disabled = () => child.SceneObject.SetActive(false) });
        parent.SetParent(null);

        parent.SetActive(false);
        Host.Step();

        AssertCalls("wake");
    }

    [Fact]
    public void AChildThatItsWakingParentMovesElsewhereStillWakes()
    {
        var child = parent.AddChild("child").Add(NewProbe());
        parent.Add(new Hooks { Woke = _ => child.SceneObject.SetParent(null) });

        parent.SetParent(null);

        AssertCalls("wake");
    }

    [Fact]
    public void WhatIsAddedToADestroyedObjectIsGoneToo()
    {
        parent.Destroy();

        Assert.False(parent.Add(NewProbe()).IsAlive());
        Assert.False(parent.AddChild("child").IsAlive());
        AssertCalls("");
    }

    [Fact]
    public void ABoxDestroyedByItsFirstCollisionHearsOfNoOther()
    {
        var box = SceneObject.Create("box").Add<BoxCollider>();
        // Both handlers run for the first contact. The other three boxes overlap this one too, so
        // a walk that went on after the destruction would record more hits.
        box.CollisionBegan += _ => Calls.Add("hit");
        box.CollisionBegan += _ => box.SceneObject.Destroy();
        for (var i = 0; i < 4; i++)
            SceneObject.Create("other").Add<BoxCollider>();

        Host.Step();

        AssertCalls("hit");
    }

    private sealed class Hooks : Component
    {
        public Action<Component>? Woke { get; init; }
        public Action? Disabled { get; init; }

        protected override void OnWake() => Woke?.Invoke(this);

        protected override void OnDisabled() => Disabled?.Invoke();
    }
}
