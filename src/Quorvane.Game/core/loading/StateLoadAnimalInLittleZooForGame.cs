namespace Game;

/// <summary>Places the animals, starts the zoo and, a moment later, swaps the loading page for the main page.</summary>
public sealed class StateLoadAnimalInLittleZooForGame(FSMGameLoad machine)
    : GameLoadState(GameLoaderState.LoadAnimalInLittleZoo, machine)
{
    private const int PageSwapDelayMS = 100;

    // Long enough for the main page's first frames and the collection that follows the load.
    private const float LookAheadDelay = 1;

    private readonly IntCD waitCD = new(PageSwapDelayMS);
    private bool isSendFinished;
    private bool isClosed;

    /// <summary>Leaves the zoo for the mini game, unless the stage costs stamina that the player lacks.</summary>
    public static void EnterCrossRoad()
    {
        var director = CrossRoadStageManager.GetInstance();
        var stageID = director.TeststageID == Const.Invalid_Int
            ? CrossRoadStageManager.NextStage
            : director.TeststageID;
        CrossRoadStageManager.ThrowIfNoStage(stageID);
        if (stageID != CrossRoadStageManager.FirstStage && !CrossRoadStageManager.CheckStamina())
            return;

        ZooGameLoader.GetInstance().UnLoad();
        director.Load(stageID);
    }

    public override void Enter(int preStateName)
    {
        // Building the scene and the enclosures has left more behind than the zoo keeps, and what is left to load,
        // the animals and the pictures of the main page, would come on top of it.
        LoadingMgr.CompactMemory();
        base.Enter(preStateName);
        isSendFinished = false;
        isClosed = false;
        waitCD.Stop();
        waitCD.ResetOrg(PageSwapDelayMS);
        LoadAnimalInPenguinLittleZoo();
        SendLoadFinised();
    }

    /// <summary>The machine stays here until the next scene switch.</summary>
    public override void AddAllConvertCond()
    {
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isSendFinished || isClosed)
            return;

        waitCD.Tick(deltaTimeMS);
        if (!waitCD.IsFinish())
            return;

        isClosed = true;
        PageMgr.ClosePage<UILoading>();
        PageMgr.ShowPage<UINewIdleUIMainPage>();

        // Only a host that draws has frames to keep short. Without one a run stays the same from one time to the next,
        // which objects made on other threads would not: they take their ids, by which particles scatter, out of turn.
        if (App.Sprites is not null)
            GameManager.GetInstance().StartRoutine(LookAhead(sceneID));
    }

    private static IEnumerable<Wait> LookAhead(int sceneID)
    {
        yield return Wait.Seconds(LookAheadDelay);
        var data = GlobalDataManager.GetInstance();
        if (data.isLoadingScene || data.playerData.playerZoo.currSceneID != sceneID)
            yield break;

        var preparing = ZooGameLoader.PrepareLookAhead(sceneID);
        while (!preparing.IsCompleted)
            yield return Wait.NextFrame;

        // Making them leaves more behind than they keep, and the zoo allocates too little for a collection to come by
        // itself, so that the memory would stay taken. The main page's first frames have left theirs behind too.
        LoadingMgr.CompactMemory();
    }

    private void LoadAnimalInPenguinLittleZoo()
    {
        foreach (var enclosure in Zoo.penguinLittleZooModuleDatas)
        {
            if (enclosure.sceneID != sceneID || enclosure.level <= GameConst.UnOpenLittleZooLevel)
                continue;

            var id = enclosure.littleZooID;
            var row = buildupConfig.Row(id);
            Place(AnimalType.Reserve, row.ReserveAnimal);
            for (var i = 0; i < enclosure.numNormalAnimal; i++)
                Place(AnimalType.Normal, row.NormalAnimal);

            void Place(AnimalType type, int animalID) =>
                LittleZooModule.LoadPenguinAnimal(type, id, animalID, 0f, row.animalwanderoffset, sceneID);
        }

        AdvanceBar(1f);
        waitCD.Run();
    }

    private void SendLoadFinised()
    {
        Zoo.currSceneID = sceneID;
        CountEntry();
        PrepareWallets();
        Data.isLoadingScene = false;
        MessageManager.GetInstance().Send(GameMessageDefine.LoadZooSceneFinished);
        isSendFinished = true;
    }

    private void CountEntry()
    {
        var state = Zoo.scenePlayerDataMSS.sceneStates.Find(record => record.sceneId == sceneID);
        if (state is not null && state.enterCount++ == 0 && sceneID != GameConst.First_SceneID)
            GetMonitoringEvent();
    }

    private void PrepareWallets()
    {
        // Adding nothing creates the scene's amount where it is missing.
        Zoo.playerCoin.AddCoinByScene(sceneID, BigInteger.Zero);
        Zoo.playerHeart.AddCoinByScene(sceneID, BigInteger.Zero);
        if (Zoo.lastUnLockSceneID >= sceneID)
            return;

        Zoo.lastUnLockSceneID = sceneID;
        var startingCoins = Amounts.Parse(sceneConfig.Row(sceneID).scenelnitialgoldnum);
        Zoo.playerCoin.AddCoinByScene(sceneID, startingCoins - Zoo.Coins.coinBigInt);
    }

    /// <summary>Reports the player's first entry into the scene.</summary>
    private void GetMonitoringEvent() => GamePoint.OpenNewScene(sceneID);
}
