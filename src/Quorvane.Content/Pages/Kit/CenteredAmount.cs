namespace Quorvane.Content.Pages;

/// <summary>Keeps a left-aligned label and the icon before it centred, as a pair, on the label's position.</summary>
internal sealed class CenteredAmount : Component
{
    // Shares of the font size. Only the window can measure text, and a near guess is enough to look centred.
    private const float NarrowWidth = 0.33f;
    private const float UsualWidth = 0.6f;
    private const float CapitalWidth = 0.69f;
    private const float BroadWidth = 0.88f;
    private const float WideWidth = 1;

    private string? centeredText;

    /// <summary>The width of the icon and of the gap after it.</summary>
    public float Lead { get; set; }

    /// <summary>A word that stands before the label in the place of an icon, and adds to the lead.</summary>
    public Label? Prefix { get; set; }

    /// <summary>Shown while the label says that there is nothing left to buy.</summary>
    public SceneObject? MaxBadge { get; set; }

    protected override void OnLateFrame()
    {
        var label = SceneObject.Require<Label>();
        if (ReferenceEquals(label.Text, centeredText))
            return;

        centeredText = label.Text;
        var room = label.Rect.Size.X;
        var width = MathF.Min(room, WidthOf(label.Text) * label.FontSize);
        var isPrice = label.Text != PageDisplay.Maxed;
        var lead = isPrice ? Lead + WidthOf(Prefix?.Text ?? "") * label.FontSize : 0;
        SceneObject.Find("Icon")?.SetActive(isPrice);
        MaxBadge?.SetActive(!isPrice);
        label.Rect.Pivot = new Vector2((width - lead) / 2 / room, 0.5f);
    }

    private static float WidthOf(string text)
    {
        var width = 0f;
        foreach (var letter in text)
        {
            width += letter switch
            {
                '.' or '1' or '/' or 'i' or 'j' or 'l' => NarrowWidth,
                'M' or 'm' or 'w' => BroadWidth,
                >= 'A' and <= 'Z' => CapitalWidth,
                _ => char.IsAscii(letter) ? UsualWidth : WideWidth,
            };
        }

        return width;
    }
}
