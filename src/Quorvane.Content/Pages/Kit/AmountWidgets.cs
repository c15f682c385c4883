namespace Quorvane.Content.Pages;

/// <summary>Numbers with the icon of what they count.</summary>
public static class AmountWidgets
{
    /// <summary>An icon and, to its right, the label that is returned. The place is the icon's centre.</summary>
    public static SceneObject AddAmount(
        this SceneObject parent, string name, string icon, TextStyle style, float x, float y, float width)
    {
        var side = style.Size * 1.3f;
        parent.AddIcon(name + "Icon", icon).Place(x, y, side, side);
        return parent.AddLabel(name, style.Left).Place(x + side * 0.62f + width / 2, y, width, side);
    }

    /// <summary>A label with an icon before it, which stay centred together however long the amount is.</summary>
    public static SceneObject AddCenteredAmount(this SceneObject parent, string name, TextStyle style, string icon)
    {
        var side = style.Size * 1.25f;
        var label = parent.AddLabel(name, style.Left);
        label.AddIcon("Icon", icon).Place(Anchor.Left, -side * 0.6f, 0, side, side);
        label.Add(new CenteredAmount { Lead = side * 1.1f });
        return label;
    }

    /// <summary>Writes a price on a button, below the caption if there is one. "MAX" turns it to gold.</summary>
    public static SceneObject WithPrice(this SceneObject button, string name, string icon, string? captionKey = null)
    {
        var badge = button.AddImage("MaxBadge", Skins.Badge(Theme.Gold)).Fill(-1).Hidden();
        foreach (var x in (ReadOnlySpan<float>)[-22, 0, 22])
            badge.AddIcon("Star", "star").Place(x, -22, 21, 21);

        var size = button.Rect!.Size;
        var priceWidth = MathF.Max(size.X - 64, 72);
        var lineHeight = size.Y * 0.36f;
        var y = Widgets.Lip / 2 - (captionKey is null ? 0 : lineHeight * 0.44f);
        if (captionKey is not null)
            button.AddFixedLabel("Caption", TextStyle.Caption, captionKey).Place(0, y + lineHeight, size.X - 28, 32);
        button.AddCenteredAmount(name, TextStyle.Number.Sized(30), icon).Place(0, y, priceWidth, 40)
            .Require<CenteredAmount>().MaxBadge = badge;
        return button;
    }

    /// <summary>A dark pill with an icon over its left end; <see cref="AsCounterText"/> puts the number in.</summary>
    public static SceneObject AddCounter(
        this SceneObject parent, string name, string icon, float x, float y, float width, float height)
    {
        var counter = parent.AddImage(name, Skins.Pill(height)).Place(x, y, width, height);
        counter.AddIcon("Icon", icon).Place(Anchor.Left, height * 0.42f, 1, height * 1.16f, height * 1.16f);
        return counter;
    }

    public static SceneObject AsCounterText(this SceneObject label) =>
        label.Fill(label.Parent!.Rect!.Size.Y + 2, 2, 16, 2);
}
