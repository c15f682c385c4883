namespace Quorvane.Content.Pages;

/// <summary>What the HUD and the rows of its lists have in common.</summary>
internal static class PlayWidgets
{
    public static readonly TextStyle Name = TextStyle.Heading.Sized(30).Left;
    public static readonly TextStyle Detail = TextStyle.Note.Left with { Wraps = true };
    public static readonly TextStyle Gain = new(28, Theme.GainText);

    /// <summary>A coloured tile with an image on it, which is returned for the page to fill.</summary>
    public static SceneObject AddPortrait(
        this SceneObject parent, string name, Color color, float x, float y, float side)
    {
        parent.AddImage("Tile", Skins.Tile(color)).Place(x, y, side, side);
        return parent.AddImage(name).Place(x, y, side * 0.86f, side * 0.86f);
    }

    /// <summary>A portrait that shows only the shape of its animal, behind a padlock.</summary>
    public static void AddLockedPortrait(this SceneObject parent, string name, float x, float y, float side)
    {
        parent.AddPortrait(name, Theme.Locked.Darker(0.08f), x, y, side).Tinted(Color.Hex(0x8A7C6C));
        parent.AddIcon("Lock", "lock").Place(x + side * 0.36f, y - side * 0.32f, side * 0.4f, side * 0.4f);
    }

    /// <summary>A tag that reads "Lv." before the named label, which takes up to four digits.</summary>
    public static void AddLevelTag(this SceneObject parent, string name, Color color, float x, float y)
    {
        var style = TextStyle.Caption.Sized(22);
        parent.AddImage("Tag", Skins.Tile(color, radius: 17, line: 3)).Place(x, y, 124, 36);
        parent.AddFixedLabel("TagCaption", style.Right, LabelKeys.Level).Place(x - 31, y, 52, 32);
        parent.AddLabel(name, style.Left).Place(x + 27, y, 62, 32);
    }

    /// <summary>The hidden "TipsRed", with a throbbing point in the top right corner of the parent.</summary>
    public static SceneObject AddRedPoint(this SceneObject parent, Action<SceneObject>? addBehind = null)
    {
        var node = parent.AddGroup("TipsRed").Hidden();
        addBehind?.Invoke(node);
        node.AddIcon("Point", "alert").Place(Anchor.TopRight, -10, -10, 40, 40).Pulsing(0.1f, 0.9f);
        return node;
    }

    /// <summary>A row's green button, with a price and the guide's hand.</summary>
    public static SceneObject AddBuyButton(
        this SceneObject parent, string name, Rect area, string priceName, string icon, string? captionKey = null)
    {
        var button = parent.AddSwitchButton(name, Theme.Buy)
            .Place(area.Center.X, area.Center.Y, area.Size.X, area.Size.Y)
            .WithPrice(priceName, icon, captionKey);
        button.AddGuideHand();
        return button;
    }

    public static Rect Around(float x, float y, float width, float height) =>
        new(new Vector2(x - width / 2, y - height / 2), new Vector2(width, height));
}
