namespace Game;

/// <summary>
/// Applies every requested change to the save and announces it. A request that the player cannot pay for ends
/// without a change and without an answer.
/// </summary>
public sealed partial class PlayerDataModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>A balance above this takes no further diamonds.</summary>
    private const int DiamondLimit = 99_999_999;

    private const int TicketLevelsPerAdvertVisitor = 20;
    private const int MaxAdvertVisitorBonus = 40;

    private int currSceneID;
    private List<int> sortGateIDs = [];
    private parkingCell parkingCell = null!;
    private ticketCell ticketCell = null!;

    public PlayerData playerData => Data.playerData;

    private static GlobalDataManager Data => GlobalDataManager.GetInstance();

    private static PlayerZoo Zoo => PlayerZoo.Current;

    public override void Init()
    {
        currSceneID = Zoo.currSceneID;
        sortGateIDs = Data.logicTableEntryGate.GetSortGateIDs(currSceneID)!;
        parkingCell = Data.logicTableParkingData.GetParkingCell(currSceneID)!;
        ticketCell = GetTicketCell();
        leaveSceneCD = PaymentTimer.Start();
        InitPlayerGeniusCallback();

        Listen(GameMessageDefine.AddCoinOfPlayerDataMSSC, OnSetCoinOfPlayerDataMSSC);
        Listen(GameMessageDefine.AddHeartOfPlayerData, OnAddHeartOfPlayerData);
        Listen(GameMessageDefine.SetDiamondOfPlayerData, OnSetDiamondOfPlayerData);
        Listen(GameMessageDefine.SetStarOfPlayerData, OnSetStarOfPlayerData);
        Listen(GameMessageDefine.IncreaseCrossRoadStageID, OnIncreaseCrossRoadStageID);
        Listen(GameMessageDefine.OpenNewLittleZoo, OnOpenNewLittleZoo);
        Listen(GameMessageDefine.SetPenguinLittleZooLevel, OnSetPenguinLittleZooLevel);
        Listen(GameMessageDefine.SetPenguinLittleZooStage, OnSetPenguinLittleZooStage);
        Listen(GameMessageDefine.BuyPenguinNormalAnimal, OnBuyPenguinNormalAnimal);
        Listen(GameMessageDefine.SetPlayerGenius, OnSetPlayerGenius);
        ListenToOlderLevels();

        // Visitors pay nothing, and animals have no levels to buy.
        Listen(GameMessageDefine.VisitorVisitCDFinshedReply, Ignore);
        Listen(GameMessageDefine.EntryGateCheckInCDFinshedReply, Ignore);
        Listen(GameMessageDefine.SetAnimalLevel, Ignore);
    }

    public override void Release()
    {
        trigerLoadLittleZooIDs.Clear();
        leaveSceneCD?.Stop();
        leaveSceneCD = null;
        playerGeniusCallback.Clear();
        base.Release();
    }

    /// <summary>The row of the scene's first entry gate.</summary>
    public ticketCell GetTicketCell() => ticketConfig.Row(sortGateIDs[0]);

    /// <summary>The coin bonus that every few rewarded videos pay.</summary>
    public static BigInteger OnGetAdvertGoldCoin() =>
        Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt
        * globalConfig.getInstace().AdvertGoldReward;

    /// <summary>Draws whether one heart collection counts twice.</summary>
    public static bool OnGetAnimalHeartDoubleProbability() =>
        Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseDoubleHeartP).rateNormalData >= Rng.Value;

    /// <summary>Draws how many visitors the visitor advert brings.</summary>
    public static int SteameVisitorNameber()
    {
        var constants = globalConfig.getInstace();
        var ticketLevel = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        return Rng.Range(constants.AdvertVisitorMin, constants.AdvertVisitorMax)
            + Math.Min(ticketLevel / TicketLevelsPerAdvertVisitor, MaxAdvertVisitorBonus);
    }

    /// <summary>Changes the diamonds, unless that would take them below 0.</summary>
    public static bool WarpAddCoin(int expendDelta)
    {
        if (Zoo.diamond + expendDelta < 0)
            return false;

        Zoo.diamond += expendDelta;
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastDiamondOfPlayerData);
        return true;
    }

    /// <summary>Income makes no sound in the scene.</summary>
    public static void PlaySceneMoneyMusic()
    {
    }

    private static void Ignore(Message msg)
    {
    }

    private bool Pay(PlayerCoin wallet, BigInteger price) => wallet.WarpAddCoin(playerData, -price, shouldCheck: true);

    private bool PayCoins(BigInteger price) => Pay(Zoo.playerCoin, price);

    private void OnSetCoinOfPlayerDataMSSC(Message msg)
    {
        Zoo.playerCoin.WarpAddCoin(playerData, ((SetValueOfPlayerData)msg).bigIntDeltaVal, shouldCheck: true);
        IsUpdataJudge_Coin();
    }

    private void OnAddHeartOfPlayerData(Message msg) =>
        Zoo.playerHeart.WarpAddCoin(playerData, ((SetValueOfPlayerData)msg).bigIntDeltaVal, shouldCheck: true);

    private void OnSetDiamondOfPlayerData(Message msg)
    {
        var delta = ((SetValueOfPlayerData)msg).deltaVal;
        if (Zoo.diamond <= DiamondLimit)
            Zoo.diamond += delta;

        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastDiamondOfPlayerData, Zoo.diamond, delta, 0, 0);
    }

    private void OnSetStarOfPlayerData(Message msg)
    {
        var delta = ((SetValueOfPlayerData)msg).deltaVal;
        Zoo.star += delta;
        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastStarOfPlayerData, Zoo.star, delta, 0, 0);
    }

    private void OnIncreaseCrossRoadStageID(Message msg) => playerData.playerLittleGame.stageID++;
}
