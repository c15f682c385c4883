namespace Quorvane.Content.Effects;

/// <summary>Effects that are put into pages, in canvas units.</summary>
public static class PageEffects
{
    private const float SecondsPerVolley = 2;

    /// <summary>In the order in which they go off, along a strip of sky; the outer ones are for wide windows.</summary>
    private static readonly Vector2[] Shells =
    [
        new(-220, 0), new(560, 10), new(230, 20), new(-860, 0), new(0, 30), new(880, -10), new(-260, 30),
        new(-540, 20), new(200, -10), new(-60, 10),
    ];

    /// <summary>Endless fireworks.</summary>
    public static void Fireworks(SceneObject root)
    {
        foreach (var (index, place) in Shells.Index())
        {
            var color = Sparks.Party[index % (Sparks.Party.Length - 1)];
            ParticleStyle InTurn(ParticleStyle style) => style with
            {
                Loops = true,
                Duration = SecondsPerVolley,
                Delay = SecondsPerVolley * index / Shells.Length,
                Colors = [color, color.Lighter(0.4f), Color.White],
                Gravity = new(0, -36, 0),
            };

            root.AddChild($"Shell{index + 1}", new Vector3(place, 0))
                .Emit("Rays", InTurn(Sparks.Flash("fx-rays", 230, 0.8f)))
                .Emit("Stars", InTurn(Sparks.Burst("fx-star", 16, new(125, 115, 0), 34, 1.4f) with { Spin = 200 }))
                .Emit("Glints", InTurn(Sparks.Burst("fx-glint", 14, new(75, 75, 0), 24, 1.6f)));
        }
    }

    /// <summary>The burst at a counter as money lands in it. Its page closes after half a second.</summary>
    public static void CounterBurst(SceneObject root) => root
        .Emit("Ring", Sparks.Flash("fx-ring", 150, 0.4f) with { Colors = [Palette.Cream] })
        .Emit("Stars", Sparks.Burst("fx-star", 14, new(90, 90, 0), 32, 0.5f) with { Spin = 240 })
        .Emit("Glint", Sparks.Flash("fx-glint", 110, 0.3f));
}
