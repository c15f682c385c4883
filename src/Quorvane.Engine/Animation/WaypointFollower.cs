namespace Quorvane.Engine;

/// <summary>A route whose waypoints are its object's children, in order.</summary>
public sealed class WaypointPath : Component
{
    public IReadOnlyList<SceneObject> Waypoints => SceneObject.Children;
}

/// <summary>Walks its object along a path at a steady speed, facing the way it goes.</summary>
public sealed class WaypointFollower : Component
{
    private WaypointPath? path;
    private int next;

    /// <summary>Takes the index of the waypoint just reached. Setting it replaces the listener before.</summary>
    public Action<int>? Reached { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 1;

    private bool IsMoving => path.IsAlive() && next < path.Waypoints.Count;

    public void Follow(WaypointPath route) => (path, next) = (route, 0);

    protected override void OnFrame()
    {
        var reach = Speed * GameTime.Delta;
        while (IsMoving)
        {
            var target = path!.Waypoints[next].Position;
            var distance = Vector3.Distance(SceneObject.Position, target);
            SceneObject.LookAt(target);
            SceneObject.Position = SceneObject.Position.MovedToward(target, reach);
            if (distance > reach)
                return;

            reach -= distance;
            next++;
            Reached?.Invoke(next - 1);
        }
    }
}
