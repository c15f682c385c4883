using Quorvane.Content.Pages;

namespace Quorvane.Content.SceneWidgets;

/// <summary>What the widgets that float in the zoo are made of. Their origin is the point that they point down at.</summary>
internal static class WidgetParts
{
    /// <summary>World units per canvas unit: at the starting zoom a widget is as large as it would be on a page.</summary>
    public const float WorldScale = 110f / 1280;

    /// <summary>The scale that the game gives a widget that rides on an animal.</summary>
    public const float RiderScale = 0.3f;

    public static readonly TextStyle FlyingStyle = new(32, Theme.Gold.Lighter(0.45f), IsOutlined: true);

    /// <summary>How far a bubble's touch target reaches beyond its picture.</summary>
    private const float Reach = 6;

    /// <summary>The height of a bubble, tip included, as a share of its width.</summary>
    private const float BubbleAspect = 1.16f;

    public static SceneObject AddWorldCanvas(this SceneObject parent, string name, float scale)
    {
        var canvas = parent.AddChild(name).Place(0, 0, 0, 0);
        canvas.LocalScale = new Vector3(scale);
        canvas.Add(new Canvas { Space = CanvasSpace.World });
        return canvas;
    }

    /// <summary>The height above a bubble's tip of the middle of its icon.</summary>
    public static float MiddleOf(float width) => width * (BubbleAspect - 0.5f);

    /// <summary>A hidden button that springs up from its tip when it is shown, and bobs while it waits.</summary>
    public static SceneObject AddBubble(this SceneObject parent, string name, string icon, Color rim, float width)
    {
        var height = width * BubbleAspect;
        var button = parent.AddTint(name, Color.Clear).Clickable().Hidden()
            .Place(0, height / 2 + Reach, width + 2 * Reach, height + 2 * Reach);
        var bubble = button.AddImage("Bubble", PopupSkins.Bubble(rim)).Place(Anchor.Bottom, 0, 0, width, height);
        bubble.Require<UIRect>().Pivot = Anchor.Bottom;
        bubble.AddIcon("Icon", icon).Place(Anchor.Bottom, 0, MiddleOf(width), width * 0.66f, width * 0.66f);

        button.Playing(new AnimationClip("appear", 0.3f).Scale("Bubble", t => new Vector3(Ease.OutBack(t))));
        bubble.Playing(new AnimationClip("bob", 1.2f, loops: true)
            .Turn("", t => new Vector3(0, 0, 4 * Motion.Wave(t)))
            .Scale("Icon", t => new Vector3(1 + 0.06f * Motion.Wave(2 * t))));
        return button;
    }

    /// <summary>An amount beside its icon, which rises and fades when the game plays "UINumber".</summary>
    public static SceneObject AddFlyingAmount(this SceneObject parent, string name, string icon, float y) =>
        parent.AddCenteredAmount(name, FlyingStyle, icon).Place(0, y, 220, 44).Flying(rise: 64);

    public static SceneObject Flying(this SceneObject label, float rise)
    {
        label.Add(new UIGroup { Alpha = 0 });
        label.Add(new Animator
        {
            PlaysAutomatically = false,
            Clips =
            [
                new AnimationClip("UINumber", 1.1f)
                    .Move("", t => Vector3.UnitY * rise * Ease.OutQuad(t))
                    .Scale("", t => new Vector3(0.6f + 0.4f * Ease.OutBack(MathF.Min(1, 5 * t))))
                    .Fade("", t => MathF.Min(1, 4 * (1 - t))),
            ],
        });
        return label;
    }

    /// <summary>The hidden "moneyeffect": a fountain of small icons.</summary>
    public static void AddBurst(this SceneObject parent, string icon, float y) =>
        parent.AddChild("moneyeffect", new Vector3(0, y, 0)).Hidden().Add(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Sprite = Icons.Get(icon),
                Count = 9,
                IsBurst = true,
                Duration = 0.1f,
                Lifetime = (0.5f, 0.75f),
                Velocity = new Vector3(0, 200, 0),
                Scatter = new Vector3(150, 110, 0),
                Gravity = new Vector3(0, -760, 0),
                Size = (22, 32),
                Spin = 200,
            },
        });

    public static void AddGuideHand(this SceneObject parent, float y) => parent.AddGuideHand().Place(0, y, 0, 0);
}
