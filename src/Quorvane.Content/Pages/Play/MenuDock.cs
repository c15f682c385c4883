namespace Quorvane.Content.Pages;

/// <summary>Puts a menu button above the quick level-up in a tall window, and beside it in one wide enough.</summary>
internal sealed class MenuDock : UIElement
{
    private const float Margin = HudTemplate.Margin;
    private const float Gap = 14;

    private float placedForWidth;

    /// <summary>-1 for the left and 1 for the right.</summary>
    public int Side { get; set; }

    /// <summary>0 for the button next to the level-up and 1 for the one beyond.</summary>
    public int Rank { get; set; }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var width = SceneObject.Parent!.Rect!.Size.X;
        if (width == placedForWidth)
            return;

        placedForWidth = width;
        var size = Rect.Size;
        var card = HudTemplate.LevelUpSize;
        var isWide = width >= card.X + 4 * (size.X + Gap) + 2 * Margin;
        var along = (Rank + 1) * (size + new Vector2(Gap)) - size / 2;
        Rect.AnchoredPosition = isWide
            ? new Vector2(Side * (card.X / 2 + along.X), Margin + size.Y / 2)
            : new Vector2(Side * (width / 2 - Margin - size.X / 2), Margin + card.Y + along.Y);
    }
}
