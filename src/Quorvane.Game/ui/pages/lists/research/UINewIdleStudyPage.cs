/// <summary>The list in which talent points are spent: the current stage's research, then the stage-up.</summary>
public sealed class UINewIdleStudyPage() : ListPage<StudyRow>(
    TemplatePath, listPath: "UIPage/Studygroup", cellPath: "UIPage/Studygroup/Cell")
{
    public const string TemplatePath = "UITemplate/NewIdleStudy";

    /// <summary>The research rows of the current stage.</summary>
    public List<studyCell> studyCellList = [];

    /// <summary>The levels to research in this stage before the next is offered.</summary>
    public int stageUpgradeNeedLV = 1;

    /// <summary>The stage's caption.</summary>
    public Label NumberGroup_Text = null!;

    public PlayerGenius playerGenius => Zoo.playerGenius;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        NumberGroup_Text = RegistCompent<Label>("UIPage/NumberGroup/Text_1");
        RedrawOn(GameMessageDefine.BroadcastSetPlayerGenius);
        Listen(ReportPurchase, GameMessageDefine.BroadcastSetPlayerGenius);
    }

    /// <summary>
    /// Runs at the start of each redraw, before the header and the rows, and refills the list and
    /// the sum that DrawRow reads. Rows drawn without it would show the previous stage.
    /// </summary>
    protected override int ReadEntries()
    {
        var studyCellDic = Data.logicTablePlayerGenius.GetPlayerGeniusStageDic(playerGenius.geniusStage);
        // A stage without research data gives an empty list, so the stage-up row is the one that
        // remains.
        studyCellList = studyCellDic?.Values.ToList() ?? [];
        stageUpgradeNeedLV = studyCellList.Sum(study => study.upgradelevel);
        // The extra entry is the stage-up row. Five talents give six entries, with indices 0 to 4
        // for the talents and 5 for the step.
        return studyCellList.Count + 1;
    }

    protected override StudyRow BindRow(SceneObject cell) => new(cell);

    protected override void DrawHeader() => NumberGroup_Text.ShowText("Ui_Text_147", playerGenius.geniusStage);

    protected override void DrawRow(StudyRow row, int index)
    {
        if (index < studyCellList.Count)
        {
            var study = studyCellList[index];
            // Progress is measured within this stage's span: with limits 10 and 20, level 14
            // counts as 4 of 10.
            var progress = Share(ResearchedLevels(study), study.upperlimit - study.lowerlimit);
            row.DrawSkill(study, SkillOf(study.studytype), progress);
            return;
        }

        // The levels are summed over the stage's talents, so extra levels in one make up for
        // another. If two talents ask for 3 each, 5 and 1 are enough.
        var researched = studyCellList.Sum(ResearchedLevels);
        row.DrawStageUp(Share(researched, stageUpgradeNeedLV), isEarned: researched >= stageUpgradeNeedLV);
    }

    /// <summary>
    /// An empty span counts as complete, which also avoids dividing by zero when a stage has no
    /// research.
    /// </summary>
    private static float Share(int part, int whole) => whole > 0 ? AddPercentage(part, whole) : 1;

    private PlayerGeniusSkill SkillOf(int type) => playerGenius.GetSkill((PlayerGeniusType)type);

    /// <summary>
    /// A talent's level is not restarted for a stage, so the stage's lower limit is taken off.
    /// </summary>
    private int ResearchedLevels(studyCell study) => SkillOf(study.studytype).level - study.lowerlimit;

    private void ReportPurchase(Message message)
    {
        // Points that were merely gained come with no type.
        var type = ((SetDetailValueOfPlayerData)message).detailVal;
        // Tested first because this value stands for the stage step and not for a talent whose
        // level could be looked up.
        if (type == (int)PlayerGeniusType.UpgradeGeniusStage)
            PageAnalytics.ResearchStageReached(playerGenius.geniusStage);
        else if (type != Const.Invalid_Int)
            PageAnalytics.SkillRaised(type, SkillOf(type).level);
    }
}
