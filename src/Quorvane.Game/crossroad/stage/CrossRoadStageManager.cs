using CrossRoadGame;

namespace Game;

/// <summary>Holds no constants: the mini game's settings are fields of <see cref="CrossRoadStageManager"/>.</summary>
public static class CrossRoadConst;

/// <summary>
/// Directs the road-crossing game: loads a stage, runs its modules and tears it down. Its object must outlive scenes.
/// </summary>
public sealed class CrossRoadStageManager : SingletonComponent<CrossRoadStageManager>
{
    public const int FirstStage = 1;

    /// <summary>The stage to enter from the zoo in place of the next one to be won.</summary>
    public int TeststageID = Const.Invalid_Int;

    public float animalAnimSpeed = 1;

    /// <summary>In units per second.</summary>
    public float animalMoveSpeed = 5;

    /// <summary>Units per second that an animal on the road gains in every tick.</summary>
    public float animalAcceleration = 0.5f;

    /// <summary>In degrees per second.</summary>
    public float rotateSpeed = 10;

    /// <summary>Ticks between two neighbours' turning forward, per millisecond that the head's turn takes.</summary>
    public double waitRotateRatio = 0.01;

    /// <summary>In seconds.</summary>
    public float buttonClickLongPressTime = 0.3f;

    /// <summary>When off, cars pass through the animals.</summary>
    public bool isCollision = true;

    /// <summary>How far from the middle of the road a car appears.</summary>
    public float carStartOffsetX = 30;

    /// <summary>Seconds between a hit and the failure page.</summary>
    public float timeLapseFailPage = 0.5f;

    public readonly FSMCrossRoadGame fsmLoad = new();
    public readonly GameModules gameModules = new();
    public int moduleOrderID;

    /// <summary>The first stage that the player has not won.</summary>
    public static int NextStage => Math.Max(FirstStage, Saved.stageID + 1);

    public static bool HasStamina => Saved.strength > 0;

    internal static PlayerLittleGame Saved => GlobalDataManager.GetInstance().playerData.playerLittleGame;

    /// <summary>Whether the player has stamina left; if not, a toast says so.</summary>
    public static bool CheckStamina()
    {
        if (!HasStamina)
            PromptText.CreatePromptText("Ui_Text_133");
        return HasStamina;
    }

    public static void ThrowIfNoStage(int stageID)
    {
        if (stageID < FirstStage)
            throw new InvalidOperationException(FormattableString.Invariant($"过马路关卡数不正确 {stageID}"));
    }

    public void Init()
    {
        fsmLoad.AddState(new StateLoadOrgScene(fsmLoad));
        fsmLoad.AddState(new StateLoadSceneObject(fsmLoad));
        fsmLoad.AddState(new StateLoadAnimal(fsmLoad));
        fsmLoad.Run();

        var bus = MessageManager.GetInstance();
        bus.Regist(GameMessageDefine.LoadCrossRoadLevelFinished, OnLoadCrossRoadLevelFinished);
        bus.Regist(GameMessageDefine.CrossRoadGameFailure, OnGetCrossRoadGameFailure);
    }

    public void Release()
    {
        var bus = MessageManager.GetInstance();
        bus.UnRegist(GameMessageDefine.LoadCrossRoadLevelFinished, OnLoadCrossRoadLevelFinished);
        bus.UnRegist(GameMessageDefine.CrossRoadGameFailure, OnGetCrossRoadGameFailure);
    }

    /// <summary>Starts a stage, once the zoo or the stage before is unloaded. The last one repeats.</summary>
    public void Load(int stageID)
    {
        ThrowIfNoStage(stageID);
        SoundManager.GetInstance().PlayBGMusicAsync(globalConfig.getInstace().ZooSceneBGM);
        CrossRoadModelManager.GetInstance().stageID = Math.Min(stageID, crossroadstageConfig.getInstace().RowNum);
        PageMgr.CloseAllPage(isAll: true);
        PageMgr.ShowPage<UICrossRoadLoading>();
        SetFSM(nameof(UICrossRoadLoading));
        LoadModule();
    }

    /// <summary>Does nothing: another try is an <see cref="UnLoad"/> and a <see cref="Load"/>.</summary>
    public void Load_Restart()
    {
    }

    public void UnLoad()
    {
        gameModules.Release();
        CrossRoadModelManager.GetInstance().Release();
        PoolManager.GetInstance().Release();
        LoadingMgr.ReclaimMemory();
    }

    public void SetFSM(string loadingPageName)
    {
        fsmLoad.loadingPageName = loadingPageName;
        fsmLoad.GotoState((int)CrossRoadGameState.LoadOrgScene);
    }

    /// <summary>Creates the stage's modules, which run once it has loaded.</summary>
    public void LoadModule()
    {
        gameModules.AddMoudle(new PlayerDataModule(moduleOrderID++));
        gameModules.AddMoudle(new CrossRoadCarModule(moduleOrderID++));
        gameModules.AddMoudle(new CrossRoadStrengthModule(moduleOrderID++));
        gameModules.AddMoudle(new CrossRoadLeaveZooCoinModule(moduleOrderID++));
        gameModules.AddMoudle(new CrossRoadMoveMovableEntityModule(moduleOrderID++));
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        var deltaTimeMS = Math_F.FloatToInt1000(GameTime.Delta);
        fsmLoad.Tick(deltaTimeMS);
        gameModules.Tick(deltaTimeMS);
    }

    private void OnLoadCrossRoadLevelFinished(Message msg) => gameModules.Run();

    private void OnGetCrossRoadGameFailure(Message msg)
    {
        gameModules.Stop();
        Tween.After(timeLapseFailPage, () => PageMgr.ShowPage<UIGameFailPage>());
    }
}
