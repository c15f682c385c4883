namespace Game;

/// <summary>The settings asset of the advert balloon.</summary>
/// <param name="balloonTmpl">A root with a collider, whose first child has an animator with the flight clips.</param>
public sealed class FreeItemAdConfig(Template balloonTmpl)
{
    public const string AssetPath = "configs/free_item_ad_config";

    public Template balloonTmpl = balloonTmpl;
    public Vector3 balloonViewportPos = new(0.5f, 0.5f, 1);
    public float balloonShowDuration = 1.2f;
    public Func<float, float>? balloonShowAnimCurve;
    public float balloonLeaveDuration = 0.6f;
}
