/*
 * Runs asset loading, sound, animation, path drawing and dictionary storage against a headless
 * host whose library holds one audio clip and one scene object template. The constructor fills the
 * library before it builds the host, and the tests then reach the assets through the
 * ResourceManager singleton. Sounds end in a recording output, so a test can read back which plays
 * got through and whether they loop. Disposing a test ends its host.
 */
using System.Text.Json;

namespace Quorvane.Tests;

public sealed class AssetTests : IDisposable
{
    private readonly AudioClip tune = new(8000, () => []);
    private readonly Loudspeaker loudspeaker = new();
    private readonly HeadlessHost host;

    public AssetTests()
    {
        var assets = new AssetLibrary();
        assets.Add("tune", () => tune);
        // The animator sits on a child and not on the root, so a test that starts from the
        // instantiated root also covers finding it further down.
        assets.AddTemplate("penguin", root => root.AddChild("body").Add(new Animator
        {
            Clips = [new AnimationClip("idle", 2, loops: true), new AnimationClip("wave", 0.5f)],
        }));
        host = new HeadlessHost(new HostServices { Assets = assets, Audio = loudspeaker });
    }

    private static ResourceManager Resources => ResourceManager.GetInstance();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_missing_template_throws_while_another_missing_asset_is_null()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Resources.InstantiateTemplate("walrus"));
        Assert.Contains("walrus", failure.Message);
        // This template exists, but it holds only an animator, so asking it for a sprite throws as
        // well.
        Assert.Throws<InvalidOperationException>(() => ResourceManager.LoadSpriteFromTemplate("penguin"));
        Assert.Null(Resources.LoadObject<AudioClip>("silence"));
    }

    [Fact]
    public void Everyone_who_waits_for_a_load_gets_the_asset_even_if_it_is_cached_meanwhile()
    {
        var answers = new List<object?>();
        Resources.LoadObjectAsync("tune", answers.Add);
        Resources.LoadObjectAsync("tune", answers.Add);
        Assert.Empty(answers);

        // This load caches the clip while two requests are still pending. Both must be answered
        // within the next two frames, and the third request, made after that, is answered without
        // another frame.
        Resources.LoadObject<AudioClip>("tune");
        host.StepFrames(2);
        Resources.LoadObjectAsync("tune", answers.Add);

        Assert.Equal([tune, tune, tune], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_loops_and_sounds_do_not_and_the_sound_setting_silences_both(bool isSound)
    {
        SceneObject.Create("boot").Add(new LoadingMgr { Enabled = false });
        GlobalDataManager.GetInstance().playerData.playerZoo.isSound = isSound;
        SceneObject.Create("sound").Add<GameSoundManager>();
        var sound = SoundManager.GetInstance();

        sound.PlayBGMusicAsync("tune");
        // The frame lets the asynchronous music start before the calls below, which fixes its
        // place at the head of the list.
        host.Step();
        sound.PlaySound("tune");
        sound.PlaySound("silence");
        sound.PlaySoundAsync("tune");
        sound.PlayBGMusic("tune");

        // Five calls give four plays: music true, sound false, nothing for the unknown "silence",
        // sound false, music true. With the setting off, nothing reaches the output.
        Assert.Equal(isSound ? [true, false, false, true] : [], loudspeaker.Loops);
    }

    [Fact]
    public void An_animation_plays_clips_by_name_and_says_when_it_has_no_animator()
    {
        var animation = new SimpleAnimation();
        animation.Init(Resources.InstantiateTemplate("penguin"));
        // An unknown clip has length 0 instead of throwing.
        Assert.Equal((0.5f, 0f), (animation.GetClipLength("wave"), animation.GetClipLength("fly")));

        animation.Play("wave");
        // 0.6 s outlasts the 0.5 s clip, which does not loop, so the animation has stopped by
        // itself.
        host.RunFor(0.6f);
        Assert.False(animation.IsRunning());
        animation.SetAutoPlay(true);
        Assert.Equal((true, "idle"), (animation.IsRunning(), animation.lastAnimName));

        animation.Release();
        var failure = Assert.Throws<InvalidOperationException>(() => animation.Play("wave"));
        Assert.StartsWith("animation == null wave, ", failure.Message);
    }

    [Fact]
    public void A_closed_path_is_drawn_back_to_its_first_point()
    {
        var path = SceneObject.Create("path");
        var line = path.Add<LineRenderer>();
        path.AddChild("a", Vector3.UnitX);
        path.AddChild("b", Vector3.UnitZ);

        // Two children give three points, because a closed path repeats its first one at the end.
        path.Add(new ShowPathLine { isClose = true }).DrawPathLineRender();

        Assert.Equal([Vector3.UnitX, Vector3.UnitZ, Vector3.UnitX], line.Points);
    }

    [Fact]
    public void A_stored_dictionary_keeps_the_first_of_repeated_keys_and_drops_what_has_no_partner()
    {
        // Keys and values pair up by index: a=1 stays, the repeated a=2 and the null key are
        // dropped, b=4 stays, and "c" has no fifth value.
        const string Stored = """{"keys":["a","a",null,"b","c"],"values":[1,2,3,4]}""";

        var asset = JsonSerializer.Deserialize<SerializedAssetDictionary<string, int>>(Stored)!;
        asset.Target["d"] = 5;

        Assert.Equal("""{"keys":["a","b","d"],"values":[1,4,5]}""", JsonSerializer.Serialize(asset));
    }

    private sealed class Loudspeaker : IAudioOutput
    {
        public List<bool> Loops { get; } = [];

        public void Play(AudioSource source, AudioClip clip, bool loops, float volume) => Loops.Add(loops);

        /// <summary>
        /// Stops are not recorded, so Loops holds plays only.
        /// </summary>
        public void Stop(AudioSource source)
        {
        }
    }
}
