namespace Quorvane.Content.Effects;

/// <summary>What shows over a visitor's head. The game only moves these about, so they never end.</summary>
public static class MoodEffects
{
    private const float SecondsPerPhoto = 1.6f;

    /// <summary>The camera in a visitor's hand, from where the effect is put.</summary>
    private static readonly Vector3 Lens = new(0.2f, -2.3f, 1.7f);

    public static void Love(SceneObject root) =>
        root.Emit("Hearts", Sparks.Rising("heart", 3, new(0.7f, 0, 0.7f), size: 1.9f, seconds: 1.5f) with
        {
            Loops = true,
            Lifetime = (1.2f, 1.5f),
            Velocity = new(0, 2.6f, 0),
            Scatter = new(0.7f, 0, 0.7f),
        });

    public static void Photo(SceneObject root) => root
        .Emit("Flash", Sparks.Flash("fx-glint", 4.5f, 0.3f) with { Loops = true, Duration = SecondsPerPhoto }, Lens)
        .Emit("Print", Sparks.Rising("fx-photo", 1, Vector3.Zero, size: 2.1f, SecondsPerPhoto) with
        {
            Loops = true,
            Delay = 0.15f,
            Lifetime = (1.2f, 1.2f),
            Velocity = new(0, 1.8f, 0),
        });

    /// <summary>The game scales it up eight to ten times.</summary>
    public static void Anger(SceneObject root) =>
        root.Add(new SpriteRenderer { Sprite = Icons.Get("fx-angry"), Size = new(0.3f) });
}
