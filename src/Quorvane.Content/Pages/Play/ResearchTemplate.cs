/*
 * Lays out the research list on a list sheet. A cell holds two faces: a talent with its level,
 * progress and price, and a step to the next stage, which starts hidden. Unlike the other lists,
 * the title is a label inside the summary that is lifted onto the ribbon, since its text is not
 * fixed.
 */
using static Quorvane.Content.Pages.PlayWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The list of research. Its five talents and the step to the next stage fit without scrolling.</summary>
internal static class ResearchTemplate
{
    /// <summary>
    /// The list is 970 - 60 = 910 high, and six cells take 6 * 151 = 906. At 152 they would need
    /// 912 and no longer fit.
    /// </summary>
    private const float RowHeight = 151;

    private static readonly Color Track = Theme.Lilac.Darker(0.08f);

    public static void Build(SceneObject root)
    {
        var inside = ListSheet.Build(root, titleKey: null, "flask", Theme.Research);
        var summary = inside.AddSummary();
        // Stays a child of "NumberGroup", though it is drawn 56 higher, centred on the card's top
        // edge. The null titleKey keeps a fixed title from lying beneath it.
        summary.AddLabel("Text_1", TextStyle.Title.Sized(38)).OverRibbon();
        summary.AddFixedLabel("Note", TextStyle.Note, LabelKeys.ResearchNote);

        var cell = inside.AddListBelowSummary("Studygroup").AddCell("Cell", RowHeight);
        AddTalent(cell.AddRow("StudySkillGroup", Theme.Row));
        AddStageUp(cell.AddGroup("StudyStageGroup").Hidden());
    }

    private static void AddTalent(SceneObject row)
    {
        var about = row.AddGroup("Parameter");
        var icon = about.AddPortrait("Icon", Skins.Tile(Theme.Lilac), -274, 20, 80);
        about.AddLabel("Text_1", Name.Sized(26)).Place(-14, 43, 426, 34);
        icon.HoppingWith(about.AddLevelTag("LvNumber", Theme.Research, -163, 1));
        // The tag ends at x -99, the bar runs from -91 to 189 and the button starts at 202, so the
        // bar has little room to grow.
        about.AddBar("Slider", Theme.Research, Track).Place(49, 1, 280, 30);
        about.AddImage("Strip", Skins.Patch(Theme.Lilac.Lighter(0.55f), radius: 16)).Place(0, -43, 624, 34);
        about.AddLabel("Text_2", new TextStyle(22, Theme.Research.Darker(0.42f)).Left).Place(0, -43, 596, 30);
        row.AddSwitchButton("StudyButton", Theme.Buy).Place(258, 20, 112, 82).WithPrice("Text", "talent");
    }

    private static void AddStageUp(SceneObject group)
    {
        // The whole face is a button, which is why it is built without AddRow.
        var button = group.AddSwitchButton("Parameter", Theme.Buy).Fill(0, 6, 0, 6);
        // Replaces the look of the button's second face with a lilac row; the first keeps its
        // usual look.
        button.Require<Image>("ButtonBg_2").Sprite = Skins.Row(Theme.Lilac);
        button.AddIcon("Icon", "star").Place(-256, 4, 96, 96);
        button.AddLabel("Text_1", TextStyle.Number).Place(50, 28, 480, 48);
        button.AddBar("Slider", Theme.Gold, Theme.Row).Place(50, -22, 460, 32);
        // Shares its centre with the bar, so it starts hidden; with both visible, the number would
        // lie on the bar.
        button.AddGroup("Study").Hidden()
            .AddCenteredAmount("StudyNumber", TextStyle.Number.Sized(34), "talent").Place(50, -22, 160, 44);
    }
}
