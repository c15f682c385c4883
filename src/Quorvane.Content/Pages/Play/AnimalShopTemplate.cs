/*
 * Lays out the animal shop as a list sheet with a summary line and one cell. ListSheet makes the
 * card, title and close button and returns the inside, to which the summary and the list are
 * added. The cell carries two faces in the same place, an offer and a locked one.
 */
using static Quorvane.Content.Pages.PlayWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The list in which animals are bought.</summary>
internal static class AnimalShopTemplate
{
    private const float RowHeight = 166;
    private const float PortraitX = -248;
    private const float PortraitSide = 128;

    public static void Build(SceneObject root)
    {
        var inside = ListSheet.Build(root, LabelKeys.AnimalShopTitle, "paw", Theme.Animals);
        var summary = inside.AddSummary();
        summary.AddFixedLabel("Text_1", TextStyle.Note.Sized(26).Right, LabelKeys.AnimalCount).Place(-110, 0, 320, 40);
        summary.AddAmount("Text_2", "paw", TextStyle.Heading, 86, 0, 120);

        var cell = inside.AddListBelowSummary("AnimalBuygroup").AddCell("Cell", RowHeight);
        AddOffer(cell.AddRow("OpenGroup", Theme.Row));
        // Hidden applies to the whole LockGroup row, and AddLocked then fills the group inside it.
        // Both faces fill the cell, so showing this one means hiding OpenGroup.
        AddLocked(cell.AddRow("LockGroup", Theme.Locked).Hidden().AddGroup("Parameter"));
    }

    private static void AddOffer(SceneObject row)
    {
        var about = row.AddGroup("Parameter");
        about.AddPortrait("AnimalIcon", Skins.Habitat, PortraitX, 2, PortraitSide);
        // The name may run above the button, to x 310: its lower edge is at 28 and the button's
        // top at 25. The bonus line below must stop at 122, before the button's left edge at 128.
        about.AddLabel("Text_1", Name).Place(70, 48, 480, 40);
        about.AddFixedLabel("Text_2", Detail with { Color = Theme.GainText, Size = 22 }, LabelKeys.AnimalBonus)
            .Place(-24, 6, 292, 36);
        about.AddAmount("NumberText", "paw", new TextStyle(28, Theme.Text), -152, -38, 160);
        row.AddSwitchButton("BuyButton", Theme.Buy).Place(220, -19, 184, 88).WithOffer("Text", "coin");
    }

    private static void AddLocked(SceneObject about)
    {
        about.AddPortrait("AnimalIcon", Skins.Tile(Theme.Well), PortraitX, 2, PortraitSide)
            .Tinted(Color.White.WithAlpha(0.5f)).Padlocked();
        about.AddLabel("Text_1", Name with { Color = Theme.SoftText }).Place(76, 24, 468, 40);
        about.AddLabel("Text_3", Detail).Place(76, -20, 468, 40);
    }
}
