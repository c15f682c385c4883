using Quorvane.Content.Effects;
using Quorvane.Content.Pages;

namespace Quorvane.Content.SceneWidgets;

/// <summary>What the widgets that float in the zoo are made of. Each points down at its origin.</summary>
internal static class WidgetParts
{
    /// <summary>Half the height of the main camera's view at the start, in world units.</summary>
    private const float StartingZoom = 55;

    /// <summary>World units per canvas unit: at the starting zoom a widget is as large as on a page.</summary>
    public const float WorldScale = 2 * StartingZoom / 1280;

    /// <summary>The scale that the game gives a widget that rides on an animal.</summary>
    public const float RiderScale = 0.3f;

    public static readonly TextStyle FlyingStyle = new(36, Color.Hex(0xFFE94D), IsOutlined: true);

    /// <summary>Heavier than on a page, because a flying text has any scenery behind it.</summary>
    private const float FlyingOutline = 6;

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
            .Place(0, 0, width + 2 * Reach, height + 2 * Reach).StandingUpToZoom();
        var bubble = button.AddImage("Bubble", PopupSkins.Bubble(rim)).Place(Anchor.Bottom, 0, 0, width, height);
        bubble.Require<UIRect>().Pivot = Anchor.Bottom;
        bubble.AddIcon("Icon", icon).Place(Anchor.Bottom, 0, MiddleOf(width), width * 0.66f, width * 0.66f);

        button.Playing(new AnimationClip("appear", 0.3f).Scale("Bubble", t => new Vector3(Ease.OutBack(t))));
        bubble.Playing(new AnimationClip("bob", 1.2f, loops: true)
            .Turn("", t => new Vector3(0, 0, 4 * Motion.Wave(t)))
            .Scale("Icon", t => new Vector3(1 + 0.06f * Motion.Wave(2 * t))));
        return button;
    }

    /// <summary>Has the node stand on its place, and grow from there as the camera zooms out.</summary>
    public static SceneObject StandingUpToZoom(this SceneObject node)
    {
        node.Require<UIRect>().Pivot = Anchor.Bottom;
        return node.Add<GrowsWithView>().SceneObject;
    }

    public static SceneObject FadingUnderCounters(this SceneObject node)
    {
        node.Add<UIGroup>();
        return node.Add<FadesUnderCounters>().SceneObject;
    }

    /// <summary>An amount beside its icon, which rises and fades when the game plays "UINumber".</summary>
    public static SceneObject AddFlyingAmount(this SceneObject parent, string name, string icon, float y) =>
        parent.AddCenteredAmount(name, FlyingStyle, icon).Place(0, y, 220, 48).Flying(rise: 64);

    /// <summary>The same after a plus sign, for an amount that rises from a widget that has the icon already.</summary>
    public static SceneObject AddFlyingGain(this SceneObject parent, string name, float y)
    {
        var amount = parent.AddLabel(name, FlyingStyle.Left).Place(0, y, 220, 48);
        var plus = amount.AddLabel("Plus", FlyingStyle.Right, "+").Place(Anchor.Left, -20, 0, 44, 48).Require<Label>();
        plus.OutlineWidth = FlyingOutline;
        amount.Add(new CenteredAmount { Prefix = plus });
        return amount.Flying(rise: 56);
    }

    public static SceneObject Flying(this SceneObject label, float rise)
    {
        label.Require<Label>().OutlineWidth = FlyingOutline;
        label.Add(new UIGroup { Alpha = 0 });
        label.Add(new Animator
        {
            PlaysAutomatically = false,
            Clips =
            [
                new AnimationClip("UINumber", 1.1f)
                    .Move("", t => Vector3.UnitY * rise * Ease.OutQuad(t))
                    .Scale("", t => new Vector3(0.6f + 0.4f * Ease.OutBack(MathF.Min(1, 5 * t))))
                    .Fade("", t => MathF.Min(1, 6 * (1 - t))),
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
                Lifetime = (0.6f, 0.85f),
                Velocity = new Vector3(0, 240, 0),
                Scatter = new Vector3(210, 130, 0),
                Gravity = new Vector3(0, -760, 0),
                Size = (22, 32),
                Spin = 200,
            },
        });

    public static void AddGuideHand(this SceneObject widget, float y) =>
        widget.AddGuideHand().Place(0, y, 0, 0).Child(PointingHand.Name).Add<BringsWidgetForward>();

    /// <summary>Makes up for half of the zoom, so that a button can still be read and hit from far away.</summary>
    private sealed class GrowsWithView : Component
    {
        protected override void OnLateFrame()
        {
            if (Camera.Main is { } camera)
                SceneObject.LocalScale = new Vector3(MathF.Sqrt(camera.Size / StartingZoom));
        }
    }

    /// <summary>Keeps a widget's numbers from showing between those of the HUD.</summary>
    private sealed class FadesUnderCounters : Component
    {
        private const float FadeLength = 40;

        protected override void OnLateFrame()
        {
            if (Camera.Main is not { } camera)
                return;

            var pixelsPerUnit = MathF.Min(Screen.Width / 720f, Screen.Height / 1280f);
            var belowTop = (Screen.Height - camera.ToScreen(SceneObject.Position).Y) / pixelsPerUnit;
            SceneObject.Require<UIGroup>().Alpha = Math.Clamp((belowTop - TopCounters.Height) / FadeLength, 0, 1);
        }
    }

    /// <summary>Keeps the widget that the guide points at from being covered by that of a passing animal.</summary>
    private sealed class BringsWidgetForward : Component
    {
        private const int Lift = 10;

        private Canvas? widget;

        protected override void OnEnabled() => (widget = SceneObject.GetAbove<Canvas>())?.SortOrder += Lift;

        protected override void OnDisabled() => widget?.SortOrder -= Lift;
    }
}
