/// <summary>The list in which enclosures are opened and their levels and stages raised.</summary>
public sealed class UINewIdleBuildPage()
    : EnclosureListPage<BuildRow>(TemplatePath, listPath: "UIPage", cellPath: "UIPage/OpenInfogroup")
{
    public const string TemplatePath = "UITemplate/NewIdleBuild";

    /// <summary>A held button has asked for a level that has not been granted yet.</summary>
    public bool IsLongOnClick;

    /// <summary>The guide's step when the page was shown; drawing the rows moves the guide beyond it.</summary>
    public NewBieGuild Guild_Step;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        RedrawOn(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC, GameMessageDefine.BroadcastHeartOfPlayerData);
        Listen(OnLevelRaised, GameMessageDefine.BroadcastPenguinLittleZooLevel);
        Listen(OnStageRaised, GameMessageDefine.BroadcastPenguinLittleZooStage);
    }

    public override void Active()
    {
        if (UINewIdieGuidaPage.Running is { } guide)
        {
            UINewIdieGuidaPage.Complete(NewBieGuild.Step_5);
            Guild_Step = guide.newBieGuild_step;
        }

        base.Active();
    }

    /// <summary>Asks for one more level unless the last request is still unanswered.</summary>
    public void OnLongPressButton_New(int littleZooID)
    {
        if (IsLongOnClick)
            return;

        IsLongOnClick = true;
        PlayerRequests.LevelUp(littleZooID);
    }

    /// <summary>The position of the enclosure's record, or 0 when it has none.</summary>
    public int OnGetLittleZooIDToDataSubscript(int littleZooID) =>
        Math.Max(Zoo.GetPenguinLittleZooIDIndexOfDataIdx(littleZooID), 0);

    public void GamePoint_NewBuild_LevelUp(int build_id, int build_stage, int build_level) =>
        PageAnalytics.EnclosureRaised(build_id, build_stage, build_level);

    protected override BuildRow BindRow(SceneObject cell) => new(this, cell);

    protected override void DrawRow(BuildRow row, int index) => row.Draw(EntryAt(index));

    private void OnLevelRaised(Message message)
    {
        IsLongOnClick = false;
        if (!Zoo.isNewGuide || FirstEnclosure.level < UINewIdieGuidaPage.LevelGoal)
            return;

        if (UINewIdieGuidaPage.IsAt(NewBieGuild.Step_7))
            PageMgr.ShowPage<UINewIdieGuidaPage>();
        PageMgr.ClosePage(this);
    }

    private void OnStageRaised(Message message)
    {
        if (UINewIdieGuidaPage.Running is null || FirstEnclosure.stage <= 0)
            return;

        // Showing the guide runs its current step.
        PageMgr.ShowPage<UINewIdieGuidaPage>();
        PageMgr.ClosePage(this);
    }
}
