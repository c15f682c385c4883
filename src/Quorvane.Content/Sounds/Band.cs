namespace Quorvane.Content.Sounds;

/// <summary>Plays notes onto a tape, in time. Each different note is synthesised only once.</summary>
/// <param name="swing">How late every second step comes, as a share of a step.</param>
public sealed class Band(int steps, float secondsPerStep, float swing = 0)
{
    private readonly Dictionary<(Instrument, int Pitch, int Length), float[]> notes = [];

    public Tape Tape { get; } = new(steps * secondsPerStep);

    /// <summary>Plays a tune in <see cref="Notation"/> from a step on.</summary>
    public void Play(Instrument instrument, string tune, int firstStep, float level, int transpose = 0)
    {
        foreach (var (step, length, pitch) in Notation.Read(tune))
            Play(instrument, new Note(firstStep + step, length, pitch + transpose), level);
    }

    /// <param name="late">Seconds after its step.</param>
    public void Play(Instrument instrument, Note note, float level, float late = 0)
    {
        var key = (instrument, note.Pitch, note.Length);
        if (!notes.TryGetValue(key, out var sound))
            notes[key] = sound = instrument.Play(Notation.Hertz(note.Pitch), note.Length * secondsPerStep * 0.88f);
        Play(sound, note.Step, level, late);
    }

    /// <summary>Steps between the beats are played more lightly, and no two quite alike.</summary>
    public void Play(float[] sound, int step, float level, float late = 0)
    {
        var isOffbeat = step % 2 == 1;
        var touch = (isOffbeat ? 0.82f : 1) + 0.07f * Noise.Signed(new Vector3(step, sound.Length, 0));
        Tape.Add(sound, (step + (isOffbeat ? swing : 0)) * secondsPerStep + late, level * touch);
    }
}
