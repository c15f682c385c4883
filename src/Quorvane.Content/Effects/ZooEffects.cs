namespace Quorvane.Content.Effects;

/// <summary>Effects that stand in the zoo, in world units.</summary>
public static class ZooEffects
{
    /// <summary>Half the size of the ground that an enclosure's effect covers.</summary>
    private static readonly Vector3 Pen = new(15, 1, 19);

    /// <summary>The bouncing "!" over an enclosure that can be opened.</summary>
    public static void OpeningHint(SceneObject root)
    {
        var hint = root.AddChild("Hint", new Vector3(0, 6, 0));
        hint.Emit("Pulse", Sparks.Flash("fx-ring", 17, 1.1f) with { Loops = true, Colors = [Palette.Cream] });
        hint.AddChild("Mark").Add(new SpriteRenderer { Sprite = Icons.Get("fx-alert"), Size = new(8, 9.6f) });
        hint.Emit("Glitter", Sparks.Twinkle(new(5), size: 2.4f));
        hint.Looping(1.1f, clip => clip
            .Move("Mark", t => new(0, 12 * t * (1 - t), 0))
            .Scale("Mark", t => Vector3.One + new Vector3(0.14f, -0.14f, 0) * MathF.Pow(float.CosPi(t), 8)));
        root.Add(new MainViewOnly { Shown = hint });
    }

    /// <summary>Confetti all along the fence, low enough for the orbiting camera to see the animal over it.</summary>
    public static void Opening(SceneObject root)
    {
        root.Emit("Dust", Dust() with { Velocity = new(0, 3, 0), Size = (3.5f, 6) });
        foreach (var post in Outlines.Circle(radius: 1.1f, sides: 10))
            root.Emit("Confetti", Sparks.Confetti(14, height: 9, size: 1.2f), post.OnGround(1) * Pen);
    }

    /// <summary>Arrows and glints rise from the pen, and confetti flies as the new look bounces.</summary>
    public static void NewLook(SceneObject root)
    {
        var buildUp = globalConfig.getInstace().BuildUpShowBounceTime;
        root.Emit("Cover", Dust());
        root.Emit("Arrows", Sparks.Rising("fx-arrow", 24, Pen, size: 5, buildUp - 0.4f));
        root.Emit("Glints", Sparks.Rising("fx-glint", 44, Pen, size: 4, buildUp) with { Colors = Sparks.Gold });
        root.Emit("Dust", Dust() with { Delay = buildUp });
        root.Emit("Confetti", Sparks.Confetti(110, height: 26, size: 2.6f) with { Delay = buildUp, Spread = Pen / 3 });
        root.Emit("Stars", Stars() with { Delay = buildUp }, new(0, 10, 0));
    }

    public static void AnimalLevelUp(SceneObject root) => root
        .Emit("Arrows", Sparks.Rising("fx-arrow", 4, new(2, 0.5f, 2), size: 2, seconds: 0.6f), new(0, 2, 0))
        .Emit("Stars", Sparks.Burst("fx-star", 10, new(5), size: 1.4f, seconds: 0.9f), new(0, 3, 0));

    /// <summary>A small fountain of coins.</summary>
    public static void Coins(SceneObject root, string sprite, Color tint) =>
        root.Emit("Coins", Sparks.Burst(sprite, 7, new(1, 0.4f, 1), size: 1.8f, seconds: 0.9f) with
        {
            Velocity = new(0, 14, 0),
            Gravity = new(0, -30, 0),
            Drag = 0,
            Colors = [tint],
        });

    private static ParticleStyle Stars() =>
        Sparks.Burst("fx-star", 18, new(22, 12, 22), size: 3.6f, seconds: 1.5f) with { Spin = 160 };

    private static ParticleStyle Dust() => Sparks.Burst("fx-puff", 40, new(23, 0, 28), size: 8.5f, seconds: 1) with
    {
        Spread = Pen / 4,
        Velocity = new(0, 10, 0),
        Spin = 50,
        Colors = [Color.White, Palette.Cream],
    };

    /// <summary>The game takes the hint away up to a second after the opening, when the orbit has begun.</summary>
    private sealed class MainViewOnly : Component
    {
        public SceneObject? Shown { get; set; }

        protected override void OnLateFrame() => Shown!.SetActive(Camera.Main is not { IsLive: false });
    }
}
