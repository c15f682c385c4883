/*
 * Turns game messages into edits of the saved player data. Init caches the current scene's id,
 * gate order, parking row and ticket row and starts the payment countdown before it subscribes the
 * handlers. The currency handlers change a balance; those for diamonds and stars then broadcast
 * the new total together with the delta. The static methods need no instance: they work out advert
 * rewards, make random draws and change diamonds directly. Release clears the pending state and
 * stops the countdown before the base class releases.
 */
namespace Game;

/// <summary>
/// Applies every requested change to the save and announces it. A request that the player cannot pay for ends
/// without a change and without an answer.
/// </summary>
public sealed partial class PlayerDataModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>A balance above this takes no further diamonds.</summary>
    private const int DiamondLimit = 99_999_999;

    /// <summary>
    /// Ticket levels that earn one extra advert visitor. With the cap of 40 below, the bonus stops
    /// growing at level 800.
    /// </summary>
    private const int TicketLevelsPerAdvertVisitor = 20;
    private const int MaxAdvertVisitorBonus = 40;

    /// <summary>
    /// The scene as it was when Init ran; it and the three fields below are filled together and
    /// describe the same scene.
    /// </summary>
    private int currSceneID;
    private List<int> sortGateIDs = [];
    private parkingCell parkingCell = null!;
    private ticketCell ticketCell = null!;

    public PlayerData playerData => Data.playerData;

    /// <summary>
    /// Read afresh on each use, so no reference to an earlier PlayerZoo is kept here.
    /// </summary>
    private static PlayerZoo Zoo => PlayerZoo.Current;

    public override void Init()
    {
        currSceneID = Zoo.currSceneID;
        sortGateIDs = Data.logicTableEntryGate.GetSortGateIDs(currSceneID)!;
        parkingCell = Data.logicTableParkingData.GetParkingCell(currSceneID)!;
        // Must follow the assignment of sortGateIDs, because GetTicketCell reads its first entry
        // and throws on an empty list.
        ticketCell = GetTicketCell();
        levelSceneCDVal = PaymentTimer.PeriodMS;
        leaveSceneCD = PaymentTimer.Start(levelSceneCDVal);
        InitPlayerGeniusCallback();

        On<SetValueOfPlayerData>(GameMessageDefine.AddCoinOfPlayerDataMSSC, OnSetCoinOfPlayerDataMSSC);
        On<SetValueOfPlayerData>(GameMessageDefine.AddHeartOfPlayerData, OnAddHeartOfPlayerData);
        On<SetValueOfPlayerData>(GameMessageDefine.SetDiamondOfPlayerData, OnSetDiamondOfPlayerData);
        On<SetValueOfPlayerData>(GameMessageDefine.SetStarOfPlayerData, OnSetStarOfPlayerData);
        On(GameMessageDefine.IncreaseCrossRoadStageID, OnIncreaseCrossRoadStageID);
        On<OpenNewLittleZoo>(GameMessageDefine.OpenNewLittleZoo, OnOpenNewLittleZoo);
        On<SetDetailValueOfPlayerData>(GameMessageDefine.SetPenguinLittleZooLevel, OnSetPenguinLittleZooLevel);
        On<SetDetailValueOfPlayerData>(GameMessageDefine.SetPenguinLittleZooStage, OnSetPenguinLittleZooStage);
        On<MessageInt>(GameMessageDefine.BuyPenguinNormalAnimal, OnBuyPenguinNormalAnimal);
        On<SetDetailValueOfPlayerData>(GameMessageDefine.SetPlayerGenius, OnSetPlayerGenius);
        ListenToOlderLevels();
        On(GameMessageDefine.VisitorVisitCDFinshedReply, OnVisitorVisitCDFinshedReply);
        On(GameMessageDefine.EntryGateCheckInCDFinshedReply, OnEntryGateCheckGoToZoo);
        On(GameMessageDefine.SetAnimalLevel, OnSetAnimalLevelData);
    }

    public override void Release()
    {
        trigerLoadLittleZooIDs.Clear();
        // The counter may be absent, and clearing the field lets a second Release pass without
        // stopping it again.
        leaveSceneCD?.Stop();
        leaveSceneCD = null;
        playerGeniusCallback.Clear();
        base.Release();
    }

    /// <summary>The row of the scene's first entry gate.</summary>
    public ticketCell GetTicketCell() => ticketConfig.Row(sortGateIDs[0]);

    /// <summary>The coin bonus that every few rewarded videos pay.</summary>
    public static BigInteger OnGetAdvertGoldCoin() =>
        Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt * Constants.AdvertGoldReward;

    /// <summary>Draws whether one heart collection counts twice.</summary>
    public static bool OnGetAnimalHeartDoubleProbability() =>
        Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseDoubleHeartP).rateNormalData >= Rng.Value;

    /// <summary>Draws how many visitors the visitor advert brings.</summary>
    public static int SteameVisitorNameber()
    {
        // Integer division drops the remainder: ticket level 19 adds nothing, level 20 adds 1 and
        // level 59 adds 2.
        var ticketLevel = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        return Rng.Range(Constants.AdvertVisitorMin, Constants.AdvertVisitorMax)
            + Math.Min(ticketLevel / TicketLevelsPerAdvertVisitor, MaxAdvertVisitorBonus);
    }

    /// <summary>Changes the diamonds, unless that would take them below 0.</summary>
    public static bool WarpAddCoin(int expendDelta)
    {
        // Spending passes a negative delta. With 5 diamonds, -5 is accepted and leaves 0, while -6
        // returns false with neither a change nor a broadcast.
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

    // Visitors pay nothing at a seat or a gate, and animals have no levels to buy.
    private static void OnVisitorVisitCDFinshedReply() { }

    private static void OnEntryGateCheckGoToZoo() { }

    private static void OnSetAnimalLevelData() { }

    /// <summary>
    /// Takes the price as a positive amount and negates it here. Callers must grant the purchase
    /// only when this returns true.
    /// </summary>
    private bool Pay(PlayerCoin wallet, BigInteger price) => wallet.WarpAddCoin(playerData, -price, shouldCheck: true);

    private bool PayCoins(BigInteger price) => Pay(Zoo.playerCoin, price);

    private void OnSetCoinOfPlayerDataMSSC(SetValueOfPlayerData request)
    {
        Zoo.playerCoin.WarpAddCoin(playerData, request.bigIntDeltaVal, shouldCheck: true);
        // Runs whatever the wallet answered, since the result of the call above is not used.
        IsUpdataJudge_Coin();
    }

    private void OnAddHeartOfPlayerData(SetValueOfPlayerData request) =>
        Zoo.playerHeart.WarpAddCoin(playerData, request.bigIntDeltaVal, shouldCheck: true);

    private void OnSetDiamondOfPlayerData(SetValueOfPlayerData request)
    {
        var delta = request.deltaVal;
        // The limit is compared with the balance before the delta, so a balance of exactly
        // 99,999,999 still takes the whole delta and may end above it.
        if (Zoo.diamond <= DiamondLimit)
            Zoo.diamond += delta;

        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastDiamondOfPlayerData, Zoo.diamond, delta, 0, 0);
    }

    private void OnSetStarOfPlayerData(SetValueOfPlayerData request)
    {
        var delta = request.deltaVal;
        Zoo.star += delta;
        // Sent after the addition, so listeners get the new total first and the delta second.
        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastStarOfPlayerData, Zoo.star, delta, 0, 0);
    }

    private void OnIncreaseCrossRoadStageID() => playerData.playerLittleGame.stageID++;
}
