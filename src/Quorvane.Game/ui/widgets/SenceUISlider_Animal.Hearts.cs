namespace Game;

public enum HeartState
{
    /// <summary>A heart waits for its tap.</summary>
    HeartShow = 0,

    /// <summary>The next heart is yet to come.</summary>
    heartHied = 1,
}

public sealed partial class SenceUISlider_Animal
{
    public HeartState isHeartState = HeartState.heartHied;

    /// <summary>Seconds until the next heart.</summary>
    private float timeUpDate_Heart;

    /// <summary>Seconds until the heart that is shown pays by itself.</summary>
    private float timeUpDate_HeartUIHide;

    /// <summary>The animal that was given the latest heart.</summary>
    private int entityID;

    /// <summary>Whether the latest heart is worth double.</summary>
    private bool IsProbability;

    private void Update_Heart(float seconds)
    {
        if (timeUpDate_Heart > 0)
        {
            timeUpDate_Heart -= seconds;
            return;
        }
        TickUpdateLittleZooHeart();
        isHeartState = HeartState.HeartShow;
        timeUpDate_Heart = buildupConfig.Row(littleZooID).lovegettime;
        timeUpDate_HeartUIHide = Settings.lovecollectiontime;
    }

    private void Update_HeartHide(float seconds)
    {
        // The guide asks for the heart long after it has appeared.
        if (IsGuideRunning)
            return;
        if (timeUpDate_HeartUIHide > 0)
            timeUpDate_HeartUIHide -= seconds;
        else
            TickUpdateLittleZooHeartHide();
    }

    /// <summary>Takes an untapped heart away and pays it all the same.</summary>
    private void TickUpdateLittleZooHeartHide()
    {
        BroadcastDetailValueOfPlayerData.Send(
            GameMessageDefine.EntityGetCancelHeartButtonApply, littleZooID, entityID, 0);
        SendAddHeartOfPlayerData();
    }

    /// <summary>Gives a heart to a random one of the enclosure's bought animals.</summary>
    private void TickUpdateLittleZooHeart()
    {
        var animals = GlobalDataManager.GetInstance().zooGameAnimalData.GetNormalAnimal(littleZooID);
        if (animals is not { Count: > 0 })
            return;
        entityID = animals[Rng.Range(0, animals.Count)].entityID;
        IsProbability = PlayerDataModule.OnGetAnimalHeartDoubleProbability();
        BroadcastDetailValueOfPlayerData.Send(
            GameMessageDefine.EntityGetRandomHeartApply, littleZooID, entityID, IsProbability ? 1 : 0);
    }

    private void OnEntityGetRandomHeartClickBut(Message message)
    {
        // A tap in the very frame of the time-out finds the heart paid already.
        if (((MessageInt)message).val == littleZooID && isHeartState == HeartState.HeartShow)
            SendAddHeartOfPlayerData();
    }

    private void SendAddHeartOfPlayerData()
    {
        isHeartState = HeartState.heartHied;
        var heart = InComeModule.CalcPerTimeLittleZooIncomeHeart(penguinLittleZooModuleData) * (IsProbability ? 2 : 1);
        PlayerRequests.AddHearts(heart);
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastCompleteOneHeart);
    }
}
