namespace Game;

/// <summary>Circles the enclosure that was loaded last, for as long as its object is switched on.</summary>
public sealed class RotationCamera : Component
{
    public SceneObject? selectCenter;

    /// <summary>Where the camera starts, seen from the enclosure.</summary>
    public Vector3 skewingVector = new(50, 35, 0);

    /// <summary>In degrees per second.</summary>
    public float RotationSpeed = 30;

    protected override void OnEnabled() => TakeCenter();

    protected override void OnFrame()
    {
        if (!selectCenter.IsAlive())
            TakeCenter();
        if (!selectCenter.IsAlive())
            return;
        SceneObject.RotateAround(selectCenter.Position, selectCenter.Up, RotationSpeed * GameTime.Delta);
        SceneObject.LookAt(selectCenter.Position);
    }

    private void TakeCenter()
    {
        selectCenter = PlayerZoo.Current.BuildShowTransform;
        if (!selectCenter.IsAlive())
            return;
        SceneObject.Position = selectCenter.Position + skewingVector;
        SceneObject.LookAt(selectCenter.Position);
    }
}
