/*
 * Builds two unrelated pages, one that asks before quitting and one that shows an exception.
 * BuildQuit is a popup with a backdrop and two answers, while BuildException does without AsPopup
 * and so adds no backdrop.
 */
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The question before quitting, and the report of an exception.</summary>
internal static class SystemTemplates
{
    public static void BuildQuit(SceneObject root)
    {
        const float Height = 560;
        var group = root.AsPopup().AddGroup("UiBgMask").AddGroup("TipsGroup").Place(0, 0, CardWidth, Height);
        var card = group.AddTitledCard("AdvertTipsBg", Height, Theme.Info, LabelKeys.QuitTitle, "paw");
        card.AddIcon("Keeper", "keeper").Row(down: 186, height: 220, width: 220).Rocking();
        card.AddFixedLabel("Note", TextStyle.Body, LabelKeys.QuitNote).Row(down: 352, height: 80);
        card.AddCornerClose(Height);

        // The buttons span -280 to -12 and 12 to 280, which fills InnerWidth around a gap of 24.
        var buttons = group.AddGroup("ButtonGroup");
        buttons.AddButton("YesButton", Theme.Danger).Place(Anchor.Bottom, -146, 92, 268, ButtonHeight)
            .WithCaption(LabelKeys.Quit);
        buttons.AddButton("NoButton", Theme.Buy).Place(Anchor.Bottom, 146, 92, 268, ButtonHeight)
            .WithCaption(LabelKeys.Stay);
    }

    /// <summary>The page cannot be closed, so it leaves the pointer to the game beneath it.</summary>
    public static void BuildException(SceneObject root)
    {
        const float Height = 760;
        var card = root.Fill().AddImage("Card", Skins.Card(Theme.Card)).Place(0, 0, 680, Height);
        card.AddRibbon(Theme.Danger, width: 600).AddFixedLabel("TitleText", TextStyle.Title, LabelKeys.ErrorTitle)
            .AsRibbonText();
        card.AddPanel("Paper").Fill(28, 32, 28, 68);
        // The label hangs from the root, not from the paper, so its numbers repeat the paper's.
        // That is 624 by 660 with its middle at (32 - 68) / 2 = -18, and the text keeps 16 free on
        // every side. Change both together.
        root.AddLabel("ExceptionInfo", TextStyle.Body.Left.Sized(24)).Place(0, -18, 592, Height - 132);
    }
}
