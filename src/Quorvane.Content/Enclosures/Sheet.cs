namespace Quorvane.Content.Enclosures;

/// <summary>Heights of the sheets that make up a pen's ground, in its model's space.</summary>
internal static class Sheet
{
    public const float Clearing = GroundLevel.Step;
    public const float Patch = 2 * GroundLevel.Step;
    public const float Markings = 3 * GroundLevel.Step;

    /// <summary>On the markings, and still under the water.</summary>
    public const float Inlay = 3.5f * GroundLevel.Step;

    public const float Shore = 4 * GroundLevel.Step;
    public const float Water = 5 * GroundLevel.Step;
    public const float Deep = 6 * GroundLevel.Step;

    /// <summary>Just above the shadows.</summary>
    public const float Afloat = 8 * GroundLevel.Step;
}
