using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Sound;

/// <summary>
/// Plays through the sound device, or not at all when there is none. The device is opened and the clips are
/// synthesised on other threads, so a clip's first playing starts when it is ready.
/// </summary>
internal sealed class Speaker : IAudioOutput, IDisposable
{
    private const int MostOneShots = 8;

    /// <summary>In seconds. A clip that is asked for in every frame would otherwise turn into a buzz.</summary>
    private const float ShortestRepeat = 0.07f;

    /// <summary>How long the quit waits for a device that is still being opened.</summary>
    private static readonly TimeSpan LongestWaitForDevice = TimeSpan.FromSeconds(2);

    private readonly Task<bool> hasDevice;
    private readonly Dictionary<AudioClip, Task<byte[]?>> recordings = [];
    private readonly Dictionary<AudioClip, SoundEffect> sounds = [];
    private readonly Dictionary<AudioClip, float> startedAt = [];
    private readonly List<Voice> voices = [];
    private bool isAudible = true;

    /// <summary>Why the sound library could not be loaded, until the log has been told.</summary>
    private string? unloadable;

    public Speaker() => hasDevice = Task.Run(OpenDevice);

    public void Play(AudioSource source, AudioClip clip, bool loops, float volume)
    {
        if (!loops && HasJustStarted(clip))
            return;
        if (!recordings.ContainsKey(clip))
            recordings[clip] = RecordInBackground(clip);
        if (!loops && voices.Count(voice => !voice.Loops) >= MostOneShots)
            End(voices.FindIndex(voice => !voice.Loops));
        voices.Add(new Voice(source, clip, loops, Math.Clamp(volume, 0, 1)));
    }

    public void Stop(AudioSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i);
        }
    }

    /// <summary>Holds all sounds where they are, or lets them go on.</summary>
    public void SetAudible(bool audible)
    {
        isAudible = audible;
        foreach (var voice in voices)
        {
            if (!audible && voice.Playing?.State == SoundState.Playing)
                voice.Playing.Pause();
            else if (audible && voice.Playing?.State == SoundState.Paused)
                voice.Playing.Resume();
        }
    }

    /// <summary>Starts the sounds that have become ready and clears away those that are over.</summary>
    public void Update()
    {
        if (hasDevice.IsCompleted && unloadable is { } reason)
        {
            unloadable = null;
            Log.Error($"The game plays without sound, as its sound library cannot be loaded: {reason}.");
        }

        for (var i = voices.Count - 1; isAudible && i >= 0; i--)
        {
            var voice = voices[i];
            var isOver = voice.Playing is { } playing
                ? playing.State == SoundState.Stopped
                : recordings[voice.Clip].IsCompleted && !TryStart(voice);
            if (isOver)
                End(i);
        }
    }

    // The device must not be left half open when the window closes it. One that is still being opened by the time the
    // game quits, as a sound server that has stopped answering keeps it, has played nothing, and would hold the quit for
    // good.
    public void Dispose()
    {
        if (!hasDevice.Wait(LongestWaitForDevice))
            return;

        while (voices.Count > 0)
            End(0);
        foreach (var sound in sounds.Values)
            sound.Dispose();
    }

    /// <summary>A machine without a sound device plays silently, as one whose library is missing does, told in the log.</summary>
    private bool OpenDevice()
    {
        Alsa.DropComplaints();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            if (InstalledFiles.LibraryFailure(exception) is { } library)
                unloadable = InstalledFiles.LoaderReason(library);
            return false;
        }
    }

    private static byte[] Record(AudioClip clip)
    {
        var samples = clip.Record();
        var bytes = new byte[samples.Length * sizeof(short)];
        var levels = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            levels[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return bytes;
    }

    private Task<byte[]?> RecordInBackground(AudioClip clip) =>
        Task.Run(async () => await hasDevice ? Record(clip) : null);

    private bool HasJustStarted(AudioClip clip)
    {
        if (startedAt.TryGetValue(clip, out var before) && GameTime.Real - before < ShortestRepeat)
            return true;

        startedAt[clip] = GameTime.Real;
        return false;
    }

    private bool TryStart(Voice voice)
    {
        if (!sounds.TryGetValue(voice.Clip, out var sound))
        {
            var recording = recordings[voice.Clip];
            if (recording.Exception is { } failure)
                Log.Exception(failure.GetBaseException());
            if (recording is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } bytes })
                return false;

            // The device keeps a copy, and the music takes megabytes.
            sounds[voice.Clip] = sound = new SoundEffect(bytes, voice.Clip.SampleRate, AudioChannels.Mono);
            recordings[voice.Clip] = Task.FromResult<byte[]?>(null);
        }

        voice.Playing = sound.CreateInstance();
        (voice.Playing.IsLooped, voice.Playing.Volume) = (voice.Loops, voice.Volume);
        voice.Playing.Play();
        return true;
    }

    private void End(int index)
    {
        voices[index].Playing?.Dispose();
        voices.RemoveAt(index);
    }

    private sealed record Voice(AudioSource Source, AudioClip Clip, bool Loops, float Volume)
    {
        /// <summary>Null while the clip is being made.</summary>
        public SoundEffectInstance? Playing { get; set; }
    }
}
