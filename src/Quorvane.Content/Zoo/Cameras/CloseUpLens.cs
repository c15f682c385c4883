namespace Quorvane.Content.Zoo;

/// <summary>Closes in from the whole enclosure to its animal each time the orbiting camera is switched on.</summary>
internal sealed class CloseUpLens : Component
{
    private const float WideAngle = 70;
    private const float CloseAngle = 42;
    private const float Seconds = 1.4f;

    private float age;

    protected override void OnEnabled() => Focus(0);

    protected override void OnFrame() => Focus(age + GameTime.Delta);

    private void Focus(float seconds)
    {
        age = MathF.Min(seconds, Seconds);
        SceneObject.Require<Camera>().FieldOfView = float.Lerp(WideAngle, CloseAngle, Ease.OutQuad(age / Seconds));
    }
}
