namespace Game;

/// <summary>A page that shows the state of the zoo and asks for changes to it by message.</summary>
public abstract class ZooPage : UIPage
{
    protected ZooPage(string templatePath, UITickedMode tickedMode = UITickedMode.None, UIType layer = UIType.Fixed)
        : base(layer, UIMode.DoNothing, UICollider.None, tickedMode) => uiPath = templatePath;

    public PlayerData playerData => Data.playerData;

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();
    protected static PlayerZoo Zoo => PlayerZoo.Current;
    protected static globalConfig Settings => globalConfig.getInstace();
    protected static UINewIdleUIMainPage? Hud => PageMgr.GetPage<UINewIdleUIMainPage>();

    protected static PenguinLittleZooModuleData FirstEnclosure => Zoo.penguinLittleZooModuleDatas[0];
    protected static BigInteger CoinsPerMinute => Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt;

    /// <summary>The normal animals of all enclosures, whatever their scene.</summary>
    protected static int AnimalCount => Zoo.penguinLittleZooModuleDatas.Sum(record => record.numNormalAnimal);

    /// <summary>
    /// Shown, with a zoo behind it. Pages go on hearing messages while they are hidden and while the zoo is unloaded,
    /// when its caches are empty.
    /// </summary>
    protected bool IsOnDuty => isActive() && !Data.isLoadingScene && Data.zooGameSceneData.camera.IsAlive();

    /// <summary>Subscribes for the rest of the run, as pages are never destroyed.</summary>
    protected static void Listen(Action<Message> handler, params ReadOnlySpan<GameMessageDefine> messageIDs)
    {
        foreach (var messageID in messageIDs)
            MessageManager.GetInstance().Regist(messageID, handler);
    }

    protected static void Announce(GameMessageDefine messageID) => MessageManager.GetInstance().Send(messageID);

    /// <summary>Closes the page if the back key went down in this frame.</summary>
    protected void SetAndroidQuit()
    {
        if (Keyboard.WentDown(Key.Escape))
            PageMgr.ClosePage(this);
    }
}
