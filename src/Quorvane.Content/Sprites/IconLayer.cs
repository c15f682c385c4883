namespace Quorvane.Content.Sprites;

/// <summary>A square icon as part of another, with its top left corner and its side in that one's view box.</summary>
public readonly record struct IconLayer(SvgSprite Icon, float X, float Y, float Size)
{
    public const float FullSize = 100;

    /// <summary>The icon's shapes as an SVG group.</summary>
    public override string ToString()
    {
        var shapes = Icon.Svg[(Icon.Svg.IndexOf('>') + 1)..Icon.Svg.LastIndexOf('<')];
        return FormattableString.Invariant(
            $"""<g transform="translate({X} {Y}) scale({Size / FullSize})">{shapes}</g>""");
    }
}
