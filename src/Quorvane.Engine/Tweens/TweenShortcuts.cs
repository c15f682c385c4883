/*
 * Each shortcut hands Toward a getter and a setter, which it wraps in one Tween bound to the
 * object's life.
 */
namespace Quorvane.Engine;

/// <summary>Tweens that start from whatever the value is at their first step, and end with their object.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Toward(target, () => target.Position, seconds, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) => Toward(
        target, () => target.LocalPosition, seconds, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Toward(target, () => target.LocalScale, seconds, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        Toward(target.SceneObject, () => target.Color, seconds, (from, t) => target.Color = Color.Lerp(from, to, t));

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Toward(target.SceneObject, () => target.Alpha, seconds, (from, t) => target.Alpha = float.Lerp(from, to, t));

    private static Tween Toward<T>(SceneObject owner, Func<T> get, float seconds, Action<T, float> set)
        where T : struct
    {
        // Shared by all steps of this one tween; null until the first step has read the value.
        T? from = null;
        // Read once, then reused: in a sequence the tween starts from where the earlier one left
        // the value, and further laps start there too. Alpha 0.2 toward 1 is 0.6 at an eased share
        // of 0.5.
        return new Tween(seconds, t => set(from ??= get(), t)).While(owner);
    }
}
