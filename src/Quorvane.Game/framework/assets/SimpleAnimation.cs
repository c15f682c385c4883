namespace Tessel;

/// <summary>Plays the named clips of one animator.</summary>
public sealed class SimpleAnimation
{
    public Animator? animation;

    /// <summary>The clip played last.</summary>
    public string? lastAnimName;

    /// <summary>Binds the first animator on the object or below it.</summary>
    public void Init(SceneObject owner) => animation = owner.GetBelow<Animator>();

    public void Init(Animator? anim) => animation = anim;

    /// <summary>A failure, a missing animator included, is thrown on with a text that says which it was.</summary>
    public void Play(string animName)
    {
        lastAnimName = animName;
        try
        {
            (animation ?? throw new InvalidOperationException("No animator is bound.")).Play(animName);
        }
        catch (Exception failure)
        {
            var subject = animation is null ? "animation == null" : $"animation != null {animation.SceneObject.Name},";
            throw new InvalidOperationException($"{subject} {animName}, {failure}, {failure.StackTrace}", failure);
        }
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        animation?.Stop();
        animation?.Rewind();
    }

    public void Release()
    {
        Stop();
        animation = null;
        lastAnimName = null;
    }

    public bool IsRunning() => animation is { IsPlaying: true };

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float GetClipLength(string? name) => name is null ? 0f : animation?.FindClip(name)?.Length ?? 0f;

    public bool GetAutoPlay() => animation is { PlaysAutomatically: true };

    /// <summary>Switching it on also plays the default clip; switching it off stops whatever is playing.</summary>
    public void SetAutoPlay(bool isPlay)
    {
        animation?.PlaysAutomatically = isPlay;
        if (!isPlay)
            animation?.Stop();
        else if (animation?.DefaultClip is { } clip)
            Play(clip.Name);
    }

    public void SetAnimSpeed(string name, float speed) => animation?.SetSpeed(name, speed);

    public void SetAnimLoop(string name) => animation?.SetLooping(name);
}
