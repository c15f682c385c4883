/*
 * Keeps the enclosure records of the current scene in step with the player's progress. Init takes
 * the player data and scene id, fills the records and subscribes the handlers, and from then on
 * most work arrives as messages. Opening an enclosure updates its record first, then loads
 * building and animals, and may finish by extending the scene and moving the exit gate. Level
 * messages refresh a record, replace a building whose model changes, or report progress to
 * analytics. The static price and duration formulas read only tables and the save, so they need no
 * Init.
 */
namespace Game;

/// <summary>
/// Runs the enclosures: keeps their seats, guides visitors from one to the next, and changes the scene when one is
/// opened or raised. Its static loading operations are also used before the module exists.
/// </summary>
public sealed partial class LittleZooModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>
    /// Splits an id into scene and position: 3004 leaves the remainder 4, and adding 1000 gives
    /// 1004, the matching enclosure of the first scene.
    /// </summary>
    private const int IdsPerScene = 1000;

    /// <summary>The opened enclosures of the current scene.</summary>
    public readonly Dictionary<int, LittleZoo> littleZooMap = [];

    public readonly List<int> openedLittleZooIDs = [];
    public readonly List<int> freeLittleZooIDs = [];
    public readonly List<int> wouldGotoLittleZooIDs = [];
    public readonly List<int> wouldGotoWeights = [];
    public readonly List<int> crossGroupIDs = [];
    public readonly List<int> crossLittleZooIDs = [];
    /// <summary>
    /// In milliseconds. broadcastAccumulate holds the time since the last announcement, including
    /// whatever overshot the interval.
    /// </summary>
    public int broadcastInterval = 1000;
    public int broadcastAccumulate;
    public int newLittleZooFlagInterval = 1000;
    public int newLittleZooFlagAccumulate;

    /// <summary>The marker over the next enclosure that the player can afford.</summary>
    public SceneObject? newLittleZooFlagTrans;

    /// <summary>
    /// Lives as long as the module object; Release releases its content but keeps the instance,
    /// unlike newLittleZooFlagTrans, which is dropped.
    /// </summary>
    public readonly SimpleParticle newLittleZooFlagSp = new();
    public float temporaryTime;
    public PlayerData playerData = null!;
    public int sceneID;

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the scene data that is current at
    /// that moment.
    /// </summary>
    private static ZooGameSceneData SceneData => Data.zooGameSceneData;

    public override void Init()
    {
        // Both fields must be set before any handler runs, because the handlers load buildings
        // with this sceneID and read levels through this playerData.
        playerData = Data.playerData;
        sceneID = playerData.playerZoo.currSceneID;
        InitLittleZooData();

        On<LittleZooData>(GameMessageDefine.LittleZooData, OnLittleZooData);
        On<VisitorVisitCDFinshed>(GameMessageDefine.VisitorVisitCDFinshed, OnVisitorVisitCDFinshed);
        On<BroadcastOpenNewLittleZoo>(GameMessageDefine.BroadcastOpenNewLittleZoo, OnBroadcastOpenNewLittleZoo);
        On(GameMessageDefine.BroadcastLittleZooTicketsLevelPlayerData, OnBroadcastLittleZooTicketsLevelPlayerData);
        OnDetail(GameMessageDefine.BroadcastPenguinLittleZooLevel, OnBroadcastPenguinLittleZooLevel);
        OnDetail(GameMessageDefine.BroadcastPenguinLittleZooStage, OnBroadcastPenguinLittleZooStage);
        OnDetail(GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData,
            OnBroadcastLittleZooVisitorLocationLevelOfPlayerData);
        OnDetail(GameMessageDefine.BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData,
            OnBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData);
        On<VisitorGetRandomLittleZooApply>(
            GameMessageDefine.VisitorGetRandomLittleZooApply, OnVisitorGetRandomLittleZooApply);
        On<VisitorGetVisitSeatApply>(GameMessageDefine.VisitorGetVisitSeatApply, OnVisitorGetVisitSeatApply);

        // Gives the handler a delegate type from which the type argument of On can be inferred; a
        // bare method group would need it written out at each call.
        void OnDetail(GameMessageDefine id, Action<BroadcastDetailValueOfPlayerData> handler) => On(id, handler);
    }

    public override void Release()
    {
        base.Release();
        // The enclosures are reached only through the map here, so they must be released before it
        // is cleared.
        foreach (var littleZoo in littleZooMap.Values)
            littleZoo.Realse();
        littleZooMap.Clear();
        openedLittleZooIDs.Clear();
        freeLittleZooIDs.Clear();
        wouldGotoLittleZooIDs.Clear();
        wouldGotoWeights.Clear();
        crossGroupIDs.Clear();
        crossLittleZooIDs.Clear();
        newLittleZooFlagTrans = null;
        newLittleZooFlagSp.Release();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            TickOpenNewPenguinLittleZooFlag(deltaTimeMS);
    }

    /// <summary>Announces all enclosure records once per interval. The module's own tick does not call it.</summary>
    public void TickBroadcast(int deltaTimeMS)
    {
        if (HasElapsed(ref broadcastAccumulate, deltaTimeMS, broadcastInterval))
            BroadcastAllLittleZooData.Send(littleZooMap);
    }

    /// <summary>Every scene is laid out like the first, whose enclosure ids have the same last three digits.</summary>
    public static int MapToFirstSceneLittleZooID(int littleZooID) => littleZooID % IdsPerScene + IdsPerScene;

    /// <summary>The price of opening an enclosure, after the discount from research.</summary>
    public static BigInteger AddNewPenguinLittleZooCoin(int littleZooID)
    {
        // An id without a table row stops here with an exception that names it, rather than
        // yielding a price of zero.
        var row = buildupConfig.getInstace().getCell(littleZooID)
            ?? throw new ArgumentException($"动物栏id 异常{littleZooID}");
        var discount = PlayerZoo.Current.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillReduceUpgradeLittileZoo);
        return discount.ApplyRate(Amounts.Parse(row.number));
    }

    /// <summary>The income that the opening page promises.</summary>
    public static BigInteger GetlittleZooShowExpenditure(int littleZooID, int level) =>
        Amounts.Parse(buildupConfig.Row(littleZooID).pricebase)
        * FacilityMath.RoundUp(GetVisitDurationMS(littleZooID, level) * 100) / 100;

    /// <summary>
    /// Level 1 gives the table's time, and every 20 levels add that time once more: a timebase of
    /// 1000 gives 1000 at level 1 and 2000 at level 21.
    /// </summary>
    public static float GetVisitDurationMS(int littleZooID, int level)
    {
        var timebase = buildupConfig.Row(littleZooID).timebase;
        return timebase + timebase * (level - 1) / 20;
    }

    /// <summary>
    /// Adds the elapsed time to the caller's counter and reports whether an interval is complete.
    /// It reports at most one interval per call, however long the step was.
    /// </summary>
    private static bool HasElapsed(ref int accumulated, int deltaTimeMS, int interval)
    {
        accumulated += deltaTimeMS;
        if (accumulated < interval)
            return false;
        // Subtracting instead of resetting to zero keeps the rhythm: with an interval of 1000, a
        // counter at 950 and a step of 100 leave 50 for the next round.
        accumulated -= interval;
        return true;
    }

    /// <summary>
    /// Brings a newly opened enclosure into the scene: record, building with the first model (index
    /// 0), one reserve animal, then defaultnum normal ones. A defaultnum of zero leaves just the
    /// reserve animal.
    /// </summary>
    private void OnBroadcastOpenNewLittleZoo(BroadcastOpenNewLittleZoo opened)
    {
        var id = opened.littleZooID;
        var row = buildupConfig.Row(id);
        ModifyLittleZooMap(id, littleZooMap);
        LoadLittleZoo(sceneID, id, 0, null, true);
        LoadPenguinAnimal(AnimalType.Reserve, id, row.ReserveAnimal, 0, row.animalwanderoffset, sceneID);
        for (var i = 0; i < row.defaultnum; i++)
            LoadPenguinAnimal(AnimalType.Normal, id, row.NormalAnimal, 0, row.animalwanderoffset, sceneID);
        // Comes last, so the enclosure itself is complete before the ground around it grows and
        // the path message goes out.
        if (opened.isTriggerExtend)
            ExtendScene(opened);
    }

    /// <summary>
    /// Extends the scene in a fixed order: new ground, the still closed enclosures on it, then the
    /// exit gate. The path message follows the move, so its receivers find the gate in its new
    /// position.
    /// </summary>
    private void ExtendScene(BroadcastOpenNewLittleZoo opened)
    {
        // An invalid group id means that no ground is added; the length is then 0, and the closed
        // enclosures are still loaded.
        var length = opened.triggerLoadGroupID == Const.Invalid_Int ? 0 : LoadExtendGroup(opened.triggerLoadGroupID);
        foreach (var id in opened.triggerLoadLittleZooIDs)
            LoadUnOpenLittleZoo(sceneID, id, SceneData.littleZooParentNode, false);
        MoveExitGate(length);
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastAfterExtendSceneAndModifiedPath);
        BuildingUnlock.Send((int)BuildingType.LittleZoo, opened.littleZooID, null);
    }

    private void OnBroadcastLittleZooTicketsLevelPlayerData()
    {
        // The ticket level changes nothing in the scene.
    }

    private void OnBroadcastPenguinLittleZooLevel(BroadcastDetailValueOfPlayerData level) =>
        ReportLevelUp(level.detailVal);

    /// <summary>
    /// Here detailVal is the enclosure id, currVal the level reached and deltaVal the levels
    /// gained.
    /// </summary>
    private void OnBroadcastPenguinLittleZooStage(BroadcastDetailValueOfPlayerData stage)
    {
        var bounds = buildupConfig.Row(stage.detailVal).lvmodel;
        var model = FindLevelRangIndex(bounds, stage.currVal);
        // Rebuilds the model index from before the raise. Going from 24 to 26 compares the index
        // of 26 with that of 24, and the building is loaded again only if they differ, so most
        // raises leave the scene alone.
        if (model != FindLevelRangIndex(bounds, stage.currVal - stage.deltaVal))
            LoadLittleZoo(sceneID, stage.detailVal, model, null, true);
        ReportLevelUp(stage.detailVal);
    }

    /// <summary>
    /// Only the enclosure id is passed on, not the new level; the same holds for the spawn level
    /// below.
    /// </summary>
    private void OnBroadcastLittleZooVisitorLocationLevelOfPlayerData(BroadcastDetailValueOfPlayerData level) =>
        ModifyLittleZooMap(level.detailVal, littleZooMap);

    private void OnBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData(BroadcastDetailValueOfPlayerData level) =>
        ModifyLittleZooMap(level.detailVal, littleZooMap);

    /// <summary>
    /// Takes stage and level from the save and not from the message, so the save must already hold
    /// the raised values when the message is sent.
    /// </summary>
    private void ReportLevelUp(int littleZooID)
    {
        var saved = playerData.playerZoo.GetPenguinLittleZooModuleData(littleZooID);
        GamePoint_NewBuild_LevelUp(littleZooID, saved.stage, saved.level);
    }

    /// <summary>
    /// Reports the same three numbers twice: as a property dictionary to analytics, and as
    /// arguments of a formatted attribution event.
    /// </summary>
    private static void GamePoint_NewBuild_LevelUp(int build_id, int build_stage, int build_level)
    {
        var properties = PlayerMonitorEnumUtility.GetInstance()
            .GetAddDictionary_NewBuild_LevelUp(build_id, build_stage, build_level);
        ThirdPartAnalytics.Track(nameof(AnalyticsEventNameEnumConfig.newbuild_levelup), properties);
        AttributionEvent.GetInstance()
            .SendFormatted(AttributionEnum.newbuild_levelup_id_type_lv, build_id, build_stage, build_level);
    }
}
