namespace Tessel.MiniGame;

/// <summary>Plays looping music and one-shot sounds by clip path. A missing clip is silent.</summary>
public class SoundManager : SingletonComponent<SoundManager>
{
    private AudioSource BGMusicSource = null!;
    private AudioSource normalSource = null!;

    private static ResourceManager Resources => ResourceManager.GetInstance();

    /// <summary>Starts the music from its beginning, also when it is playing already.</summary>
    public virtual void PlayBGMusic(string clipPath) =>
        OnPlayBGMusicAsyncCallback(Resources.LoadObject<AudioClip>(clipPath));

    public virtual void PlayBGMusicAsync(string clipPath) =>
        Resources.LoadObjectAsync(clipPath, OnPlayBGMusicAsyncCallback);

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public virtual void PlaySound(string clipPath) => normalSource.PlayOnce(Resources.LoadObject<AudioClip>(clipPath));

    public virtual void PlaySoundAsync(string clipPath) =>
        Resources.LoadObjectAsync(clipPath, OnPlaySoundAsyncCallback);

    public void StopBGMusic() => BGMusicSource.Stop();

    public void StopSound() => normalSource.Stop();

    protected override void OnWake()
    {
        base.OnWake();
        BGMusicSource = SceneObject.Add(new AudioSource { Loops = true });
        normalSource = SceneObject.Add<AudioSource>();
    }

    private void OnPlayBGMusicAsyncCallback(object? asset)
    {
        BGMusicSource.Clip = asset as AudioClip;
        BGMusicSource.Play();
    }

    private void OnPlaySoundAsyncCallback(object? asset) => normalSource.PlayOnce(asset as AudioClip);
}
