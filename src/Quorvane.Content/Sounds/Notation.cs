namespace Quorvane.Content.Sounds;

/// <summary>Its start and length are counted in steps; its pitch in semitones, with middle C at 60.</summary>
public readonly record struct Note(int Step, int Length, int Pitch);

/// <summary>Reads tunes written one word to a step: a note ("F#5"), "-" to hold it, or "." for a rest.</summary>
public static class Notation
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static IEnumerable<Note> Read(string tune)
    {
        var words = Words(tune);
        return
            from word in words.Index()
            where word.Item is not ("-" or ".")
            let holds = words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()
            select new Note(word.Index, 1 + holds, Pitch(word.Item));
    }

    /// <summary>Bar lines are only for the reader.</summary>
    public static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static int Pitch(string note) =>
        12 * (note[^1] - '0' + 1) + Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);
}
