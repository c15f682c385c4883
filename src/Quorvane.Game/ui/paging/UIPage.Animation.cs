public partial class UIPage
{
    private static readonly Vector3 Overshoot = new(1.15f, 1.15f, 1);

    /// <summary>The image that fades when <see cref="alphaBackground"/> asks for it.</summary>
    public Image? bgImg;

    /// <summary>The node that scales in and out; without one the whole page does.</summary>
    public SceneObject? m_ContentTrans;

    /// <summary>
    /// The running tweens are kept so that a later show or hide can stop one that would go on
    /// writing the same alpha or scale.
    /// </summary>
    private Tween? tweenShowColor;
    private Tween? tweenHideColor;
    private Tween? tweenShowScale;
    private Tween? tweenHideScale;

    /// <summary>
    /// Build fills m_ContentTrans from the "Content" child, so this needs a built page: Active
    /// returns before animating without one, and AnimateOut checks IsBuilt.
    /// </summary>
    private SceneObject AnimatedNode => m_ContentTrans ?? sceneObject;

    /// <summary>The pulse of a pressed button: it swells, dips and ends at scale 1.</summary>
    public static void BtnScaleAnim(SceneObject button, float bigScale = 1.1f, float smallScale = 0.95f) =>
        Tween.Sequence()
            .Then(Scale(button, Vector3.One, new Vector3(bigScale), 0.1f, Ease.InSine))
            .Then(Scale(button, new Vector3(bigScale), new Vector3(smallScale), 0.1f, Ease.InSine))
            .OnComplete(() => button.LocalScale = Vector3.One);

    /// <summary>Has a graphic rise as it fades in, rest, and rise again as it fades out.</summary>
    public static void FlyTo(Graphic graphic)
    {
        const float Rise = 50;
        const float Seconds = 0.5f;
        var node = graphic.SceneObject;
        // Both legs are measured from this one reading, so the node ends 100 units above it, after
        // 0.5 + 1 + 0.5 = 2 seconds.
        var start = node.Position;
        graphic.Alpha = 0;
        Tween.Sequence()
            .Then(node.TweenPosition(start + Vector3.Up * Rise, Seconds))
            .With(graphic.TweenAlpha(1, Seconds))
            .Pause(1)
            .Then(node.TweenPosition(start + Vector3.Up * (2 * Rise), Seconds))
            .With(graphic.TweenAlpha(0, Seconds));
    }

    private static Tween Scale(SceneObject node, Vector3 from, Vector3 to, float seconds, Curve ease) =>
        Tween.Value(from, to, seconds, scale => node.LocalScale = scale).Eased(ease);

    private void AnimateIn()
    {
        tweenHideColor?.Kill();
        FadeBackground(ref tweenShowColor, from: 0, to: 1, 0.28f);
        if (mode != UIMode.Animate)
            return;
        tweenShowScale?.Kill();
        // Active has already switched the page on, so it is shrunk here at once, before the
        // tween's first step.
        AnimatedNode.LocalScale = Vector3.Zero;
        // The two legs last 0.12 + 0.16 = 0.28 seconds, as long as the background's fade.
        tweenShowScale = Tween.Sequence()
            .Then(Scale(AnimatedNode, Vector3.Zero, Overshoot, 0.12f, Ease.InOutSine))
            .Then(Scale(AnimatedNode, Overshoot, Vector3.One, 0.16f, Ease.InOutSine));
    }

    /// <summary>
    /// Until finish runs, isActive() stays true, so PageMgr.ShowPage only passes new data to a page
    /// that is still shrinking.
    /// </summary>
    private void AnimateOut(Action finish)
    {
        tweenShowColor?.Kill();
        FadeBackground(ref tweenHideColor, from: 1, to: 0, 0.25f);
        if (mode != UIMode.Animate || !IsBuilt)
        {
            // With nothing to scale, the closing listeners fire before Hide returns.
            finish();
            return;
        }
        tweenShowScale?.Kill();
        tweenHideScale?.Kill();
        // Starts from full scale, even when the showing was cut short; 0.08 + 0.17 matches the
        // 0.25-second fade.
        tweenHideScale = Tween.Sequence()
            .Then(Scale(AnimatedNode, Vector3.One, Overshoot, 0.08f, Ease.InSine))
            .Then(Scale(AnimatedNode, Overshoot, new Vector3(0, 0, 1), 0.17f, Ease.InOutSine))
            .OnComplete(finish);
    }

    /// <summary>
    /// Takes the field by reference so that the new tween replaces the one it stops.
    /// </summary>
    private void FadeBackground(ref Tween? fade, float from, float to, float seconds)
    {
        if (alphaBackground != UIAlphaBackground.DoAlpha || bgImg is not { } image)
            return;
        fade?.Kill();
        fade = Tween.Value(from, to, seconds, alpha => image.Alpha = alpha).Eased(Ease.Linear);
    }
}
