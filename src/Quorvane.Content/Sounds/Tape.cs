using System.Runtime.InteropServices;

namespace Quorvane.Content.Sounds;

/// <summary>A recording that sounds are added to. Whatever rings on past its end is kept in a tail.</summary>
public sealed class Tape
{
    public const int SampleRate = 32000;

    private const float TailSeconds = 3;
    private const float RoomDecaySeconds = 1.1f;
    private const float Diffusion = 0.6f;

    // In samples. They are primes, so that the echoes never pile up on one pitch.
    private static readonly int[] WallDelays = [941, 1103, 1277, 1439, 1583];
    private static readonly int[] DiffuserDelays = [163, 59];

    private readonly float[] samples;
    private readonly int length;

    public Tape(float seconds)
    {
        length = ToSamples(seconds);
        samples = new float[length + ToSamples(TailSeconds)];
    }

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public void Add(ReadOnlySpan<float> sound, float atSeconds, float level) =>
        Mix(sound, samples.AsSpan(ToSamples(atSeconds)), level);

    /// <summary>Puts all that has been added so far into a small room.</summary>
    public void Reverberate(float level)
    {
        var room = new float[samples.Length];
        var echoes = new float[samples.Length];
        foreach (var delay in WallDelays)
        {
            samples.CopyTo(echoes, 0);
            FeedBack(echoes, delay, MathF.Pow(0.001f, delay / (RoomDecaySeconds * SampleRate)));
            Mix(echoes, room.AsSpan(delay), 1f / WallDelays.Length);
        }

        // All-pass filters blur the echoes without colouring them.
        foreach (var delay in DiffuserDelays)
        {
            FeedBack(room, delay, Diffusion);
            Array.Clear(echoes);
            Mix(room, echoes, -Diffusion);
            Mix(room, echoes.AsSpan(delay), 1);
            (room, echoes) = (echoes, room);
        }

        Mix(room, samples, level);
    }

    /// <summary>The recording without its tail, scaled to that peak.</summary>
    public float[] Once(float peak) => Scaled(samples[..length], peak);

    /// <summary>The recording with its tail laid under its start, so that it repeats without a seam.</summary>
    public float[] Looped(float peak)
    {
        var loop = samples[..length];
        Mix(samples.AsSpan(length), loop, 1);
        return Scaled(loop, peak);
    }

    // In place, because the music takes megabytes.
    private static float[] Scaled(float[] sound, float peak)
    {
        var gain = peak / MathF.Max(sound.Max(), -sound.Min());
        foreach (ref var sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }

    private static void FeedBack(Span<float> sound, int delay, float level)
    {
        for (var start = 0; start + delay < sound.Length; start += delay)
            Mix(sound.Slice(start, delay), sound[(start + delay)..], level);
    }

    /// <summary>Adds as much of the source as fits. Nearly all the time of a synthesis is spent here.</summary>
    private static void Mix(ReadOnlySpan<float> source, Span<float> target, float level)
    {
        var count = Math.Min(source.Length, target.Length);
        var from = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * level;
        for (var i = from.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * level;
    }
}
