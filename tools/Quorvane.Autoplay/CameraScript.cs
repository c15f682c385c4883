namespace Quorvane.Autoplay;

/// <summary>Getting about the zoo by dragging the ground.</summary>
public static class CameraScript
{
    private const int MostDrags = 60;
    private const float NearEnough = 12;
    private const float GlideSeconds = 0.3f;

    /// <summary>Drags until the camera stands over a ground point. False when it cannot get there.</summary>
    public static bool DragTo(this Play play, Vector2 point)
    {
        var camera = Camera.Main!;
        var reach = Math.Min(Screen.Size.X, Screen.Size.Y) / 4;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            if (Vector2.Distance(camera.SceneObject.Position.XZ, point) < NearEnough)
                return true;

            var move = Screen.Size / 2 - camera.ToScreen(point.OnGround());
            var from = FreeGround();
            play.Host.Drag(from, from + move * Math.Min(0.7f, reach / move.Length()));
            play.Wait(GlideSeconds);
        }

        return false;
    }

    /// <summary>A pixel near the middle of the screen at which a press misses the buttons and the balloon.</summary>
    private static Vector2 FreeGround()
    {
        var middle = Screen.Size / 2;
        for (var pixel = middle; pixel.Y < Screen.Height * 0.8f; pixel.Y += 10)
        {
            var isOnBalloon = Targets.Balloon is { } balloon
                && Vector2.Distance(pixel, Play.PixelOf(balloon)) < Screen.Height / 8;
            if (!isOnBalloon && Canvas.HitAny(pixel) is null)
                return pixel;
        }

        throw new InvalidOperationException($"Cannot drag the ground: {Canvas.HitAny(middle)?.SceneObject} is on top.");
    }
}
