namespace Quorvane.Content.Zoo;

/// <summary>Scales the camera's drags so that the ground stays under the pointer at any zoom and window size.</summary>
internal sealed class GroundGrip : Component
{
    /// <summary>The camera's drag sensitivity at which the ground follows exactly.</summary>
    public const float Sensitivity = 0.1f;

    protected override void OnLateFrame()
    {
        var controller = SceneObject.Require<ZooCamera>();
        var unitsPerPixel = 2 * controller.cacheCam.Size / Screen.Height;

        // A drag up the screen is shortened twice: by laying it on the ground, and by seeing the ground at a slant.
        var foreshortening = SceneObject.Up.XZ.LengthSquared();
        controller.dragScale = new Vector2(1, 1 / foreshortening) * (unitsPerPixel / Sensitivity);
    }
}
