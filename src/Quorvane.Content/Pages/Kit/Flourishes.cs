namespace Quorvane.Content.Pages;

/// <summary>The small movements that keep a page alive. A node takes one; nest nodes to combine them.</summary>
public static class Flourishes
{
    /// <summary>How far below its place a page starts. A backdrop reaches this far beyond the screen.</summary>
    public const float EntranceDrop = 36;

    /// <summary>Fades the page in and lifts it into place each time it is shown.</summary>
    public static SceneObject Entering(this SceneObject page)
    {
        page.Fill().Add<UIGroup>();
        return page.Playing(new AnimationClip("enter", 0.2f)
            .Fade("", phase => MathF.Min(1, 2 * phase))
            .Track("", (node, _, phase) =>
                node.Rect!.AnchoredPosition = new Vector2(0, -EntranceDrop * (1 - phase) * (1 - phase))));
    }

    /// <summary>Plays the clip whenever the node is shown.</summary>
    public static SceneObject Playing(this SceneObject node, AnimationClip clip) =>
        node.Add(new Animator { Clips = [clip] }).SceneObject;

    public static SceneObject PoppingIn(this SceneObject node, float from = 0.85f, float seconds = 0.22f)
    {
        node.Add<UIGroup>();
        return node.Playing(new AnimationClip("pop", seconds)
            .Scale("", t => new Vector3(float.Lerp(from, 1, Ease.OutBack(t))))
            .Fade("", t => MathF.Min(1, 2 * t)));
    }

    public static SceneObject Turning(this SceneObject node, float seconds) =>
        node.Playing(new AnimationClip("turn", seconds, loops: true).Turn("", t => new Vector3(0, 0, -360 * t)));

    public static SceneObject Pulsing(this SceneObject node, float amount = 0.04f, float seconds = 1.2f) =>
        node.Playing(new AnimationClip("pulse", seconds, loops: true)
            .Scale("", t => new Vector3(1 + amount * Motion.Wave(t))));

    public static SceneObject Rocking(this SceneObject node, float degrees = 3, float seconds = 2.6f) =>
        node.Playing(new AnimationClip("rock", seconds, loops: true)
            .Turn("", t => new Vector3(0, 0, degrees * Motion.Wave(t))));

    /// <summary>Makes the node swell for a moment whenever the label's text changes.</summary>
    public static SceneObject HoppingWith(this SceneObject node, SceneObject label)
    {
        var hop = new AnimationClip("hop", 0.22f).Scale("", t => new Vector3(1 + 0.16f * float.SinPi(t)));
        node.Add(new Animator { Clips = [hop], PlaysAutomatically = false });
        return node.Add(new HopsOnChange { Watched = label.Require<Label>() }).SceneObject;
    }

    /// <summary>A star that flashes up for a moment in each period.</summary>
    /// <param name="lead">The share of the period by which it is ahead of others.</param>
    public static SceneObject AddTwinkle(this SceneObject parent, float x, float y, float size, float lead = 0) =>
        parent.AddIcon("Twinkle", "sparkle").Place(x, y, size, size).Playing(
            new AnimationClip("twinkle", 2.4f, loops: true)
                .Scale("", phase => new Vector3(float.SinPi(MathF.Min(1, (phase + lead) % 1 * 3)))));

    /// <summary>Golden rays that turn behind whatever is added after them.</summary>
    public static SceneObject AddSunburst(this SceneObject parent, float x, float y, float size)
    {
        var burst = parent.AddIcon("Sunburst", "glow").Tinted(Theme.Gold).Place(x, y, size, size);
        burst.AddIcon("Rays", "rays").Tinted(Theme.Gold.Lighter(0.7f)).Turning(seconds: 12);
        return burst;
    }
}
