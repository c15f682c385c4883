using Quorvane.Content.Effects;

namespace Quorvane.Content.Pages;

/// <summary>The parts and movements that the popups share.</summary>
internal static class PopupParts
{
    public const float CardWidth = 640;

    /// <summary>The width of what lies on a card, between its margins.</summary>
    public const float InnerWidth = 560;

    public const float ButtonHeight = 96;

    /// <summary>How far the backdrop reaches beyond the screen, to cover it while the page is still small.</summary>
    private const float Bleed = 1000;

    /// <summary>Makes the root a page that springs up over a dimmed screen.</summary>
    public static SceneObject AsPopup(this SceneObject root)
    {
        root.Fill().PoppingIn().AddBackdrop().Fill(-Bleed);
        return root;
    }

    /// <summary>Adds a card in the middle of the screen, with a fixed title on its ribbon.</summary>
    public static SceneObject AddTitledCard(
        this SceneObject parent, string name, float height, Color ribbon, string titleKey, string icon)
    {
        var card = parent.AddCard(name).Place(0, 0, CardWidth, height);
        card.AddTitle(titleKey, icon, ribbon);
        return card;
    }

    /// <summary>Adds the close button on the top right corner of a card in the middle of the parent.</summary>
    public static SceneObject AddCornerClose(this SceneObject parent, float cardHeight) =>
        parent.AddCloseButton(CardWidth / 2 - 10, cardHeight / 2 - 2);

    /// <summary>Puts the node across a card, with its middle so far below the top of its parent.</summary>
    public static SceneObject Row(this SceneObject node, float down, float height, float width = InnerWidth) =>
        node.Place(Anchor.Top, 0, -down, width, height);

    /// <summary>A sprite stretched across the parent, between two shares of its height.</summary>
    public static SceneObject AddStrip(this SceneObject parent, string name, Sprite sprite, float from, float to)
    {
        var strip = parent.AddGroup(name).Add(new Image { Sprite = sprite });
        (strip.Rect.AnchorMin, strip.Rect.AnchorMax) = (new Vector2(0, from), new Vector2(1, to));
        return strip.SceneObject;
    }

    public static SceneObject AddPanel(this SceneObject parent, string name, Color? fill = null) =>
        parent.AddImage(name, Skins.Patch(fill ?? Theme.Well, radius: 24));

    /// <summary>Gives a button a caption after the sign of a video.</summary>
    public static SceneObject WithVideoCaption(this SceneObject button, string key)
    {
        button.AddIcon("VideoIcon", "video").Place(Anchor.Left, 56, Widgets.Lip / 2, 64, 64).Pulsing(0.07f);
        button.AddFixedLabel("Text_1", TextStyle.Number.Sized(34), key).Fill(84, 6 + Widgets.Lip, 20, 6);
        return button;
    }

    public static SceneObject WithCaption(this SceneObject button, string key, string name = "ButtonText")
    {
        button.AddFixedLabel(name, TextStyle.Number.Sized(34), key).AsCaption();
        return button;
    }

    public static SceneObject WithCounterText(this SceneObject counter)
    {
        counter.AddLabel("Text", TextStyle.Number.Sized(28)).AsCounterText();
        return counter;
    }

    /// <summary>The counters along the top of a page that covers the HUD's.</summary>
    public static void AddMoneyGroup(this SceneObject parent, float diamondsX = TopCounters.DiamondsX)
    {
        var group = TopCounters.AddTo(parent);
        TopCounters.AddCoins(group, "Money_1", "Text", "MText").Child("Icon").Name = "GoldIcon";
        TopCounters.AddBesideCoins(group, "Money_2", "star");
        TopCounters.AddDiamonds(group, "Money_3", diamondsX);
    }

    /// <summary>Slowly turning sunbeams.</summary>
    public static SceneObject AddRays(this SceneObject parent, Color color) =>
        parent.AddIcon("Rays", "rays").Tinted(color).Turning(seconds: 24);

    /// <summary>Stars that twinkle in a box around the parent's middle.</summary>
    public static SceneObject AddTwinkles(this SceneObject parent, float width, float height, int perSecond = 5) =>
        parent.Emit("Twinkles", Sparks.Twinkle(new Vector3(width / 2, height / 2, 0), size: 42) with
        {
            Sprite = Icons.Get("twinkle"),
            Count = perSecond,
            Colors = [Color.White],
        });
}
