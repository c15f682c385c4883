namespace Game;

/// <summary>Small helpers for objects, angles, amounts and the device's vibration.</summary>
public static partial class ExtendTool
{
    private const int PulseMilliseconds = 500;

    public static T AddMissingComponent<T>(this SceneObject node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>Puts the node and everything below it on a layer.</summary>
    public static void ChangeLayer(this SceneObject node, Layer layer)
    {
        foreach (var member in node.SelfAndDescendants())
            member.Layer = layer;
    }

    public static bool CheckInFrontOfMe(this SceneObject node, SceneObject target) =>
        Vector3.Dot(node.Forward, (target.Position - node.Position).Normalized) > 0;

    /// <summary>Does nothing: canvases follow the size of the screen by themselves.</summary>
    public static void CheckToResetScreenSolution(this Component component)
    {
    }

    public static Vector3 AngleToForward(this Vector3 angles) => Rotations.Euler(angles).Turn(Vector3.Forward);

    public static Vector3 ForwardToAngle(this Vector3 direction) =>
        direction == Vector3.Zero ? Vector3.Zero : Rotations.Looking(direction).ToEuler();

    /// <summary>Takes angles from 0..360 to -180..180.</summary>
    public static Vector3 AngleBetween180(this Vector3 angles) =>
        EachAxis(angles, static angle => angle > 180 ? angle - 360 : angle);

    /// <summary>Takes angles from -180..180 to 0..360.</summary>
    public static Vector3 AngleTo360(this Vector3 angles) =>
        EachAxis(angles, static angle => angle < 0 ? angle + 360 : angle);

    /// <summary>Turns a direction by adding to its Euler angles.</summary>
    public static Vector3 ForwardRotateAngle(this Vector3 direction, float degrees, Vector3 axis) =>
        (direction.ForwardToAngle() + axis.Normalized * degrees).AngleToForward();

    /// <summary>Vibrates the device, if it can. The times are in milliseconds.</summary>
    public static void DoShake(this SceneObject node, long waitTime, long doTime, bool isCircle)
    {
        if (App.Vibrator is { } vibrator)
            vibrator.DoVibrate(waitTime, doTime, isCircle);
        else
            Log.Info("Do Shake Class Null");
    }

    public static void CancelShake(this SceneObject node) => App.Vibrator?.CancelVibrate();

    /// <summary>Waits some seconds, then vibrates in pulses for some milliseconds, once or over and over.</summary>
    public static IEnumerable<Wait> DelayDoShake(float waitTime, long doTime, bool isCircle)
    {
        do
        {
            if (waitTime > 0)
                yield return Wait.Seconds(waitTime);
            for (long elapsed = 0; elapsed < doTime; elapsed += PulseMilliseconds)
            {
                App.Vibrator?.DoVibrate(0, PulseMilliseconds, repeats: false);
                yield return Wait.Seconds(PulseMilliseconds / 1000f);
            }
        }
        while (isCircle && doTime > 0);
    }

    private static Vector3 EachAxis(Vector3 angles, Func<float, float> change) =>
        new(change(angles.X), change(angles.Y), change(angles.Z));
}
