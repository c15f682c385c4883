/*
 * Composes the zoo's tune as notes in a Band and returns the band's tape as a loop of samples.
 * Record places the melody strings in their sections and turns the chord names into Chord records
 * by way of Voicings. Strum, Ripple and PlayBass read that one chord array, while PlayPercussion
 * needs only the number of steps. Positions are counted in steps from the start of the piece, not
 * in bars or seconds. The order of calls in Record matters: a part played after Reverberate gets
 * no reverb.
 */
namespace Quorvane.Content.Sounds;

/// <summary>
/// The zoo's music: a stroll in C major of four times eight bars. The marimba asks and answers, the ocarina sings
/// the middle part, and the answer comes back with bells.
/// </summary>
public static class ZooTheme
{
    private const float BeatsPerMinute = 108;
    private const int StepsPerBar = 8;
    private const int StepsPerChord = 4;
    private const int StepsPerSection = 8 * StepsPerBar;
    private const int Octave = 12;
    private const float SecondsPerString = 0.009f;

    /// <summary>
    /// One token stands for one step, so eight bars of eight tokens fill the 64 steps of a section.
    /// A token too many or too few would shift the rest of the tune against its chords.
    /// </summary>
    private const string Question = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 .  B4 .  .   .  E5 G5 | A5 .  F5 A5 .  C6 A5 F5 | G5 .  D5 .  .  .  B4 D5
        E5 .  G5 E5 .  C5 D5 E5 | A5 .  E5 .  C5  .  A4 C5 | D5 F5 A5 F5 .  D5 E5 F5 | G5 .  .  D5 .  .  .  .
        """;

    /// <summary>
    /// The first five bars are those of Question. The sixth has C#5 in place of C5 to fit the A7 in
    /// AnswerChords, and the last comes to rest on C instead of G.
    /// </summary>
    private const string Answer = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 .  B4 .  .   .  E5 G5 | A5 .  F5 A5 .  C6 A5 F5 | G5 .  D5 .  .  .  B4 D5
        E5 .  G5 E5 .  C5 D5 E5 | A5 .  E5 .  C#5 .  E5 G5 | F5 .  A5 F5 D5 .  B4 D5 | C5 .  G4 .  C5 .  .  .
        """;

    /// <summary>What the bells say in the answer's pauses.</summary>
    private const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  G6 E6  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  B6 G6 .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .   .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  E6 G6 C7
        """;

    /// <summary>
    /// The F#5 in the seventh bar belongs to the D7 that SongChords has there; change the two
    /// together.
    /// </summary>
    private const string Song = """
        A5 -  -  -  G5 -  F5 A5 | B5 -  -  -  G5  -  -  .  | G5 -  -  -  E5 -  G5 B5 | C6 -  -  B5 A5 -  -  .
        A5 -  -  -  C6 -  A5 F5 | G5 -  E5 -  C5  -  -  .  | D5 -  F#5 - A5 -  C6 -  | B5 -  -  -  G5 -  .  .
        """;

    // Two chords to a bar.
    private const string QuestionChords = "C C | Em Em | F F | G G | C C | Am Am | Dm Dm | G7 G7";
    /// <summary>
    /// Sixteen names of four steps each cover one section. Its seventh bar, Dm G7, is the one place
    /// where the chord changes within a bar.
    /// </summary>
    private const string AnswerChords = "C C | Em Em | F F | G G | C C | A7 A7 | Dm G7 | C C";
    private const string SongChords = "F F | G G | Em Em | Am Am | F F | C C | D7 D7 | G7 G7";

    /// <summary>The root and the fifth for the bass, then the ukulele's four strings.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 | G4 C4 E4 C5",
        ["Dm"] = "D3 A2 | A4 D4 F4 A4",
        ["D7"] = "D3 A2 | A4 D4 F#4 C5",
        ["Em"] = "E2 B2 | G4 E4 G4 B4",
        ["F"] = "F2 C3 | A4 C4 F4 A4",
        ["G"] = "G2 D3 | G4 D4 G4 B4",
        ["G7"] = "G2 D3 | G4 D4 F4 B4",
        ["Am"] = "A2 E2 | A4 C4 E4 A4",
        ["A7"] = "A2 E2 | G4 C#4 E4 A4",
    };

    /// <summary>The strums of a bar. Those on a beat go down the strings, the others up.</summary>
    private static readonly (int Step, int Length)[] Strums = [(0, 2), (2, 1), (3, 1), (5, 1), (6, 1), (7, 1)];

    public static float[] Record(float peak)
    {
        // Where the sections start, in steps: 0, 64, 128 and 192.
        const int question = 0, answer = StepsPerSection, song = 2 * StepsPerSection, reprise = 3 * StepsPerSection;
        // A step is half a beat, hence 30 and not 60: 30 / 108 is about 0.28 seconds, and the 256
        // steps last about 71.
        var band = new Band(4 * StepsPerSection, secondsPerStep: 30 / BeatsPerMinute, swing: 0.2f);
        // The order of the progressions must follow that of the sections, since a chord is found
        // by its position alone: 4 times 16 names give 64 chords for 256 steps. A name without an
        // entry in Voicings throws.
        var chords = Notation.Words($"{QuestionChords} {AnswerChords} {SongChords} {AnswerChords}")
            .Select(name => Chord.Of(Voicings[name]))
            .ToArray();

        band.Play(Instrument.Marimba, Question, question, 1);
        band.Play(Instrument.Marimba, Answer, answer, 1);
        band.Play(Instrument.Bells, Echoes, answer, 0.26f);
        band.Play(Instrument.Ocarina, Song, song, 0.46f);
        band.Play(Instrument.Marimba, Answer, reprise, 0.92f);
        band.Play(Instrument.Bells, Answer, reprise, 0.17f, transpose: Octave);
        // Here bar is the step on which a bar begins: 0, 8, 16 and so on up to 248.
        for (var bar = 0; bar < reprise + StepsPerSection; bar += StepsPerBar)
        {
            if (bar is >= song and < reprise)
                Ripple(band, chords, bar);
            else
                Strum(band, chords, bar);
        }

        // The rhythm section stays dry, which keeps the low end clear.
        band.Tape.Reverberate(0.3f);
        PlayBass(band, chords);
        PlayPercussion(band, chords.Length * StepsPerChord);
        return band.Tape.Looped(peak);
    }

    private static void Strum(Band band, Chord[] chords, int bar)
    {
        foreach (var (step, length) in Strums)
        {
            // With bar 8 and step 5, 13 / 4 picks chord 3, the second one of the second bar.
            var strings = chords[(bar + step) / StepsPerChord].Strings;
            // Even steps are the beats. The delay grows by 9 ms from string to string, so the
            // fourth sounds 27 ms after the first and the chord is heard as a strum.
            foreach (var (order, pitch) in (step % 2 == 0 ? strings : Enumerable.Reverse(strings)).Index())
                band.Play(Instrument.Ukulele, new Note(bar + step, length, pitch), 0.11f, order * SecondsPerString);
        }
    }

    /// <summary>The chords picked string by string.</summary>
    private static void Ripple(Band band, Chord[] chords, int bar)
    {
        // The numbers are indices into Strings, so a voicing needs four strings. Notes last two
        // steps but start one step apart, so neighbours overlap.
        foreach (var (step, plucked) in new[] { 1, 2, 0, 3, 1, 2, 3, 2 }.Index())
        {
            var pitch = chords[(bar + step) / StepsPerChord].Strings[plucked];
            band.Play(Instrument.Ukulele, new Note(bar + step, 2, pitch), 0.25f);
        }
    }

    private static void PlayBass(Band band, Chord[] chords)
    {
        foreach (var (index, chord) in chords.Index())
        {
            // When a bar keeps its chord, its second half takes the fifth: Em Em gives E2, then
            // B2. Dm G7 gives D3, then G2, as the roots differ.
            var isSameChord = index % 2 == 1 && chords[index - 1].Root == chord.Root;
            var step = index * StepsPerChord;
            band.Play(Instrument.Bass, new Note(step, 3, isSameChord ? chord.Fifth : chord.Root), 0.48f);
            // The last chord of every second bar repeats its root on its fourth step, which the
            // three-step note before leaves free, and so leads into the next bar.
            if (index % 4 == 3)
                band.Play(Instrument.Bass, new Note(step + 3, 1, chord.Root), 0.4f);
        }
    }

    private static void PlayPercussion(Band band, int steps)
    {
        const string drum = "C2 . . . C2 . . . | C2 . . . C2 . . .";
        const string blocks = ". . G5 . . . G5 . | . . G5 . . C6 G5 .";
        var shaker = Instrument.Shaker();
        for (var step = 0; step < steps; step++)
            band.Play(shaker, step, step % 4 == 2 ? 0.26f : 0.15f);
        // The patterns are two bars long, so they are laid down every 16 steps. They enter at step
        // 32, leaving the first four bars to the shaker, and the last round from 240 ends exactly
        // at 256.
        for (var step = StepsPerSection / 2; step < steps; step += 2 * StepsPerBar)
        {
            band.Play(Instrument.Drum, drum, step, 0.28f);
            band.Play(Instrument.Woodblock, blocks, step, 0.26f);
        }
    }

    private sealed record Chord(int Root, int Fifth, int[] Strings)
    {
        /// <summary>
        /// The order of the pitches carries the meaning: root, fifth, then the strings. The "|" in
        /// a voicing only helps the reader.
        /// </summary>
        public static Chord Of(string voicing)
        {
            var pitches = Array.ConvertAll(Notation.Words(voicing), Notation.Pitch);
            return new Chord(pitches[0], pitches[1], pitches[2..]);
        }
    }
}
