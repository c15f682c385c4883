/*
 * Starts a headless host, boots the managers, builds a bare scene, fills the save, runs the game
 * modules and shows the HUD, in that order, all in the constructor. A test then acts through Show,
 * Row, Tap, Hold and SetCoins, which end by stepping a frame so that pages can react before the
 * result is read. TimesHeard answers from a log of messages that Boot starts. The game's managers
 * are reached through static accessors, so a rig works on the current player and not on a copy of
 * its own.
 */
namespace Quorvane.Tests;

/// <summary>The pages over the real save, message bus and economy, in a zoo that has only cameras.</summary>
internal sealed class PageRig : IDisposable
{
    /// <summary>
    /// Shared by the rigs, so the templates are registered just once.
    /// </summary>
    private static readonly AssetLibrary Assets = BarePages.CreateLibrary();

    private readonly List<GameMessageDefine> heard = [];

    /// <param name="prepare">Changes the save before the HUD first sees it.</param>
    public PageRig(Action<PlayerZoo>? prepare = null, bool isGuided = false, PageRig? after = null)
    {
        // A rig passed as after hands on its store and its clock, which makes the new one a
        // restart of the same player at the same moment.
        Store = after?.Store ?? new MemoryStore();
        Host = new HeadlessHost(new HostServices { Assets = Assets, Store = Store }, now: after?.Host.Now);
        Boot();
        BuildScene();
        Zoo.isNewGuide = isGuided;
        // A save carried over from an earlier rig already has enclosures and must keep them.
        if (Zoo.penguinLittleZooModuleDatas.Count == 0)
            Zoo.SetDefaultPenguinLittleZooData(GameConst.First_SceneID);
        // Runs before the modules and the HUD start, so both find the changed values from the
        // beginning.
        prepare?.Invoke(Zoo);
        Data.isLoadingScene = false;
        StartModules();
        PageMgr.ShowPage<UINewIdleUIMainPage>();
        Host.StepFrames(30);
    }

    public static resourceCell TigerModel => resourceConfig.Row(TigerModelID);
    /// <summary>
    /// Goes from enclosure 1001 to its normal animal and on to that animal's model. BarePages
    /// registers a template under the path of this model.
    /// </summary>
    public static int TigerModelID => animalupConfig.Row(buildupConfig.Row(1001).NormalAnimal).resourceload;

    public HeadlessHost Host { get; }
    public IKeyValueStore Store { get; }
    public GlobalDataManager Data => GlobalDataManager.GetInstance();
    public PlayerZoo Zoo => PlayerZoo.Current;
    public UINewIdleUIMainPage Hud => PageMgr.GetPage<UINewIdleUIMainPage>()!;
    public PenguinLittleZooModuleData Tigers => Zoo.GetPenguinLittleZooModuleData(1001);
    public BigInteger Coins => Zoo.Coins.coinBigInt;
    public BigInteger CoinsPerMinute => Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt;

    /// <summary>
    /// A page that was never opened is null here and counts as not shown.
    /// </summary>
    public static bool IsShown<T>()
        where T : UIPage => PageMgr.GetPage<T>()?.isActive() == true;

    public T Show<T>(object? data = null)
        where T : UIPage, new()
    {
        PageMgr.ShowPage<T>(data);
        Host.Step();
        return PageMgr.GetPage<T>()!;
    }

    /// <summary>Scrolls an entry into view and returns the cell that shows it.</summary>
    public SceneObject Row<TRow>(ListPage<TRow> page, int index)
    {
        var view = page.verticalTableView.Require<ScrollView>();
        // Puts the entry at the top of the view, or as near as the end of the list allows: with
        // rows 60 high, entry 4 asks for 240, and a MaxOffset of 200 would win. The frame after it
        // lets the grid give its cells their new entries.
        view.Offset = MathF.Min(index * page.tempCell.Rect!.Size.Y, view.MaxOffset);
        Host.Step();
        return page.scrollGridVertical.Cells.Single(cell => cell.index == index).SceneObject;
    }

    /// <summary>A tap, which like a real one does nothing to a hidden or disabled button.</summary>
    public void Tap(Button button)
    {
        // The click goes straight to the handler and passes by the pointer's own checks, so
        // whether the button is live has to be asked here.
        if (button.IsLive)
            ((IPressHandler)button).OnClick();
        Host.Step();
    }

    /// <summary>
    /// Unlike Tap, this doesn't ask whether the button is live. The button's node must carry a
    /// RepeatButton.
    /// </summary>
    public void Hold(Button button, float seconds)
    {
        IPressHandler hold = button.SceneObject.Require<RepeatButton>();
        hold.OnPointerDown();
        Host.RunFor(seconds);
        hold.OnPointerUp();
        Host.Step();
    }

    public void SetCoins(BigInteger amount)
    {
        // The message carries a difference, not a total: with 7 coins and a wish for 100 it sends
        // 93, and a negative number when coins are to go.
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, amount - Coins, 0);
        Host.Step();
    }

    public void StayAway(int seconds)
    {
        // The clock has to move between losing and regaining focus, so that the game sees the
        // seconds as time away.
        Host.Runtime.SetFocus(false);
        Host.Now += TimeSpan.FromSeconds(seconds);
        Host.Runtime.SetFocus(true);
        Host.StepFrames(2);
    }

    public int TimesHeard(GameMessageDefine messageID) => heard.Count(id => id == messageID);

    public void Dispose() => Host.Dispose();

    private static void StartModules()
    {
        var modules = GameModuleManager.GetInstance();
        modules.AddMoudle(new PlayerDataModule(0));
        modules.AddMoudle(new InComeModule(1));
        modules.AddMoudle(new BuffModule(2));
        modules.AddMoudle(new ItemModule(3));
        modules.AddMoudle(new PenguinTaskModule(4));
        modules.Run();
        // Sent after Run, when the modules are in place to hear it.
        MessageManager.GetInstance().Send(GameMessageDefine.CalcOffline);
    }

    private void Boot()
    {
        // Disabled, the loading manager still saves and picks the language, but loads no scene.
        var boot = SceneObject.Create("Boot");
        boot.Add<MiniSdk>();
        boot.Add(new LoadingMgr { isUsedData = true, language = SystemLanguage.English, Enabled = false }).InitAds();
        boot.Add<GameManager>();
        PageMgr.SetButtonSound("");
        // Hears each message that the enum defines, including those sent while the rig is still
        // being set up.
        foreach (var id in Enum.GetValues<GameMessageDefine>())
            MessageManager.GetInstance().Regist(id, _ => heard.Add(id));
    }

    private void BuildScene()
    {
        var range = SceneObject.Create("camer_range");
        foreach (var name in (string[])["cross_point", "try_point", "moveto_point"])
            range.AddChild(name);

        var scene = Data.zooGameSceneData;
        scene.camera = SceneObject.Create("Camera");
        var main = scene.camera.AddChild("main_camera");
        main.Add(new Camera { IsMain = true });
        main.Add<TapGesture>();
        main.Add<PinchGesture>();
        main.Add<TraceCamera>();
        main.Add<ZooCamera>();
        var preview = scene.camera.AddChild("AnimalShowCamera");
        // Hidden from the start, so that the preview shows only once something activates it.
        preview.SetActive(false);
        preview.AddChild("Plane");
        preview.Add<ShowAnimelCamera>();

        scene.giftBoxParentNode = SceneObject.Create("liwu01");
        scene.littleZooParentNode = SceneObject.Create("LittleZoo");
        // AddChild returns the new child, so SetActive hides just the innermost node, the hand,
        // and leaves its enclosure active. Only 1001 and 1002 get nodes here.
        foreach (var name in (string[])["1001", "1002"])
            scene.littleZooParentNode.AddChild(name).AddChild("effect_node").AddChild("Fx_Ui_Hand").SetActive(false);
    }
}
