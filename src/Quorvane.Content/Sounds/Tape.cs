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

    // Apart, so that the recording is handed out as it is, without a copy: the music takes megabytes.
    private readonly float[] samples;
    private readonly float[] tail = new float[ToSamples(TailSeconds)];
    private bool isHandedOut;

    public Tape(float seconds) => samples = new float[ToSamples(seconds)];

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public void Add(ReadOnlySpan<float> sound, float atSeconds, float level)
    {
        EnsureNotHandedOut();
        var start = ToSamples(atSeconds);
        if (start >= samples.Length)
        {
            Mix(sound, tail.AsSpan(start - samples.Length), level);
            return;
        }

        var body = samples.Length - start;
        Mix(sound, samples.AsSpan(start), level);
        if (sound.Length > body)
            Mix(sound[body..], tail, level);
    }

    /// <summary>Puts all that has been added so far into a small room.</summary>
    public void Reverberate(float level)
    {
        var walls = Array.ConvertAll(
            WallDelays, delay => new Echo(delay, MathF.Pow(0.001f, delay / (RoomDecaySeconds * SampleRate))));
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new Echo(delay, Diffusion));
        EnsureNotHandedOut();
        Reverberate(samples, walls, diffusers, level);
        Reverberate(tail, walls, diffusers, level);
    }

    /// <summary>The recording without its tail, scaled to that peak. That uses the tape up.</summary>
    public float[] Once(float peak)
    {
        EnsureNotHandedOut();
        isHandedOut = true;
        return Scaled(samples, peak);
    }

    /// <summary>
    /// The recording with its tail laid under its start, so that it repeats without a seam. That uses the tape up.
    /// </summary>
    public float[] Looped(float peak)
    {
        EnsureNotHandedOut();
        isHandedOut = true;
        Mix(tail, samples, 1);
        return Scaled(samples, peak);
    }

    private static void Reverberate(Span<float> samples, Echo[] walls, Echo[] diffusers, float level)
    {
        foreach (ref var sample in samples)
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

    // In place, like the rest.
    private static float[] Scaled(float[] sound, float peak)
    {
        var gain = peak / MathF.Max(sound.Max(), -sound.Min());
        foreach (ref var sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }

    private void EnsureNotHandedOut()
    {
        if (isHandedOut)
            throw new InvalidOperationException("The recording has been handed out, and the tape is used up.");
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
