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
        var walls = Array.ConvertAll(
            WallDelays, delay => new Echo(delay, MathF.Pow(0.001f, delay / (RoomDecaySeconds * SampleRate))));
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new Echo(delay, Diffusion));
        foreach (ref var sample in samples.AsSpan())
        {
            var room = 0f;
            foreach (var wall in walls)
                room += wall.Answer(sample) / walls.Length;

            // All-pass filters blur the echoes without colouring them.
            foreach (var diffuser in diffusers)
                room = (1 - Diffusion * Diffusion) * diffuser.Answer(room) - Diffusion * room;
            sample += room * level;
        }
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

    /// <summary>Gives back what it was given so many samples ago, and a share of that again and again.</summary>
    private sealed class Echo(int delay, float feedback)
    {
        private readonly float[] line = new float[delay];
        private int position;

        public float Answer(float sample)
        {
            var delayed = line[position];
            line[position] = sample + feedback * delayed;
            position = position + 1 < line.Length ? position + 1 : 0;
            return delayed;
        }
    }
}
