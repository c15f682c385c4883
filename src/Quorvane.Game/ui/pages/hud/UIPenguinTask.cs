/// <summary>The current penguin task with its progress and its reward, shown over the HUD.</summary>
public sealed class UIPenguinTask() : ZooPage(TemplatePath)
{
    public const string TemplatePath = "uitemplate/NewIdleTask";

    public Button btn_Reward = null!;
    public Label txt_TaskInfo = null!;
    public Label txt_TaskProcess = null!;
    public Slider slider_Process = null!;
    public Label txt_Reward = null!;
    public Image img_Reward = null!;

    /// <summary>Whether a reward is waiting. The last task stays current once paid, and can fill again.</summary>
    public static bool CanClaim =>
        Zoo.penguinTaskModuleData is { isCompleteLastTask: false } tasks && tasks.IsCurrTaskComplete();

    /// <summary>
    /// Read from the zoo on each access and not checked for null here, while CanClaim tests the
    /// same data for null before it uses it.
    /// </summary>
    public PenguinTaskModuleData penguinTaskModuleData => Zoo.penguinTaskModuleData;
    public int currTaskID => penguinTaskModuleData.currTaskID;

    /// <summary>
    /// Looked up again on each read, so it follows currTaskID when the chain moves on. An id
    /// without task data throws here, which makes Redraw fail with the id in the message instead of
    /// a bare null reference.
    /// </summary>
    public PenguinTask currTask => penguinTaskModuleData.GetTaskByID(currTaskID)
        ?? throw new InvalidOperationException($"没有找到任务数据{currTaskID}");

    /// <summary>The task's line: its slots take the enclosure's name, the need, or both in that order.</summary>
    public static string GetTaskInfo(taskCell task)
    {
        var key = task.description;
        var need = PenguinTaskModuleData.GetNeed(task);
        var isOpening = task.tasktype == (int)PenguinTaskType.OpenLittleZoo;
        // The slots are counted in the localized text, so the wording decides which arguments are
        // passed. A text with one slot gets the enclosure's name if the task is to open an
        // enclosure, and the need otherwise; with two slots it gets both. Each opening brace
        // counts, so a doubled one used as an escape would be taken for two slots, and three or
        // more throw.
        return PageDisplay.Localize(key).AsSpan().Count('{') switch
        {
            0 => PageDisplay.Localize(key),
            1 => PageDisplay.Localize(key, isOpening ? GetLittleZooName(task.taskparam1) : need),
            2 => PageDisplay.Localize(key, GetLittleZooName(task.taskparam1), need),
            _ => throw new FormatException("任务表任务信息格式错误"),
        };
    }

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        RegistBtnAndClick("CloseButton", OnClickedClose);
        txt_TaskInfo = RegistCompent<Label>("UIPage/TaskGroup/TaskInfoGroup/Text_1");
        txt_TaskProcess = RegistCompent<Label>("UIPage/TaskGroup/TaskInfoGroup/Text_2");
        slider_Process = RegistCompent<Slider>("UIPage/TaskGroup/TaskInfoGroup/Slider");
        txt_Reward = RegistCompent<Label>("UIPage/TaskGroup/RewardGroup/Text_2");
        img_Reward = RegistCompent<Image>("UIPage/TaskGroup/RewardGroup/RewardIcon");
        btn_Reward = RegistBtnAndClick("UIPage/TaskGroup/RewardGroup/ReceiveButton", OnClickedReward);
        GetTransTemplateAllTextShow(transform, includeInactive: false);
        // Listening starts in Awake, so these messages can arrive while the page is not on duty.
        // Redraw drops them in that case, and Active draws the current state later.
        Listen(
            _ => Redraw(), GameMessageDefine.BroadcastCompletePenguinTask, GameMessageDefine.ShowPenguinTaskRedPoint);
    }

    public override void Active()
    {
        base.Active();
        Redraw();
    }

    private static string GetLittleZooName(int littleZooID) =>
        PageDisplay.Localize(buildupConfig.Row(littleZooID).buildname);

    private static void GamePoint_Task_Reward(int taskID) => PageAnalytics.TaskClaimed(taskID);

    private void Redraw()
    {
        if (!IsOnDuty)
            return;

        // The static row supplies the need, the reward and the icon, while the progress comes from
        // the player's own task data. Both are found through currTaskID, so they describe the same
        // task.
        var task = taskConfig.Row(currTaskID);
        var progress = currTask.taskProcess1;
        var need = PenguinTaskModuleData.GetNeed(task);
        txt_TaskInfo.Text = GetTaskInfo(task);
        txt_TaskProcess.ShowCount(progress, need);
        // The cast comes before the division, so progress 3 of 4 gives 0.75 and no fraction is cut
        // off.
        slider_Process.Value = (float)progress / need;
        txt_Reward.Text = itemConfig.Row(task.reward).itemval;
        img_Reward.ShowSprite(task.icon);
        // Despite the method's name, true makes the button clickable and false blocks it.
        SwitchButtonUnClickable(btn_Reward, CanClaim);
    }

    private void OnClickedReward(string buttonName)
    {
        // Blocked before anything is sent, so a second tap cannot claim the same reward. The next
        // Redraw sets the button again from CanClaim.
        SwitchButtonUnClickable(btn_Reward, false);
        // The reward is read through currTaskID, so this must come before the chain moves on, or
        // the next task's reward would be given.
        MessageInt.Send(GameMessageDefine.GetItem, taskConfig.Row(currTaskID).reward);
        Log.Error("Send CompletePenguinTask");
        Announce(GameMessageDefine.CompletePenguinTask);

        // Still the claimed task: the chain moves on only when the message is delivered.
        GamePoint_Task_Reward(currTaskID);
    }

    private void OnClickedClose(string buttonName) => PageMgr.ClosePage(this);
}
