/*
 * Copies the object's starting angles once, then advances Y every frame, wrapped at 360, and
 * writes all three angles back.
 */
namespace Game;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = SceneObject.Euler;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * GameTime.Delta) % 360;
        SceneObject.Euler = angle;
    }
}
