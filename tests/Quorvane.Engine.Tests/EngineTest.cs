namespace Quorvane.Engine.Tests;

/// <summary>Gives each test a run of its own and fails it on a logged exception that it did not claim.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    protected Probe NewProbe() => new() { Report = Calls.Add };

    /// <summary>Reports each of its callbacks.</summary>
    protected sealed class Probe : Component
    {
        public Action<string> Report { get; set; } = _ => { };
        public SceneObject? Friend { get; set; }

        protected override void OnWake() => Report("wake");

        protected override void OnFirstFrame() => Report("first");

        protected override void OnFrame() => Report("frame");

        protected override void OnLateFrame() => Report("late");

        protected override void OnDestroyed() => Report("destroyed");
    }
}
