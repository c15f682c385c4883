/*
 * Turns game messages that match the current mission into progress, which GuideMissionModel stores
 * in the save. Init resumes the saved mission, or starts the scene's first one, before it
 * subscribes to the messages. A click on the action button pays a mission that is reached but not
 * cleared, and a short routine then moves on to the mission named by the row's nextid. The
 * completion flags are copies of the model's state, which SetTaskStateVars recomputes.
 */
namespace Game;

/// <summary>Keeps the progress of the scene's current guide mission, and pays it when it is claimed.</summary>
public sealed class GuideMissionModule(int orderID) : ListeningModule(orderID)
{
    private const float NextTaskDelay = 0.2f;

    public bool inited;
    public bool isAllTaskCleared;
    public bool isCurrTaskComplete;

    private static GuideMissionModel Model => GuideMissionModel.GetInstance();

    private static missionCell? CurrentCell => Model.GetTaskCell(Model.currTaskId);

    private static GuideMissionType CurrentType => GuideMissionUtil.ParseTaskType(CurrentCell);

    private static int CurrentProgress => Model.GetTaskState(Model.currTaskId)?.progress ?? 0;

    public override void Init()
    {
        // The model has to index the scene's rows first: ReceiveTask needs them for the goal and
        // the starting level.
        Model.Init();
        Model.isFirstGuide = false;
        // A scene without saved progress gives -1 here and so starts with its first mission.
        ReceiveTask(Model.currTaskId > 0 ? Model.currTaskId : Model.firstTaskId);

        On<BuildingLevelup>(GameMessageDefine.BuildingLevelup, OnBuildingLevelup);
        On(GameMessageDefine.BroadcastOpenNewLittleZoo, OnBroadcastOpenNewLittleZoo);
        On<VisitorReceiveComplete>(GameMessageDefine.VisitorReceiveComplete, OnVisitorReceiveComplete);
        On<AdWatchComplete>(GameMessageDefine.AdWatchComplete, OnAdWatchComplete);
        On(GameMessageDefine.GuideTaskActionButtonClick, OnTaskActionButtonClick);
        On<BuildingUnlock>(GameMessageDefine.BuildingUnlock, OnBuildingUnlock);
        GlobalEventHandler.inst.onPauseOrResume += OnPauseOrResume;
        inited = true;
    }

    public override void Release()
    {
        base.Release();
        // This handler was added with += and not through On, so it is removed by hand.
        GlobalEventHandler.inst.onPauseOrResume -= OnPauseOrResume;
    }

    /// <summary>Makes a mission the current one. A counting mission starts from 0.</summary>
    public void ReceiveTask(int taskId)
    {
        // Has to come first, because SetTaskStateVars judges whichever mission is current. A level
        // mission can be complete on arrival: with a goal of 10 and a facility at level 12, the
        // stored progress is 10.
        Model.currTaskId = taskId;
        Model.SetTaskProgress(taskId, Model.ResolveTaskProgress(taskId));
        SetTaskStateVars();
        GuideMissionStateChanged.Send(taskId, GuideMissionStateChanged.ChangeDetail_NewTask);
    }

    public void SetTaskStateVars()
    {
        isCurrTaskComplete = Model.GetTaskProgress(Model.currTaskId, out _, out _);
        isAllTaskCleared = Model.IsAllTasksCleared();
    }

    public void NextTask(int taskId)
    {
        // The row of the finished mission names its successor; an id that the scene does not have
        // leaves the current mission unchanged.
        if (Model.GetTaskCell(taskId) is { } cell)
            ReceiveTask(cell.nextid);
    }

    public void ReceiveRewardForTask(int taskId)
    {
        // The mission is marked before the reward is sent, so whatever reacts to the reward
        // already finds it cleared.
        Model.SetTaskCleared(taskId);
        SetTaskStateVars();
        // The mission has to belong to the current scene and its reward has to be a numeric item
        // key; otherwise this throws after the mission was marked.
        MessageInt.Send(GameMessageDefine.GetItem, TableKey.ToID(Model.GetTaskCell(taskId)!.reward));

        var key = monitorConfig.Row((int)MonitorRow.MissionID).keytype;
        var properties = new Dictionary<string, object> { [key] = taskId };
        ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.mission_finish, properties, "");
        AttributionEvent.GetInstance().SendFormatted(AttributionEnum.mission_finish, taskId);
    }

    private static void OnPauseOrResume(bool isPaused)
    {
        // No mission depends on time, so an absence changes nothing.
    }

    private static void SetProgress(int progress)
    {
        Model.SetTaskProgress(Model.currTaskId, progress);
        GuideMissionStateChanged.Send(Model.currTaskId, GuideMissionStateChanged.ChangeDetail_TaskProgress);
    }

    private void SetProgressUnlessCleared(int progress)
    {
        // Progress of a cleared mission stays as it was paid, which matters during the delay
        // before the next mission starts.
        if (!Model.IsTaskCleared(Model.currTaskId))
            SetProgress(progress);

        SetTaskStateVars();
    }

    private void OnBroadcastOpenNewLittleZoo()
    {
        if (CurrentType == GuideMissionType.OpenLittleZoo)
            SetProgressUnlessCleared(CurrentProgress + 1);
    }

    private void OnAdWatchComplete(AdWatchComplete message)
    {
        if (CurrentCell is { } cell && message.adTag == GuideMissionUtil.GetAdTag(cell))
            SetProgressUnlessCleared(CurrentProgress + 1);
    }

    private void OnBuildingUnlock(BuildingUnlock message)
    {
        // An unlock changes which level the save can give, so the level is read again instead of
        // being counted up.
        if (CurrentType == GuideMissionType.LittleZooLevel
            && message.buildingId == GuideMissionUtil.GetBuildingId(CurrentCell))
            SetProgress(Model.ResolveTaskProgress(Model.currTaskId));
    }

    private void OnVisitorReceiveComplete(VisitorReceiveComplete message)
    {
        if (CurrentType != GuideMissionType.Visits
            || message.littleZooId != GuideMissionUtil.GetLittleZooId(CurrentCell))
            return;

        SetProgress(CurrentProgress + 1);
        SetTaskStateVars();
    }

    private void OnBuildingLevelup(BuildingLevelup levelUp)
    {
        // The building type can be compared with the mission type directly because the level kinds
        // share their numbers. A mission of type 3, property 1 and parameter "1001" advances only
        // on a ticket level-up of enclosure 1001. The message's level replaces the progress and is
        // not added to it.
        if (CurrentCell is { } cell
            && levelUp.buildingType == cell.tasktype
            && levelUp.buildingProperty == GuideMissionUtil.ParseBuildingProperty(cell)
            && levelUp.buildingId == GuideMissionUtil.GetBuildingId(cell))
            SetProgressUnlessCleared(levelUp.currLevel);
    }

    private void OnTaskActionButtonClick()
    {
        var taskId = Model.currTaskId;
        // Refuses a mission that is short of its goal or already paid, so further clicks during
        // the delay pay nothing.
        if (!Model.GetTaskProgress(taskId, out _, out _) || Model.IsTaskCleared(taskId))
            return;

        ReceiveRewardForTask(taskId);
        GameManager.GetInstance().StartRoutine(AfterTaskRewardReceived());
    }

    private IEnumerable<Wait> AfterTaskRewardReceived()
    {
        PageMgr.GetPage<UINewIdleUIMainPage>()?.OnMoneyEffect();
        yield return Wait.Seconds(NextTaskDelay);
        // The id is read after the wait, so the step starts from the mission that is current by
        // then.
        NextTask(Model.currTaskId);
    }
}
