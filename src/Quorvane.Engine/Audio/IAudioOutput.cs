namespace Quorvane.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, bool loops, float volume);

    /// <summary>Ends every sound of the source.</summary>
    void Stop(AudioSource source);
}

/// <summary>For hosts without a sound device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public void Play(AudioSource source, AudioClip clip, bool loops, float volume)
    {
    }

    public void Stop(AudioSource source)
    {
    }
}
