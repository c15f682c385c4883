namespace Game;

/// <summary>Counts what the penguin tasks ask for, and moves along their chain. The task page pays the reward.</summary>
public sealed class PenguinTaskModule(int orderID) : ListeningModule(orderID)
{
    public PlayerData playerData => GlobalDataManager.GetInstance().playerData;

    public PenguinTaskModuleData penguinTaskModuleData => playerData.playerZoo.penguinTaskModuleData;

    public int currTaskID
    {
        get => penguinTaskModuleData.currTaskID;
        set => penguinTaskModuleData.currTaskID = value;
    }

    public override void Init()
    {
        Listen(GameMessageDefine.BroadcastPenguinLittleZooLevel, _ => SendRedPoint());
        Listen(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, _ => SendRedPoint());
        Listen(GameMessageDefine.BroadcastPenguinLittleZooStage, _ => SendRedPoint());
        Listen(GameMessageDefine.BroadcastOpenNewLittleZoo, _ => SendRedPoint());
        Listen(GameMessageDefine.AdWatchComplete, OnAdWatchComplete);
        Listen(GameMessageDefine.BroadcastCompleteOneGiftBox, _ => Count(PenguinTaskType.GiftBoxTimes));
        Listen(GameMessageDefine.BroadcastCompleteOneHeart, _ => Count(PenguinTaskType.AnimalHeartTimes));
        Listen(GameMessageDefine.BroadcastCompleteOneClickShop, _ => Count(PenguinTaskType.ClickShopTimes));
        Listen(GameMessageDefine.CompletePenguinTask, OnCompletePenguinTask);
    }

    /// <summary>Tells the HUD when the current task is complete.</summary>
    public void SendRedPoint()
    {
        if (penguinTaskModuleData.IsCurrTaskComplete())
            MessageManager.GetInstance().Send(GameMessageDefine.ShowPenguinTaskRedPoint);
    }

    private void OnAdWatchComplete(Message msg)
    {
        if (((AdWatchComplete)msg).adTag == nameof(AdTagFM.Add_Viptiming_Advert))
            Count(PenguinTaskType.BalloonRewardTimes);
    }

    private void Count(PenguinTaskType type)
    {
        penguinTaskModuleData.GetTaskByType(type)!.taskProcess1++;
        SendRedPoint();
    }

    private void OnCompletePenguinTask(Message msg)
    {
        var nextID = taskConfig.Row(currTaskID).nextid;
        if (nextID == Const.Invalid_Int)
            penguinTaskModuleData.isCompleteLastTask = true;
        else
            currTaskID = nextID;

        if (taskConfig.Row(currTaskID).isrerecordtime == 1)
            penguinTaskModuleData.GetTaskByID(currTaskID)!.taskProcess1 = 0;

        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastCompletePenguinTask);
    }
}
