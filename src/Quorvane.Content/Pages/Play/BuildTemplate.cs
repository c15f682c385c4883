/*
 * Lays out the enclosure list, whose cell has an open face and a locked one. The open face stacks
 * a heading, a level strip and a stage strip, and both strips come from the same small helpers so
 * that their columns line up. The locked face starts hidden and offers the opening price. Names
 * such as Text_1 and Button repeat, so a node is identified by its parent as well.
 */
using static Quorvane.Content.Pages.PlayWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The list of enclosures: an opened one with its level and its stage, a locked one with its price.</summary>
internal static class BuildTemplate
{
    private const float RowHeight = 304;
    private const float StripWidth = 624;
    private const float StripHeight = 100;

    public static void Build(SceneObject root)
    {
        // There is no summary here, so the inside itself becomes the list. It is 1052 - 56 - 26 =
        // 970 high, which shows three cells of 304 and part of a fourth.
        var cell = ListSheet.Build(root, LabelKeys.Enclosures, "enclosure", Theme.Info).AsList()
            .AddCell("OpenInfogroup", RowHeight);
        var blocks = cell.AddRow("UIBuild_LvUp", Theme.Row).AddGroup("ParameterGroup").AddGroup("Parameter");
        // Heights are measured about the centre: the heading covers 74 to 142, the level strip -28
        // to 72 and the stage strip -134 to -34. The row reaches 148 either way, so a taller strip
        // needs the others moved.
        AddHeading(blocks.AddGroup("Parameter_1").Place(0, 108, StripWidth, 68));
        AddLevel(AddStrip(blocks, "Parameter_2", Theme.Sky, 22));
        AddStage(AddStrip(blocks, "Parameter_3", Theme.Blush, -84));
        AddLocked(cell.AddRow("LockInfogroup", Theme.Locked).Hidden()
            .AddGroup("UIBuild_LvUp").AddGroup("ParameterGroup"));
    }

    private static SceneObject AddStrip(SceneObject parent, string name, Color color, float y) =>
        parent.AddImage(name, Skins.Patch(color.Lighter(0.55f), 24)).Place(0, y, StripWidth, StripHeight);

    private static void AddHeading(SceneObject block)
    {
        block.AddImage("Icon").Place(-264, 0, 66, 66);
        block.AddLabel("Text_1", Name).Place(-48, 0, 328, 44);
        block.AddCenteredAmount("Text_2", new TextStyle(26, Theme.Text), "coin").Place(214, 0, 156, 36);
    }

    private static void AddLevel(SceneObject strip)
    {
        // The tag is made first because the picture's hop is tied to its label.
        var level = strip.AddGroup("Level").AddLevelTag("LvText", Theme.Info, -148, -26);
        AddPicture(strip, Skins.Habitat).HoppingWith(level);
        AddLine(strip, "Text_1");
        strip.AddAmount("Text_3", "coin", Gain.Sized(26), -56, -26, 146);
        AddButton(strip, "coin", LabelKeys.Upgrade);
    }

    private static void AddStage(SceneObject strip)
    {
        var stage = strip.AddGroup("Level").AddLevelTag("LvText", Theme.Heart, -148, -26, LabelKeys.Phase);
        // The crown is set here, whereas the level strip leaves its picture without a sprite.
        AddPicture(strip, Skins.Tile(Theme.Blush)).HoppingWith(stage).Require<Image>().Sprite = Icons.Get("crown");
        AddLine(strip, "Text_2");
        strip.AddLabel("Text_3", Gain.Sized(26).Left).Place(19, -26, 184, 36);
        AddButton(strip, "heart", LabelKeys.Evolve);
    }

    private static SceneObject AddPicture(SceneObject strip, Sprite ground) =>
        strip.AddPortrait("Icon", ground, -264, 0, 84);

    /// <summary>
    /// Spans x -212 to 110, which leaves 10 before the button that starts at 120.
    /// </summary>
    private static void AddLine(SceneObject strip, string name) =>
        strip.AddLabel(name, Detail with { Color = Theme.Text, Size = 23 }).Place(-51, 19, 322, 54);

    private static void AddButton(SceneObject strip, string icon, string captionKey) =>
        strip.AddSwitchButton("Button", Theme.Buy).Place(214, 0, 188, 94).WithOffer("NeedGoldNum", icon, captionKey);

    private static void AddLocked(SceneObject group)
    {
        group.AddPortrait("AnimalIcon", Skins.Habitat, -186, 2, 232).Padlocked();
        group.AddFixedLabel("Note", TextStyle.Note, LabelKeys.OpenTitle).Place(128, 98, 340, 34);
        group.AddLabel("Text_Name", TextStyle.Heading.Sized(34)).Place(128, 52, 360, 48);
        group.AddSwitchButton("OpenButton", Theme.Buy).Place(128, -48, 260, 112)
            .WithOffer("Text_2", "coin", LabelKeys.Open);
    }
}
