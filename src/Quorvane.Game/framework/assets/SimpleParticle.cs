namespace Tessel;

/// <summary>Drives all the particle emitters of one effect together.</summary>
public sealed class SimpleParticle
{
    private ParticleEmitter[] particles = [];

    public bool isInit { get; private set; }

    /// <summary>Collects the emitters on the object and its active descendants, unless some are held already.</summary>
    public void Init(SceneObject owner)
    {
        if (particles.Length == 0)
            particles = [.. owner.GetAllBelow<ParticleEmitter>()];
        isInit = true;
    }

    public void UnInit()
    {
        particles = [];
        isInit = false;
    }

    public void Play() => Array.ForEach(particles, emitter => emitter.Play());

    public void Pause() => Array.ForEach(particles, emitter => emitter.Pause());

    /// <summary>Stops emitting; the particles under way live out their time.</summary>
    public void Stop() => Array.ForEach(particles, emitter => emitter.Stop());

    public bool IsPlaying() => Array.Exists(particles, emitter => emitter.IsPlaying);

    /// <summary>Stops the emitters and forgets them; <see cref="isInit"/> keeps its value.</summary>
    public void Release()
    {
        Stop();
        particles = [];
    }
}
