namespace Quorvane.Content.Sounds;

/// <summary>One sine wave of a note.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A voice made of sine waves that die away, each at its own pace. Times are in seconds.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    private const float Inaudible = 0.0005f;
    private const float VibratoHertz = 5.2f;

    public static Instrument Marimba { get; } =
        new(new(1, 1, 0.24f), new(2, 0.06f, 0.1f), new(4, 0.3f, 0.05f), new(9.2f, 0.07f, 0.012f)) { Release = 0.7f };

    public static Instrument Bells { get; } =
        new(new(1, 1, 0.42f), new(2.76f, 0.14f, 0.14f), new(5.4f, 0.04f, 0.05f)) { Release = 1.1f };

    public static Instrument Ukulele { get; } = new(
        new(1, 1, 0.4f), new(2, 0.62f, 0.24f), new(3, 0.36f, 0.15f), new(4, 0.17f, 0.1f), new(5, 0.08f, 0.07f),
        new(7, 0.06f, 0.035f));

    public static Instrument Ocarina { get; } = new(new(1, 1, 2.2f), new(2, 0.09f, 1.5f), new(3, 0.05f, 0.5f))
    {
        Attack = 0.045f,
        Release = 0.1f,
        Vibrato = 0.005f,
    };

    public static Instrument Horn { get; } = new(
        new(1, 1, 0.9f), new(2, 0.65f, 0.7f), new(3, 0.42f, 0.5f), new(4, 0.24f, 0.35f), new(5, 0.12f, 0.25f))
    {
        Attack = 0.02f,
        Vibrato = 0.003f,
    };

    /// <summary>Its overtones carry it on loudspeakers that are too small for the note itself.</summary>
    public static Instrument Bass { get; } =
        new(new(1, 1, 0.45f), new(2, 0.55f, 0.26f), new(3, 0.24f, 0.14f), new(4, 0.1f, 0.08f)) { Attack = 0.007f };

    public static Instrument Woodblock { get; } =
        new(new(1, 1, 0.014f), new(1.58f, 0.35f, 0.008f), new(2.7f, 0.15f, 0.004f))
        {
            Attack = 0.001f,
            Release = 0.02f,
        };

    public static Instrument Drum { get; } = new(new(1, 1, 0.06f), new(1.7f, 0.5f, 0.025f), new(3.1f, 0.2f, 0.01f));

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to fall silent once it is let go.</summary>
    public float Release { get; init; } = 0.06f;

    /// <summary>How far the pitch wavers, as a share of the frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>A short hiss, like that of seeds in a gourd.</summary>
    public static float[] Shaker()
    {
        var random = new Random(1);
        var sound = new float[Tape.ToSamples(0.09f)];
        var (last, beforeLast) = (0f, 0f);
        for (var i = 0; i < sound.Length; i++)
        {
            // The difference over two samples is strongest at a quarter of the sample rate.
            var (noise, phase) = (random.NextSingle(), i / (float)sound.Length);
            sound[i] = (noise - beforeLast) * MathF.Min(1, phase * 8) * MathF.Pow(1 - phase, 3);
            (last, beforeLast) = (noise, last);
        }

        return sound;
    }

    /// <summary>One note, which starts and ends in silence.</summary>
    public float[] Play(float hertz, float seconds)
    {
        var sound = new float[Tape.ToSamples(seconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => hertz * overtone.Ratio < Tape.SampleRate * 0.45f))
            AddOvertone(sound, hertz * overtone.Ratio, overtone);

        var (attack, release) = (Tape.ToSamples(Attack), Tape.ToSamples(Release));
        for (var i = 0; i < attack; i++)
            sound[i] *= Ease.InOutSine(i / (float)attack);
        for (var i = 0; i < release; i++)
            sound[^(i + 1)] *= i / (float)release;
        return sound;
    }

    private void AddOvertone(float[] sound, float hertz, Overtone overtone)
    {
        var fade = MathF.Exp(-1 / (overtone.Decay * Tape.SampleRate));
        var (level, angle, step) = (overtone.Level, 0.0, Math.Tau * hertz / Tape.SampleRate);
        for (var i = 0; i < sound.Length && level > Inaudible; i++)
        {
            sound[i] += level * (float)Math.Sin(angle);
            level *= fade;
            angle += Vibrato == 0 ? step : step * (1 + Vibrato * Motion.Wave(VibratoHertz * i / Tape.SampleRate));
        }
    }
}
