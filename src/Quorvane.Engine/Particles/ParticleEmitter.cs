namespace Quorvane.Engine;

/// <summary>
/// Emits sprites, which are drawn like those of a <see cref="SpriteRenderer"/>. A particle is a function of its number
/// and the time, so an emitter that nobody looks at costs nothing.
/// </summary>
public sealed class ParticleEmitter : Rostered<ParticleEmitter>
{
    private double startedAt = double.NaN;
    private double? pausedAt;
    private double emitsFor;

    public ParticleStyle? Style { get; set; }

    /// <summary>Whether it starts each time it becomes live.</summary>
    public bool PlaysAutomatically { get; set; } = true;

    /// <summary>Still emitting, and not paused.</summary>
    public bool IsPlaying => pausedAt is null && Age < emitsFor;

    /// <summary>Whether any particle may be alive.</summary>
    public bool HasParticles => Style is not null && Age < emitsFor + Style.Delay + Style.Lifetime.Max;

    private double Age => (pausedAt ?? GameTime.Precise) - startedAt;

    /// <summary>Starts, or goes on after a pause. One that is playing is left alone.</summary>
    public void Play()
    {
        if (pausedAt is not null && Age < emitsFor)
        {
            startedAt = GameTime.Precise - Age;
        }
        else if (!IsPlaying && Style is not null)
        {
            startedAt = GameTime.Precise;
            emitsFor = Style.Loops ? double.PositiveInfinity : Style.Duration;
        }

        pausedAt = null;
    }

    public void Pause() => pausedAt ??= GameTime.Precise;

    /// <summary>Stops emitting; the particles under way live out their time.</summary>
    public void Stop()
    {
        if (Age < emitsFor)
            emitsFor = Age;
    }

    /// <summary>Appends the particles that are alive now.</summary>
    public void Sample(List<Particle> particles)
    {
        if (!HasParticles || Style is not { } style)
            return;

        var age = Age;
        var firstRound = (long)Math.Max(0, (age - style.Delay - style.Lifetime.Max) / style.Duration - 1);
        var lastRound = style.Loops ? (long)(age / style.Duration) : 0;
        var salt = (uint)SceneObject.Id * 7919 + (uint)(long)(startedAt * 1000);
        for (var number = firstRound * style.Count; number < (lastRound + 1) * style.Count; number++)
        {
            var rounds = style.IsBurst ? number / style.Count : number / (double)style.Count;
            var born = rounds * style.Duration;
            if (born < emitsFor && Evolve(style, (float)(age - born - style.Delay), salt + (uint)number) is { } alive)
                particles.Add(alive);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysAutomatically)
            Play();
    }

    protected override void OnDisabled() => (startedAt, pausedAt) = (double.NaN, null);

    private static Particle? Evolve(ParticleStyle style, float age, uint seed)
    {
        var life = age / float.Lerp(style.Lifetime.Min, style.Lifetime.Max, Next(ref seed));
        if (life is < 0 or >= 1)
            return null;

        var origin = NextInCube(ref seed) * style.Spread;
        var direction = (NextInCube(ref seed) * Vector3.Min(style.Scatter * 1000, Vector3.One)).Normalized;
        var velocity = style.Velocity + direction * style.Scatter * (0.6f + 0.4f * Next(ref seed));
        var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var size = float.Lerp(style.Size.Min, style.Size.Max, Next(ref seed)) * style.SizeOverLife(life);
        var angle = style.Spin == 0 ? 0 : Next(ref seed) * 360 + (Next(ref seed) * 2 - 1) * style.Spin * age;
        var color = style.Colors[(int)(Next(ref seed) * style.Colors.Length)];
        var position = origin + velocity * travel + style.Gravity * (age * age / 2);
        return new Particle(position, size, angle, color.WithAlpha(color.A * style.AlphaOverLife(life)));
    }

    private static Vector3 NextInCube(ref uint seed) =>
        new Vector3(Next(ref seed), Next(ref seed), Next(ref seed)) * 2 - Vector3.One;

    // Its own little generator, from 0 up to 1: looking at particles must not use up the game's random numbers.
    private static float Next(ref uint seed)
    {
        seed = (seed + 0x9E3779B9) * 0x85EBCA6B;
        seed = (seed ^ seed >> 15) * 0xC2B2AE35;
        seed ^= seed >> 13;
        return (seed >> 8) / (float)(1 << 24);
    }
}
