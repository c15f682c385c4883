namespace Tessel.OrthographicCamera;

/// <summary>The geometry that the camera controllers share.</summary>
internal static class CameraAiming
{
    /// <summary>In whole pixels: an odd size rounds down.</summary>
    public static Vector2 ScreenCenter => new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Shifts the camera, without turning it, until its ray through a pixel passes through a point.</summary>
    public static void Aim(this Camera camera, Vector2 screenPoint, Vector3 point)
    {
        var ray = camera.RayThrough(screenPoint);
        camera.SceneObject.Position -= Math_F.GetIntersectWithLineAndGround(ray.Origin, ray.Direction) - point;
    }
}
