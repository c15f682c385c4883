namespace Quorvane.Content.Pages;

/// <summary>The tall card that holds a list. It stands on the bottom edge, below the HUD's counters.</summary>
internal static class ListSheet
{
    private const float RowWidth = 652;

    private const float Width = 696;
    private const float Height = 1052;
    private const float Margin = 12;
    private const float Padding = 26;
    private const float TitleHeight = 56;
    private const float SummaryHeight = 60;

    /// <summary>Makes the root a page that dims the screen but leaves the counters bright.</summary>
    public static void AsPageOverHud(this SceneObject root) =>
        root.Entering().AddImage("Backdrop", Skins.Shade(Theme.Backdrop.WithAlpha(0.5f), 60, 460)).Blocking();

    /// <summary>Builds all but the list, and returns "UIPage": the card's inside below the title.</summary>
    /// <param name="titleKey">Null for a page that writes its own; see <see cref="OverRibbon"/>.</param>
    public static SceneObject Build(SceneObject root, string? titleKey, string icon, Color color)
    {
        root.AsPageOverHud();
        var card = root.AddCard().Place(Anchor.Bottom, 0, Margin + Height / 2, Width, Height);
        card.AddTitle(titleKey, icon, color);

        const float InnerHeight = Height - TitleHeight - Padding;
        var inside = root.AddGroup("UIPage")
            .Place(Anchor.Bottom, 0, Margin + Padding + InnerHeight / 2, RowWidth, InnerHeight);
        root.AddCloseButton(0, 0).Place(Anchor.Bottom, Width / 2 - 36, Margin + Height + 2, 80, 80);
        return inside;
    }

    /// <summary>"NumberGroup", a line above the list.</summary>
    public static SceneObject AddSummary(this SceneObject inside) =>
        inside.AddGroup("NumberGroup").Place(Anchor.Top, 0, 4 - SummaryHeight / 2, RowWidth, SummaryHeight - 8);

    /// <summary>Lifts a child of the summary to where the title belongs.</summary>
    public static SceneObject OverRibbon(this SceneObject label) =>
        label.Place(Anchor.Top, 18, TitleHeight, 336, 60);

    public static SceneObject AddListBelowSummary(this SceneObject inside, string name) =>
        inside.AddGroup(name).Fill(0, 0, 0, SummaryHeight).AsList();

    /// <summary>Sinks the node into the card, in a well a little wider than its rows.</summary>
    public static SceneObject AsList(this SceneObject list)
    {
        list.AddImage("Well", Skins.Patch(Theme.Well, radius: 12)).Fill(-8, 0, -8, 0);
        return list;
    }

    public static SceneObject AddCell(this SceneObject list, string name, float height) =>
        list.AddGroup(name).Place(0, 0, RowWidth, height);

    /// <summary>One of a cell's faces, with a gap to the cells above and below.</summary>
    public static SceneObject AddRow(this SceneObject cell, string name, Color color) =>
        cell.AddImage(name, Skins.Row(color)).Fill(0, 4, 0, 4);

    /// <summary>A ribbon with an icon on its left end.</summary>
    public static void AddTitle(this SceneObject card, string? key, string icon, Color color)
    {
        var ribbon = card.AddRibbon(color, width: 540);
        if (key is not null)
            ribbon.AddFixedLabel("Title", TextStyle.Title.Sized(40), key).Fill(122, 24, 122, 8);
        ribbon.AddIcon("Icon", icon).Place(Anchor.Left, 82, 9, 62, 62);
    }
}
