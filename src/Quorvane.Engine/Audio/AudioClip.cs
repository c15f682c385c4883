namespace Quorvane.Engine;

/// <summary>A mono sound. Its samples, from -1 to 1, are made on first use, on whichever thread asks.</summary>
public sealed class AudioClip(int sampleRate, Func<float[]> synthesize)
{
    private readonly Lazy<float[]> samples = new(synthesize);

    public int SampleRate => sampleRate;
    public float[] Samples => samples.Value;

    /// <summary>
    /// The samples for a player that keeps a copy of its own: made afresh unless they are at hand, and not kept.
    /// </summary>
    public float[] Record() => samples.IsValueCreated ? samples.Value : synthesize();
}
