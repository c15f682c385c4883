/*
 * Turns play events into progress on the penguin task chain. Kinds read from the zoo are only
 * rechecked when the zoo changes, while counted kinds first raise their saved counter. Either path
 * ends in SendRedPoint, and a CompletePenguinTask message later moves currTaskID to the next row.
 */
namespace Game;

/// <summary>Counts what the penguin tasks ask for and moves along their chain. The task page pays rewards.</summary>
public sealed class PenguinTaskModule(int orderID) : ListeningModule(orderID)
{
    public PlayerData playerData => Data.playerData;

    public PenguinTaskModuleData penguinTaskModuleData => playerData.playerZoo.penguinTaskModuleData;

    public int currTaskID
    {
        get => penguinTaskModuleData.currTaskID;
        set => penguinTaskModuleData.currTaskID = value;
    }

    public override void Init()
    {
        On(GameMessageDefine.BroadcastPenguinLittleZooLevel, SendRedPoint);
        On(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, SendRedPoint);
        On(GameMessageDefine.BroadcastPenguinLittleZooStage, SendRedPoint);
        On(GameMessageDefine.BroadcastOpenNewLittleZoo, SendRedPoint);
        On<AdWatchComplete>(GameMessageDefine.AdWatchComplete, OnAdWatchComplete);
        On(GameMessageDefine.BroadcastCompleteOneGiftBox, () => Count(PenguinTaskType.GiftBoxTimes));
        On(GameMessageDefine.BroadcastCompleteOneHeart, () => Count(PenguinTaskType.AnimalHeartTimes));
        On(GameMessageDefine.BroadcastCompleteOneClickShop, () => Count(PenguinTaskType.ClickShopTimes));
        On(GameMessageDefine.CompletePenguinTask, OnCompletePenguinTask);
    }

    /// <summary>Tells the HUD when the current task is complete.</summary>
    public void SendRedPoint()
    {
        if (penguinTaskModuleData.IsCurrTaskComplete())
            MessageManager.GetInstance().Send(GameMessageDefine.ShowPenguinTaskRedPoint);
    }

    private void OnAdWatchComplete(AdWatchComplete message)
    {
        if (message.adTag == nameof(AdTagFM.Add_Viptiming_Advert))
            Count(PenguinTaskType.BalloonRewardTimes);
    }

    private void Count(PenguinTaskType type)
    {
        // Counts even while another kind of task is current. Only counted kinds may be passed, and
        // PenguinTaskModuleData.SetDefault must have added their counters, or the lookup gives
        // null and this throws.
        penguinTaskModuleData.GetTaskByType(type)!.taskProcess1++;
        SendRedPoint();
    }

    private void OnCompletePenguinTask()
    {
        var nextID = taskConfig.Row(currTaskID).nextid;
        // The last row has no successor, so its id stays current and only the flag records that
        // the chain is done.
        if (nextID == Const.Invalid_Int)
            penguinTaskModuleData.isCompleteLastTask = true;
        else
            currTaskID = nextID;

        // Counters also run before their task comes up, so a row with this flag drops the earlier
        // count and starts from 0. For kinds read from the zoo, GetTaskByID builds a new object
        // and the zero is not kept.
        if (taskConfig.Row(currTaskID).isrerecordtime == 1)
            penguinTaskModuleData.GetTaskByID(currTaskID)!.taskProcess1 = 0;

        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastCompletePenguinTask);
    }
}
