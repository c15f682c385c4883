namespace Quorvane.Content.Pages;

/// <summary>The tall card that holds a list. It stands on the bottom edge and leaves the HUD's counters in view.</summary>
internal static class ListSheet
{
    public const float RowWidth = 652;

    private const float Width = 696;
    private const float Height = 1052;
    private const float Margin = 12;
    private const float Padding = 24;
    private const float TitleHeight = 56;
    private const float SummaryHeight = 60;

    /// <summary>Builds all but the list, and returns "UIPage": the card's inside below the title.</summary>
    public static SceneObject Build(SceneObject root, string titleKey, string icon, Color color)
    {
        root.Entering().AddImage("Backdrop", Skins.Shade(Theme.Backdrop, clearTop: 170))
            .Fill(0, -Flourishes.EntranceDrop, 0, 0).Blocking();
        var card = root.AddCard().Place(Anchor.Bottom, 0, Margin + Height / 2, Width, Height);
        card.AddTitle(titleKey, icon, color);

        const float InnerHeight = Height - TitleHeight - Padding;
        var inside = root.AddGroup("UIPage")
            .Place(Anchor.Bottom, 0, Margin + Padding + InnerHeight / 2, RowWidth, InnerHeight);
        root.AddCloseButton(0, 0).Place(Anchor.Bottom, Width / 2 - 38, Margin + Height - 8, 80, 80);
        return inside;
    }

    /// <summary>"NumberGroup", a line above the list.</summary>
    public static SceneObject AddSummary(this SceneObject inside) =>
        inside.AddGroup("NumberGroup").Place(Anchor.Top, 0, 4 - SummaryHeight / 2, RowWidth, SummaryHeight - 8);

    public static SceneObject AddListBelowSummary(this SceneObject inside, string name) =>
        inside.AddGroup(name).Fill(0, 0, 0, SummaryHeight);

    public static SceneObject AddCell(this SceneObject list, string name, float height) =>
        list.AddGroup(name).Place(0, 0, RowWidth, height);

    /// <summary>One of a cell's faces, with a gap to the cells above and below.</summary>
    public static SceneObject AddRow(this SceneObject cell, string name, Color color) =>
        cell.AddImage(name, Skins.Row(color)).Fill(0, 4, 0, 4);

    /// <summary>A ribbon with an icon on its left end.</summary>
    public static void AddTitle(this SceneObject card, string key, string icon, Color color)
    {
        var ribbon = card.AddRibbon(color, width: 520);
        ribbon.AddFixedLabel("Title", TextStyle.Title.Sized(40), key).AsRibbonText().Fill(124, 24, 64, 8);
        ribbon.AddIcon("Icon", icon).Place(Anchor.Left, 84, 14, 84, 84);
    }
}
