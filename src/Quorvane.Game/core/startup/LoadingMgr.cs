using System.Runtime;

/// <summary>
/// Prepares the application, opens the loading page and saves the game when the player leaves. It must wake before
/// the game manager, which loads the save and reads the language settings.
/// </summary>
public sealed class LoadingMgr : Component
{
    /// <summary>The value of <see cref="ExtendLoadGroupNum"/> that places every group.</summary>
    public const int AllGroups = -1;

    private const int FrameRate = 60;

    private static readonly RunLocal<LoadingMgr?> Instance = new();

    /// <summary>When off, the save is deleted at every start.</summary>
    public bool isUsedData;

    /// <summary>Opens the exception page for every logged exception.</summary>
    public bool isShowException;

    /// <summary>Quits once the exception page has been opened.</summary>
    public bool isExceptionQuit;

    /// <summary>Lets <see cref="language"/>, and not the system, choose the language of the texts.</summary>
    public bool isUsedlanguage = true;

    public SystemLanguage language = SystemLanguage.Chinese;
    public RunTimeLoaderType runTimeLoaderType = RunTimeLoaderType.Game;

    /// <summary>The scene that the editor mode loads.</summary>
    public int editor_SceneID = GameConst.First_SceneID;

    /// <summary>How many groups the editor mode places.</summary>
    public int ExtendLoadGroupNum = 1;

    /// <summary>Lifts the limits of the zoom.</summary>
    public bool debugCamera;

    /// <summary>True from the game manager's first frame on.</summary>
    public bool isRunning;

    /// <summary>
    /// The saved logout time marks an absence that the offline calculation has yet to see. Stamping it again would
    /// rob the player of those earnings.
    /// </summary>
    private bool isAbsencePending = true;

    /// <summary>Null only before the boot scene has woken.</summary>
    public static LoadingMgr Inst => Instance.Value!;

    /// <summary>Gives back the memory of whatever nothing refers to any more.</summary>
    public static void ReclaimMemory() => GC.Collect();

    /// <summary>
    /// Hands back to the system the memory of whatever nothing refers to any more, which the collector would otherwise
    /// keep for later. It takes a frame's time, so it is meant for the steps of a load.
    /// </summary>
    public static void CompactMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void InitPlayerData()
    {
        if (!isUsedData)
            App.Store.Delete(PlayerData.StoreKey);
    }

    /// <summary>Only the first call acts.</summary>
    public void InitAds() => ThirdPartAds.Init(SceneObject);

    /// <summary>Stamps the logout time, unless an earlier absence is still waiting to be paid.</summary>
    public void BeginAbsence()
    {
        if (isAbsencePending)
            return;
        GlobalDataManager.GetInstance().playerData.Logout();
        isAbsencePending = true;
    }

    protected override void OnWake()
    {
        Instance.Value = this;
        App.LowMemory += OnMemoryWarnning;
        Log.Written += OnLogCallback;
        App.PauseChanged += OnBackgroundChanged;
        App.FocusChanged += hasFocus => OnBackgroundChanged(!hasFocus);
        App.Quitting += OnQuitting;
        MessageManager.GetInstance().Regist(GameMessageDefine.LoadZooSceneFinished, OnAbsenceSettled);
        MessageManager.GetInstance().Regist(GameMessageDefine.CalcOffline, OnAbsenceSettled);

        App.TargetFrameRate = FrameRate;
        App.KeepScreenAwake = true;
        App.RunInBackground = false;
        InitPlayerData();
        SceneObject.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame()
    {
        ZooGameLoader.GetInstance().OpenLoadingPage(GlobalDataManager.GetInstance().playerData.playerZoo.currSceneID);
        InitAds();
    }

    private static void OnMemoryWarnning() => ReclaimMemory();

    private void OnLogCallback(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;

        // A start or a zoo that has failed to load would leave a blank window or the loading page up for good. The run
        // ends before any save.
        if (!isRunning || PageMgr.GetPage<UILoading>()?.isActive() == true)
        {
            var reason = entry.Exception is { } exception && Threads.AreRefused(exception)
                ? Threads.RefusalText
                : entry.Message;
            App.Abort($"The zoo cannot be loaded, and the saved game was left as it is: {Log.WithoutFullStop(reason)}.");
        }

        if (!isShowException)
            return;

        PageMgr.ShowPage<UIShowException>($"{entry.Message}\n\n{entry.StackTrace}");
        if (isExceptionQuit)
            App.Quit();
    }

    private void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground && isRunning)
            LogOutAndSave(isLast: false);
        else
            MessageManager.GetInstance().Send(GameMessageDefine.CalcOffline);
    }

    private void OnQuitting()
    {
        Log.Error(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss} 退出 "));
        LogOutAndSave(isLast: true);
    }

    /// <summary>The offline calculation runs on these same messages, provided that a zoo has loaded.</summary>
    private void OnAbsenceSettled(Message msg) => isAbsencePending &= GlobalDataManager.GetInstance().isLoadingScene;

    private void LogOutAndSave(bool isLast)
    {
        BeginAbsence();
        var data = GlobalDataManager.GetInstance();
        var zoo = data.playerData.playerZoo;
        var logoutTime = zoo.lastLogoutTime;

        // The save has no field for an unclaimed offline reward; an earlier logout lets the next start find it again.
        if (UIOfflineRewardPage.HasReward)
        {
            var secondsAway = data.offlineSeconds + globalConfig.getInstace().MinOfflineSecond;
            zoo.lastLogoutTime = Clock.TicksBefore(zoo.lastLogoutTime, TimeSpan.FromSeconds(secondsAway).Ticks);
        }

        try
        {
            PlayerData.Save(data.playerData, isLast);
        }
        finally
        {
            zoo.lastLogoutTime = logoutTime;
        }
    }
}
