namespace Quorvane.Content.Pages;

/// <summary>The shared parts of all pages. Most fill their parent until they are placed.</summary>
public static class Widgets
{
    /// <summary>The height of a button's lip, above which its caption is centred.</summary>
    public const float Lip = 8;

    /// <summary>Sliced when the sprite has a border, and otherwise undistorted.</summary>
    public static SceneObject AddImage(this SceneObject parent, string name, Sprite? sprite = null) =>
        parent.AddGroup(name).Draw(sprite);

    /// <summary>Gives the node itself an image.</summary>
    private static SceneObject Draw(this SceneObject node, Sprite? sprite)
    {
        var isSliced = sprite is not null && sprite.Border != default;
        return node.Add(new Image { Sprite = sprite, Fit = isSliced ? ImageFit.Sliced : ImageFit.Contain }).SceneObject;
    }

    public static SceneObject AddIcon(this SceneObject parent, string name, string icon) =>
        parent.AddImage(name, Icons.Get(icon));

    /// <summary>A rectangle of one colour.</summary>
    public static SceneObject AddTint(this SceneObject parent, string name, Color color) =>
        parent.AddGroup(name).Add(new Image { Color = color }).SceneObject;

    public static SceneObject AddLabel(this SceneObject parent, string name, TextStyle style, string text = "") =>
        parent.AddGroup(name).Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Align = style.Align,
            Wraps = style.Wraps,
            OutlineColor = Theme.Outline,
            OutlineWidth = style.IsOutlined ? 1.2f + style.Size * 0.075f : 0,
        }).SceneObject;

    /// <summary>A label whose text the page looks up by the key when it is built.</summary>
    public static SceneObject AddFixedLabel(this SceneObject parent, string name, TextStyle style, string key) =>
        parent.AddLabel(name, style, "#" + key);

    /// <summary>Dims the screen and blocks the pointer.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string name = "Backdrop") =>
        parent.AddTint(name, Theme.Backdrop).Fill(-Flourishes.EntranceDrop).Blocking();

    public static SceneObject AddCard(this SceneObject parent, string name = "Card") =>
        parent.AddImage(name, Skins.Card(Theme.Card)).Blocking();

    /// <summary>A ribbon across the top edge of a card; put the title in with <see cref="AsRibbonText"/>.</summary>
    public static SceneObject AddRibbon(
        this SceneObject card, Color color, float width = 480, string name = "Ribbon") =>
        card.AddImage(name, Skins.Ribbon(color)).Place(Anchor.Top, 0, -4, width, 100);

    public static SceneObject AsRibbonText(this SceneObject label) => label.Fill(56, 24, 56, 8);

    public static SceneObject AddButton(this SceneObject parent, string name, Color color) =>
        parent.AddImage(name, Skins.Button(color)).Clickable();

    /// <summary>A button that the game switches between a live "ButtonBg_1" and a grey "ButtonBg_2".</summary>
    public static SceneObject AddSwitchButton(this SceneObject parent, string name, Color color) =>
        parent.AddSwitchFaces(name, color).Clickable();

    /// <summary>The same for a node to which the game adds the button component itself.</summary>
    public static SceneObject AddSwitchFaces(this SceneObject parent, string name, Color color)
    {
        var button = parent.AddTint(name, Color.Clear).Blocking();
        button.AddImage("ButtonBg_1", Skins.Button(color));
        button.AddImage("ButtonBg_2", Skins.Button(Theme.Unaffordable)).Hidden();
        return button;
    }

    /// <summary>Lays a label over the face of its button.</summary>
    public static SceneObject AsCaption(this SceneObject label) => label.Fill(14, 6 + Lip, 14, 6);

    /// <summary>The red round button, with its centre at an offset from its parent's.</summary>
    public static SceneObject AddCloseButton(this SceneObject parent, float x, float y, string name = "CloseButton") =>
        parent.AddIcon(name, "close").Clickable().Place(x, y, 80, 80);

    public static SceneObject Clickable(this SceneObject node) => node.Blocking().Add<Button>().SceneObject;

    /// <summary>A <see cref="Slider"/>, whose filling is the child "FillArea".</summary>
    public static SceneObject AddBar(this SceneObject parent, string name, Color color, Color? track = null)
    {
        var bar = parent.AddImage(name, Skins.Patch(track ?? Theme.Outline, radius: 16));
        bar.Add(new Slider { Fill = bar.AddImage("FillArea", Skins.BarFill(color)).Fill(4).Require<Image>() });
        return bar;
    }

    /// <summary>The hidden "effectNode" with which the guide points at the centre of its parent.</summary>
    public static SceneObject AddGuideHand(this SceneObject parent)
    {
        var node = parent.AddGroup("effectNode").Hidden();
        Effects.PointingHand.Build(node.AddChild(Effects.PointingHand.Name));
        return node;
    }
}
