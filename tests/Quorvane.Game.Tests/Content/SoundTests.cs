/*
 * Tests sound at three levels: the finished clips in the game's assets, the Tape that mixes notes
 * into samples, and the Notation that turns text into notes. The clip tests load samples by path
 * and measure them with Peak and LargestStep; the others use tiny inputs whose results can be
 * counted by hand.
 */
using Quorvane.Content;
using Quorvane.Content.Sounds;

namespace Quorvane.Tests;

public sealed class SoundTests
{
    private const string Click = "music/button";
    private const string Fanfare = "music/BuildOpenMusic";
    private const string Music = "music/zoogame_bgm_01_mp3";

    [Fact]
    public void AllThreeAreAudibleAndDoNotClipTogether()
    {
        var peaks = Array.ConvertAll([Click, Fanfare, Music], path => Peak(Samples(path)));

        Assert.All(peaks, peak => Assert.True(peak > 0.1f));
        // Even if the three peaks coincide, their sum stays within full scale.
        Assert.True(peaks.Sum() <= 1);
    }

    [Theory]
    [InlineData(Click, 0.06f)]
    [InlineData(Fanfare, 3f)]
    public void AShortSoundStartsAndEndsInSilence(string path, float mostSeconds)
    {
        var samples = Samples(path);

        Assert.InRange(samples.Length, 1, mostSeconds * Tape.SampleRate);
        Assert.Equal(0, samples[0], 0.002f);
        Assert.Equal(0, Peak(samples[^16..]), 0.002f);
    }

    [Fact]
    public void TheMusicIsLongAndJoinsWithoutAJumpOrAGap()
    {
        var samples = Samples(Music);
        // The last samples followed by the first, in the order in which a repeat plays them.
        float[] seam = [.. samples[^8..], .. samples[..8]];

        Assert.True(samples.Length >= 40 * Tape.SampleRate);
        // The steep places in the music's own last 400 samples set the measure for how large a
        // step at the join may be.
        Assert.True(LargestStep(seam) <= 1.5f * LargestStep(samples[^400..]));
        // Each full quarter of a second must be heard; the last chunk is skipped because it may be
        // shorter.
        Assert.All(samples.Chunk(Tape.SampleRate / 4).SkipLast(1), beat => Assert.True(Peak(beat) > 0.02f));
    }

    [Theory]
    [InlineData(-2, new float[] { 1, 2, 3, 4, 0 })]
    [InlineData(0, new float[] { 0, 0, 1, 2, 3 })]
    [InlineData(1, new float[] { 0, 0, 0, 1, 2 })]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsStart(int samplesAfterEnd, float[] seam)
    {
        var tape = new Tape(1);
        // The loop lasts one second. With -2 the note starts two samples before the end, so 1 and
        // 2 fill the last places and 3 and 4 land on the first two.
        tape.Add([1, 2, 3, 4], 1 + (float)samplesAfterEnd / Tape.SampleRate, 1);
        tape.Add([-4], 0.5f, 1);

        // The loudest sample already has magnitude 4, so this peak leaves the values unscaled and
        // easy to compare.
        var loop = tape.Looped(peak: 4);

        Assert.Equal(Tape.SampleRate, loop.Length);
        Assert.Equal<float>(seam, (float[])[.. loop[^2..], .. loop[..3]]);
    }

    [Fact]
    public void ATapeIsUsedUpOnceItsRecordingIsHandedOut()
    {
        var tape = new Tape(0.01f);
        tape.Add([1], 0, 1);
        var once = tape.Once(peak: 0.5f);

        Assert.Equal(0.5f, once[0]);
        Assert.Throws<InvalidOperationException>(() => tape.Add([1], 0, 1));
        Assert.Throws<InvalidOperationException>(() => tape.Looped(peak: 1));
    }

    [Fact]
    public void ATuneIsReadWithItsHoldsRestsAndSharps()
    {
        // Each mark takes one beat and the bar line none: C4 is held over beats 0 to 2, beat 3
        // rests, and F#5 starts at 4.
        Assert.Equal([new(0, 3, 60), new Note(4, 1, 78)], Notation.Read("C4 - | - . F#5"));
        Assert.Equal(880, Notation.Hertz(Notation.Pitch("A5")), 0.01f);
    }

    private static float[] Samples(string path) => GameContent.Assets.Load<AudioClip>(path)!.Samples;

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(b - a)).Max();
}
