namespace Quorvane.Content.Sounds;

/// <summary>The click, the fanfare and the music.</summary>
public static class SoundAssets
{
    // Together they stay below 1, so that all three can sound at once.
    private const float MusicPeak = 0.42f;
    private const float FanfarePeak = 0.38f;
    private const float ClickPeak = 0.18f;

    public static void Register(AssetLibrary assets)
    {
        void Add(string path, Func<float[]> record) =>
            assets.Add(path, () => new AudioClip(Tape.SampleRate, record));

        var settings = globalConfig.getInstace();
        Add(settings.UiButtonSoynd, Click);
        Add(settings.BuildOpenMusic, Fanfare);
        Add(settings.ZooSceneBGM, () => ZooTheme.Record(MusicPeak));
    }

    /// <summary>A wooden tick in the music's key. A held button repeats it many times a second.</summary>
    private static float[] Click()
    {
        var tape = new Tape(0.05f);
        tape.Add(Instrument.Woodblock.Play(Notation.Hertz(Notation.Pitch("G5")), 0.03f), 0, 1);
        tape.Add(Instrument.Woodblock.Play(Notation.Hertz(Notation.Pitch("G4")), 0.03f), 0, 0.5f);
        return tape.Once(ClickPeak);
    }

    private static float[] Fanfare()
    {
        var band = new Band(steps: 30, secondsPerStep: 0.095f);
        band.Play(Instrument.Horn, "G4 C5 E5 G5 - .  A5 B5 C6 - - - - - - -", 0, 0.5f);
        band.Play(Instrument.Horn, ".  .  .  E5 - .  F5 F5 G5 - - - - - - -", 0, 0.3f);
        band.Play(Instrument.Horn, ".  .  .  C5 - .  C5 D5 E5 - - - - - - -", 0, 0.3f);
        band.Play(Instrument.Bass, ".  .  .  C3 - .  G2 -  C3 - - - - - - -", 0, 0.6f);
        band.Play(Instrument.Bells, "C6 E6 G6 C7 G6 C7 E7", firstStep: 8, 0.3f);
        band.Tape.Reverberate(0.35f);
        return band.Tape.Once(FanfarePeak);
    }
}
