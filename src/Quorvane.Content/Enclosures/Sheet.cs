namespace Quorvane.Content.Enclosures;

/// <summary>Heights of the sheets that make up a pen's ground, in its model's space.</summary>
internal static class Sheet
{
    /// <summary>Finer than <see cref="GroundLevel.Step"/>, since all but the last must fit under the shadows.</summary>
    public const float Step = 0.012f;

    public const float Mottle = Step;
    public const float Beach = 2 * Step;
    public const float Clearing = 3 * Step;
    public const float Patch = 4 * Step;

    /// <summary>A habitat's markings may have a second sheet, one step up.</summary>
    public const float Markings = 5 * Step;

    public const float Trail = 7 * Step;
    public const float Flagstones = 8 * Step;
    public const float Shore = 9 * Step;
    public const float Water = 10 * Step;
    public const float Deep = 11 * Step;

    /// <summary>Just above the shadows.</summary>
    public const float Afloat = GroundLevel.Shadow - GroundLevel.Enclosure + GroundLevel.Step;
}
