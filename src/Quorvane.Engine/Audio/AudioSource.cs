namespace Quorvane.Engine;

/// <summary>Plays its own clip, and any number of one-shot sounds over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Ends what it was playing and plays its clip, if it has one, from the start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Runtime.Services.Audio.Play(this, Clip, Loops, 1);
    }

    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Runtime.Services.Audio.Play(this, clip, loops: false, volume);
    }

    public void Stop() => Runtime.Services.Audio.Stop(this);

    protected override void OnDisabled() => Stop();
}
