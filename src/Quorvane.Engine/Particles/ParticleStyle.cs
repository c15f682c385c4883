namespace Quorvane.Engine;

/// <summary>
/// How an emitter's particles are born, move and fade. Lengths are in its local units, times in seconds.
/// </summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles per round.</summary>
    public int Count { get; init; } = 10;

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>When in its round the first particle is born.</summary>
    public float Delay { get; init; }

    /// <summary>All are born at once instead of evenly over the round.</summary>
    public bool IsBurst { get; init; }

    public bool Loops { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>The velocity that they all start with.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The speed of each in a random direction, by axis; (1, 1, 0) bursts flat on a page.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's width.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees per second at most, either way. Particles that spin also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these as its tint.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = _ => 1;
    public Curve AlphaOverLife { get; init; } = t => MathF.Min(1, (1 - t) * 3);
}

/// <summary>One particle as it is to be drawn, in its emitter's frame; the angle is in degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);
