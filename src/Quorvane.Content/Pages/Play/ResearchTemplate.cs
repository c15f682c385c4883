using static Quorvane.Content.Pages.PlayWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The list of research. Its five talents and the step to the next stage fit without scrolling.</summary>
internal static class ResearchTemplate
{
    private const float RowHeight = 152;

    public static void Build(SceneObject root)
    {
        var inside = ListSheet.Build(root, LabelKeys.Research, "flask", Theme.Research);
        inside.AddSummary().AddLabel("Text_1", TextStyle.Heading.Sized(30));

        var cell = inside.AddListBelowSummary("Studygroup").AddCell("Cell", RowHeight);
        AddTalent(cell.AddRow("StudySkillGroup", Theme.Row));
        AddStageUp(cell.AddGroup("StudyStageGroup").Hidden());
    }

    private static void AddTalent(SceneObject row)
    {
        var about = row.AddGroup("Parameter");
        about.AddPortrait("Icon", Theme.Lilac, -252, 11, 100);
        about.AddLevelTag("LvNumber", Theme.Research, -252, -43);
        about.AddLabel("Text_1", Name.Sized(26)).Place(66, 48, 492, 34);
        about.AddLabel("Text_2", Detail.Sized(22)).Place(-12, 2, 336, 56);
        about.AddBar("Slider", Theme.Research).Place(-12, -44, 336, 26);
        row.AddSwitchButton("StudyButton", Theme.Buy).Place(240, -15, 144, 84).WithPrice("Text", "talent");
    }

    private static void AddStageUp(SceneObject group)
    {
        var button = group.AddSwitchButton("Parameter", Theme.Buy).Fill(0, 6, 0, 6);
        button.Require<Image>("ButtonBg_2").Sprite = Skins.Row(Theme.Lilac);
        button.AddIcon("Icon", "star").Place(-252, 4, 96, 96);
        button.AddLabel("Text_1", TextStyle.Number).Place(50, 28, 480, 48);
        button.AddBar("Slider", Theme.Gold).Place(50, -22, 460, 32);
        button.AddGroup("Study").Hidden().AddAmount("StudyNumber", "talent", TextStyle.Number.Sized(34), 28, -22, 120);
    }
}
