namespace Quorvane.Content.Pages;

/// <summary>What the HUD and the rows of its lists have in common.</summary>
internal static class PlayWidgets
{
    public static readonly TextStyle Name = TextStyle.Heading.Sized(30).Left;
    public static readonly TextStyle Detail = TextStyle.Note.Left with { Wraps = true };
    public static readonly TextStyle Gain = new(28, Theme.GainText);

    /// <summary>A square ground with an image on it, which is returned for the page to fill.</summary>
    public static SceneObject AddPortrait(
        this SceneObject parent, string name, Sprite ground, float x, float y, float side)
    {
        parent.AddImage("Ground", ground).Place(x, y, side, side);
        return parent.AddImage(name).Place(x, y, side * 0.88f, side * 0.88f);
    }

    /// <summary>A padlock on the lower right corner of a portrait, which is returned.</summary>
    public static SceneObject Padlocked(this SceneObject portrait)
    {
        var side = portrait.Rect!.Size.X * 0.42f;
        portrait.AddIcon("Lock", "lock").Place(Anchor.BottomRight, -side * 0.2f, side * 0.3f, side, side);
        return portrait;
    }

    /// <summary>A tag with a word before the named label, which takes up to four digits and is returned.</summary>
    public static SceneObject AddLevelTag(
        this SceneObject parent, string name, Color color, float x, float y, string key = LabelKeys.Level)
    {
        const float WordWidth = 70;
        var style = new TextStyle(22, Color.White);
        parent.AddImage("Tag", Skins.Patch(color.Darker(0.18f), radius: 17)).Place(x, y, 128, 34);
        var number = parent.AddLabel(name, style.Left).Place(x, y, 60, 30);
        var word = number.AddFixedLabel("Word", style.Right, key)
            .Place(Anchor.Left, -WordWidth / 2 - 5, 0, WordWidth, 30);
        number.Add(new CenteredAmount { Lead = 5, Prefix = word.Require<Label>() });
        return number;
    }

    /// <summary>The hidden "TipsRed", with a throbbing point in the top right corner of the parent.</summary>
    public static void AddRedPoint(this SceneObject parent, Action<SceneObject>? addBehind = null)
    {
        var node = parent.AddGroup("TipsRed").Hidden();
        addBehind?.Invoke(node);
        node.AddIcon("Point", "alert").Place(Anchor.TopRight, -12, -8, 42, 42).Pulsing(0.1f, 0.9f);
    }

    /// <summary>Gives a row's button its price and the guide's halo and hand.</summary>
    public static void WithOffer(this SceneObject button, string priceName, string icon, string? captionKey = null)
    {
        var guide = button.WithPrice(priceName, icon, captionKey).AddGuideHand();
        guide.AddImage("Halo", Skins.Ring(Theme.Gold)).Fill(-8).Pulsing(0.025f, seconds: 0.8f).SiblingIndex = 0;

        // The hand comes from above: on the left is the row's text, and below the next row would cover it.
        var hand = guide.Child(Effects.PointingHand.Name);
        hand.LocalPosition = new Vector3(-2, 22, 0);
        hand.LocalScale = new Vector3(0.8f, -0.8f, 1);
        hand.LocalRotation = Rotations.Euler(0, 0, -26);
    }
}
