namespace Game;

/// <summary>Holds what the game keeps for a whole run: table indices, scene registries and the loaded save.</summary>
public sealed class GlobalDataManager : Singleton<GlobalDataManager>, ISingleton
{
    public PlayerData playerData = null!;
    public LittleSceneUI littleSceneUI = null!;

    /// <summary>True until the first scene of the run is left.</summary>
    public bool isLoginLoadScene = true;

    public bool isLoadingScene = true;
    public readonly LeaveSceneCoinData leaveSceneCoinData = new();

    /// <summary>The boosts that the boost module ticks.</summary>
    public readonly List<Buff> currBuffs = [];

    /// <summary>The absence that the offline reward page has yet to pay for.</summary>
    public double offlineSeconds;

    /// <summary>How often that absence was paid or dropped, so that an offer that took it can tell.</summary>
    public int offlineSettlements;

    private bool isInit;

    public I18N i18n { get; set; } = null!;
    public LogicTableGroup logicTableGroup { get; set; } = null!;
    public LogicTableResource logicTableResource { get; set; } = null!;
    public LogicTableExitGate logicTableExitGate { get; set; } = null!;
    public LogicTableEntryGate logicTableEntryGate { get; set; } = null!;
    public LogicTableParkingData logicTableParkingData { get; set; } = null!;
    public LogicTableSceneData logicTableSceneData { get; set; } = null!;
    public LogicTableVisitorAction logicTableVisitorAction { get; set; } = null!;
    public LogicTablePlayerGenius logicTablePlayerGenius { get; set; } = null!;
    public LogicAnimalAtlasData logicAnimalAtlasData { get; set; } = null!;
    public AnimalAnimation animalAnimation { get; set; } = null!;
    public ZooGameSceneData zooGameSceneData { get; set; } = null!;
    public ZooGameAnimalData zooGameAnimalData { get; set; } = null!;
    public ZooIncomeData zooIncomeData { get; set; } = null!;

    /// <summary>The direction in which the zoo grows, away from its entrance.</summary>
    public Vector3 SceneForward => new(globalConfig.getInstace().SceneForward);

    /// <summary>Builds the indices, then loads the save, whose new-game values need them. It runs only once.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        littleSceneUI = new LittleSceneUI();

        i18n ??= new I18N();
        logicTableGroup ??= new LogicTableGroup();
        logicTableResource ??= new LogicTableResource();
        animalAnimation ??= new AnimalAnimation();
        logicTableExitGate ??= new LogicTableExitGate();
        logicTableEntryGate ??= new LogicTableEntryGate();
        logicTableParkingData ??= new LogicTableParkingData();
        logicTableSceneData ??= new LogicTableSceneData();
        logicTableVisitorAction ??= new LogicTableVisitorAction();
        logicTablePlayerGenius ??= new LogicTablePlayerGenius();
        logicAnimalAtlasData ??= new LogicAnimalAtlasData();

        zooGameSceneData ??= new ZooGameSceneData();
        zooGameAnimalData ??= new ZooGameAnimalData();
        zooIncomeData ??= new ZooIncomeData();

        playerData = PlayerData.Load();
        logicAnimalAtlasData.GetAnimalAtlasData();
    }

    /// <summary>Empties what belongs to the scene that is being unloaded.</summary>
    public void Release()
    {
        zooGameSceneData.Release();
        littleSceneUI.Release();
        zooGameAnimalData.Release();
        zooIncomeData.Release();
    }
}
