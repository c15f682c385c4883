namespace Quorvane.Content.Effects;

/// <summary>The particle styles that effects are mixed from, at any scale: for the world or for a page.</summary>
public static class Sparks
{
    public static readonly Color[] Gold = [Palette.Yellow, Color.Hex(0xFFE680), Color.White];

    public static readonly Color[] Party =
        [Palette.Coral, Palette.Yellow, Palette.Blue, Color.Hex(0xFF7FAE), Color.Hex(0x4FE0C4), Color.White];

    /// <summary>Adds a child that emits in that style.</summary>
    public static SceneObject Emit(this SceneObject parent, string name, ParticleStyle style, Vector3 at = default)
    {
        parent.AddChild(name, at).Add(new ParticleEmitter { Style = style });
        return parent;
    }

    /// <summary>Springs to full size, and shrinks away at the end.</summary>
    private static float Pop(float life) => Ease.OutBack(MathF.Min(1, life * 5)) * MathF.Min(1, (1 - life) * 3);

    /// <summary>Glints that come and go, endlessly, in a box of that half size.</summary>
    public static ParticleStyle Twinkle(Vector3 spread, float size) => new()
    {
        Sprite = Icons.Get("fx-glint"),
        Loops = true,
        Count = 6,
        Lifetime = (0.6f, 0.9f),
        Spread = spread,
        Size = (size * 0.6f, size),
        Colors = Gold,
        SizeOverLife = float.SinPi,
    };

    /// <summary>One burst that flies apart and slows down, about as far as its reach along each axis.</summary>
    public static ParticleStyle Burst(string sprite, int count, Vector3 reach, float size, float seconds) => new()
    {
        Sprite = Icons.Get(sprite),
        IsBurst = true,
        Count = count,
        Duration = seconds,
        Lifetime = (seconds * 0.7f, seconds),
        Scatter = reach * 4 / seconds,
        Drag = 4 / seconds,
        Size = (size * 0.6f, size),
        Colors = Gold,
        SizeOverLife = Pop,
    };

    /// <summary>Scraps of paper, thrown up to about that height, that flutter down.</summary>
    public static ParticleStyle Confetti(int count, float height, float size) =>
        Burst("fx-confetti", count, new Vector3(height, height * 0.4f, height), size, seconds: 3) with
        {
            Velocity = new(0, height * 1.3f, 0),
            Gravity = new(0, -height * 0.25f, 0),
            Spin = 420,
            Colors = Party,
        };

    /// <summary>One sprite that grows from nothing to that size and fades: a flash or a ring.</summary>
    public static ParticleStyle Flash(string sprite, float size, float seconds) => new()
    {
        Sprite = Icons.Get(sprite),
        IsBurst = true,
        Count = 1,
        Duration = seconds,
        Lifetime = (seconds, seconds),
        Size = (size, size),
        SizeOverLife = t => 1 - MathF.Pow(1 - t, 3),
        AlphaOverLife = t => MathF.Min(1, (1 - t) * 1.6f),
    };

    /// <summary>Sprites that float up from a box of that half size for some seconds.</summary>
    public static ParticleStyle Rising(string sprite, int count, Vector3 spread, float size, float seconds) => new()
    {
        Sprite = Icons.Get(sprite),
        Count = count,
        Duration = seconds,
        Lifetime = (0.8f, 1.1f),
        Spread = spread,
        Velocity = new(0, size * 3, 0),
        Size = (size * 0.7f, size),
        SizeOverLife = Pop,
    };

    /// <summary>The trail of a funnel that travels along +z.</summary>
    public static ParticleStyle Smoke(float size) => Rising("fx-puff", 5, Vector3.Zero, size, seconds: 1.5f) with
    {
        Loops = true,
        Lifetime = (1.8f, 2.2f),
        Velocity = new(0, size, -size),
        Spin = 30,
        SizeOverLife = t => 0.5f + 1.3f * t,
    };
}
