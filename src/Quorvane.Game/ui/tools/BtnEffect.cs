namespace Game;

/// <summary>Has its object swell and shrink gently for as long as it lives.</summary>
public sealed class BtnEffect : Component
{
    private const float Swell = 0.07f;
    private const float Seconds = 0.8f;

    protected override void OnFirstFrame() =>
        SceneObject.TweenScale(SceneObject.LocalScale + new Vector3(Swell), Seconds).Looped(Tween.Forever, yoyo: true);
}
