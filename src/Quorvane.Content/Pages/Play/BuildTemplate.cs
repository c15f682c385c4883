using static Quorvane.Content.Pages.PlayWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The list of enclosures: an opened one with its level and its stage, a locked one with its price.</summary>
internal static class BuildTemplate
{
    private const float RowHeight = 304;
    private const float StripWidth = 624;
    private const float StripHeight = 96;

    private static readonly Rect StripButton = Around(208, 0, 196, 84);

    public static void Build(SceneObject root)
    {
        var cell = ListSheet.Build(root, LabelKeys.Enclosures, "enclosure", Theme.Info)
            .AddCell("OpenInfogroup", RowHeight);
        var blocks = cell.AddRow("UIBuild_LvUp", Theme.Row).AddGroup("ParameterGroup").AddGroup("Parameter");
        AddHeading(blocks.AddGroup("Parameter_1").Place(0, 104, StripWidth, 72));
        AddLevel(AddStrip(blocks, "Parameter_2", Theme.Sky, 17));
        AddStage(AddStrip(blocks, "Parameter_3", Theme.Blush, -85));
        AddLocked(cell.AddRow("LockInfogroup", Theme.Locked).Hidden()
            .AddGroup("UIBuild_LvUp").AddGroup("ParameterGroup"));
    }

    private static SceneObject AddStrip(SceneObject parent, string name, Color color, float y) =>
        parent.AddImage(name, Skins.Patch(color.Lighter(0.55f))).Place(0, y, StripWidth, StripHeight);

    private static void AddHeading(SceneObject block)
    {
        block.AddImage("Icon").Place(-272, 0, 72, 72);
        block.AddLabel("Text_1", Name).Place(-66, 0, 324, 44);
        block.AddAmount("Text_2", "coin", new TextStyle(26, Theme.Text), 128, 0, 162);
    }

    private static void AddLevel(SceneObject strip)
    {
        strip.AddPortrait("Icon", Theme.Sky, -265, 0, 82);
        strip.AddLabel("Text_1", Detail with { Color = Theme.Text, Size = 22 }).Place(-54, 21, 320, 52);
        strip.AddGroup("Level").AddLevelTag("LvText", Theme.Info, -152, -23);
        strip.AddAmount("Text_3", "coin", Gain.Sized(26), -62, -23, 144);
        strip.AddBuyButton("Button", StripButton, "NeedGoldNum", "coin");
    }

    private static void AddStage(SceneObject strip)
    {
        strip.AddPortrait("Icon", Theme.Blush, -265, 0, 82).Require<Image>().Sprite = Icons.Get("crown");
        strip.AddLabel("Text_2", Detail with { Color = Theme.Text, Size = 22 }).Place(-54, 21, 320, 52);
        strip.AddGroup("Level").AddLevelTag("LvText", Theme.Heart, -152, -23);
        strip.AddLabel("Text_3", Gain.Sized(26).Left).Place(13, -23, 184, 36);
        strip.AddBuyButton("Button", StripButton, "NeedGoldNum", "heart");
    }

    private static void AddLocked(SceneObject group)
    {
        group.AddLockedPortrait("AnimalIcon", -190, 2, 216);
        group.AddLabel("Text_Name", TextStyle.Heading).Place(122, 94, 368, 48);
        group.AddFixedLabel("Note", TextStyle.Note with { Wraps = true }, LabelKeys.OpenNote).Place(122, 40, 340, 60);
        group.AddBuyButton("OpenButton", Around(122, -56, 240, 108), "Text_2", "coin", LabelKeys.Open);
    }
}
