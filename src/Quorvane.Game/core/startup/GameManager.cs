/*
 * Starts the game and drives it frame by frame. Waking registers the message handlers, builds the
 * global data and starts tickObj; from then on each frame's time goes to tickObj in milliseconds.
 * The zoo's modules come later, when LoadZooSceneFinished arrives, and they are run once all of
 * them exist. UI pages enter and leave the tick through two messages that edit the page table in
 * tickObj. Release takes down the handlers, the modules, the pages and the ticker.
 */
namespace Game;

/// <summary>Builds the global data, creates the zoo's modules and turns each frame into one tick of the game.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    private static readonly RunLocal<int> NextOrderID = new();

    public readonly GameManagerTick tickObj = new();

    /// <summary>The order id of the next module. It only grows, also across scene loads.</summary>
    public static ref int moduleOrderID => ref NextOrderID.Value;

    /// <summary>
    /// The handlers are in place before the global data is built, so an announcement made while it
    /// is being built already finds them.
    /// </summary>
    public void Init()
    {
        var bus = MessageManager.GetInstance();
        bus.SetCallbackNotFoundMessage(OnNotFoundMessage);
        bus.Regist(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished);
        bus.Regist(GameMessageDefine.UIMessage_AddToTick, OnUIMessage_AddToTick);
        bus.Regist(GameMessageDefine.UIMessage_RemoveFromTick, OnUIMessage_RemoveFromTick);
        InitGlobaData();
        PageMgr.SetButtonSound(globalConfig.getInstace().UiButtonSoynd);
    }

    /// <summary>
    /// The same method must be named here as in Init for a registration to be undone, so a handler
    /// added there needs its counterpart here.
    /// </summary>
    public void Release()
    {
        var bus = MessageManager.GetInstance();
        bus.UnRegist(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished);
        bus.UnRegist(GameMessageDefine.UIMessage_AddToTick, OnUIMessage_AddToTick);
        bus.UnRegist(GameMessageDefine.UIMessage_RemoveFromTick, OnUIMessage_RemoveFromTick);
        UnLoadModule();
        RemoveAllTickPage();
        tickObj.Stop();
    }

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    /// <inheritdoc cref="TickBase.Pause"/>
    public void Pause() => tickObj.Pause();

    /// <summary>
    /// Sets the flag itself, so false lifts a pause. Messages are delivered in either case.
    /// </summary>
    public void Pause(bool isPause) => tickObj.isPause = isPause;

    /// <summary>
    /// Pages tick in the order they were added. A name that is already present makes Add throw, so
    /// a page must be removed before it is added again.
    /// </summary>
    public void AddPageToTick(UIPage page) => tickObj.tickedPages.Add(page.name, page);

    /// <summary>
    /// A name that is not in the table is ignored.
    /// </summary>
    public void RemovePageFromTick(string pageName) => tickObj.tickedPages.Remove(pageName);

    public void RemoveAllTickPage() => tickObj.tickedPages.Clear();

    /// <summary>Creates the zoo's modules, stopped. Each is initialised before the next exists.</summary>
    public void LoadSceneModule()
    {
        var modules = GameModuleManager.GetInstance();
        // The increment writes through the ref property to the shared counter. If this module gets
        // id n, the last one below gets n + 13, in the order written here.
        modules.AddMoudle(new PlayerDataModule(moduleOrderID++));
        modules.AddMoudle(new InComeModule(moduleOrderID++));
        modules.AddMoudle(new ParkingCenter(moduleOrderID++));
        modules.AddMoudle(new SpawnModule(moduleOrderID++));
        modules.AddMoudle(new EntryGateModule(moduleOrderID++));
        modules.AddMoudle(new LittleZooModule(moduleOrderID++));
        modules.AddMoudle(new BuffModule(moduleOrderID++));
        modules.AddMoudle(new ItemModule(moduleOrderID++));
        modules.AddMoudle(new PenguinTaskModule(moduleOrderID++));
        modules.AddMoudle(new MoveMovableEntityMoudle(moduleOrderID++));
        modules.AddMoudle(new WordlMapModule(moduleOrderID++));
        modules.AddMoudle(new GuideMissionModule(moduleOrderID++));
        modules.AddMoudle(new MiscModule(moduleOrderID++));
        modules.AddMoudle(new CrossRoadStrengthModule(moduleOrderID++));
        modules.Stop();
    }

    public void UnLoadModule() => GameModuleManager.GetInstance().Release();

    protected override void OnWake()
    {
        base.OnWake();
        Init();
        Run();
    }

    /// <summary>
    /// LoadingMgr aborts the application on a logged exception while isRunning is false, and saves
    /// on going to the background only once it is true. It is therefore set last.
    /// </summary>
    protected override void OnFirstFrame()
    {
        ReportGameStart(GlobalDataManager.GetInstance().playerData);
        LoadingMgr.Inst.isRunning = true;
    }

    protected override void OnFrame() => Tick(Math_F.FloatToInt1000(GameTime.Delta));

    private static void InitGlobaData() => GlobalDataManager.GetInstance().Init();

    /// <summary>Many announcements have no listener, which is no error.</summary>
    private static void OnNotFoundMessage(int messageID)
    {
    }

    /// <summary>
    /// Running the modules only after the last is added keeps any from ticking while others are
    /// still missing.
    /// </summary>
    private void OnLoadZooSceneFinished(Message msg)
    {
        LoadSceneModule();
        GameModuleManager.GetInstance().Run();
    }

    private void OnUIMessage_AddToTick(Message msg) => AddPageToTick(((UIMessage_AddToTick)msg).page);

    /// <summary>
    /// The message carries the page's name and not the page, unlike the one that adds it.
    /// </summary>
    private void OnUIMessage_RemoveFromTick(Message msg) => RemovePageFromTick(((MessageString)msg).str);
}
