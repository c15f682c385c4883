namespace Quorvane.Engine.UI;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    Contain,

    /// <summary>Stretched between the sprite's borders, which shrink only when there is no room for them.</summary>
    Sliced,
}

public enum ImageFill
{
    LeftToRight,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A look laid over an image, such as the darkness of a locked piece.</summary>
public sealed record ImageMaterial(Color Tint);

/// <summary>A sprite multiplied by a colour, or without a sprite a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;
    public ImageMaterial? Material { get; set; }
    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>The share of the image that is drawn.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Lets the pointer through outside the sprite's silhouette.</summary>
    public bool HitsOnlyOpaque { get; set; }

    internal override bool Covers(Vector2 localPoint)
    {
        var area = Rect.Area;
        return HitsOnlyOpaque && ShownSprite?.Silhouette is { } silhouette
            ? Polygons.Contains(silhouette, (localPoint - area.Min) / area.Size)
            : area.Contains(localPoint);
    }
}
