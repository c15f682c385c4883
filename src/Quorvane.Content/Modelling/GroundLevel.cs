namespace Quorvane.Content.Modelling;

/// <summary>World heights of the sheets that make up the ground, far enough apart never to flicker.</summary>
public static class GroundLevel
{
    /// <summary>The least distance between two overlapping sheets of different colours.</summary>
    public const float Step = 0.02f;

    public const float Land = -0.04f;
    public const float Lawn = -0.02f;
    public const float Kerb = 0.02f;
    public const float Paving = 0.04f;
    public const float Marking = 0.08f;

    /// <summary>Where an enclosure's root stands. Its own sheets lie between this and <see cref="Shadow"/>.</summary>
    public const float Enclosure = 0.1f;

    public const float Shadow = 0.24f;
}
