/// <summary>The zoo's HUD: the counters, the four menu buttons, the quick level-up and the back key.</summary>
public sealed partial class UINewIdleUIMainPage() : ZooPage("UITemplate/NewIdleUIMain", UITickedMode.Update)
{
    private const int SecondsPerMinute = 60;

    public SceneObject PanelBG = null!;
    public Label AnimalNumber_Text = null!;
    public Label LoveNumber_Text = null!;
    public Label MoneyNumber_SText = null!;
    public Label MoneyNumber_GoldText = null!;
    public Label StudyNumber_Text = null!;
    public Label RmbNumber_Text = null!;

    /// <summary>The menu and the quick level-up, which popups hide.</summary>
    public SceneObject SetMainShow = null!;

    /// <summary>
    /// A payment is announced before the change that it buys has reached the income caches, so the HUD is redrawn
    /// only once all messages of the frame are delivered.
    /// </summary>
    private bool needsRedraw;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(transform, includeInactive: true);
        PanelBG = RegistNode("PanelBG");
        AnimalNumber_Text = RegistCompent<Label>("MoneyGroup/AnimalNumber/Text");
        LoveNumber_Text = RegistCompent<Label>("MoneyGroup/LoveNumber/Text");
        MoneyNumber_SText = RegistCompent<Label>("MoneyGroup/MoneyNumber/SText");
        MoneyNumber_GoldText = RegistCompent<Label>("MoneyGroup/MoneyNumber/GoldText");
        StudyNumber_Text = RegistCompent<Label>("MoneyGroup/StudyNumber/Text");
        RmbNumber_Text = RegistCompent<Label>("MoneyGroup/RmbNumber/Text");
        SetMainShow = RegistNode("SetMainShow");
        // The nodes are bound before the listeners below are registered, because the handlers draw
        // on them.
        BindMenu();
        BindQuickLevelUp();
        BindDebugButtons();

        // Popups send this message and the next as a pair; the counters lie outside SetMainShow
        // and stay visible.
        Listen(_ => SetMainShow.SetActive(false), GameMessageDefine.UIMessage_ActiveButHidePart);
        Listen(_ => ShowButtonPart(), GameMessageDefine.UIMessage_ActiveButShowPart);
        Listen(_ => OpenOfflinePage(), GameMessageDefine.UIMessage_OpenOfflinePage);
        Listen(_ => PlaceGuidePointer(), GameMessageDefine.GuidaPageEvent_Step);
        Listen(_ => needsRedraw = true, GameMessageDefine.LoadZooSceneFinished);
        Listen(
            OnCounterChanged,
            GameMessageDefine.BroadcastCoinOfPlayerDataMSSC,
            GameMessageDefine.BroadcastHeartOfPlayerData,
            GameMessageDefine.BroadcastStarOfPlayerData,
            GameMessageDefine.BroadcastDiamondOfPlayerData,
            GameMessageDefine.AnimalBuffAlterSucceed,
            GameMessageDefine.AddBuffSucceed,
            GameMessageDefine.BroadcastSetPlayerGenius);
    }

    public override void Active()
    {
        base.Active();
        SetMainShow.SetActive(true);
        DrawTaskRedPoint();
        // Must come before Redraw: it settles Zoo.isNewGuide, which DrawQuickLevelUp reads to
        // decide whether the level-up button works.
        StartOrSkipGuide();
        Redraw();
        AttributionEvent.GetInstance().SendEvent(AttributionEnum.enter_game);
        if (!Zoo.isLoadingShowOffline)
            return;

        // Cleared before the page opens, so that showing the HUD again does not open it a second
        // time.
        Zoo.isLoadingShowOffline = false;
        OpenOfflinePage();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!IsOnDuty)
            return;

        // However many messages arrived since the last tick, the HUD is drawn once.
        if (needsRedraw)
            Redraw();
        // The back key is ignored during the guide, since closing the other pages would close the
        // guide's dialog too.
        if (Keyboard.WentDown(Key.Escape) && !Zoo.isNewGuide)
            OnBackKey();

        // An offline reward that was closed unclaimed comes back as soon as nothing else is shown.
        if (UIOfflineRewardPage.HasReward && IsOnlyPageShown())
            OpenOfflinePage();
    }

    /// <summary>Flies coins to the coin counter.</summary>
    public void OnMoneyEffect() => PageMgr.ShowPage<UIMoneyEffect>(FlightTo(MoneyNumber_GoldText, MoneyType.Money));

    /// <summary>Flies hearts to the heart counter.</summary>
    public void OnHeardEffect() => PageMgr.ShowPage<UIMoneyEffect_Heart>(FlightTo(LoveNumber_Text, MoneyType.Heart));

    /// <summary>
    /// The target position comes first and the kind of money second; both flights pass their
    /// arguments in this order.
    /// </summary>
    private static List<object> FlightTo(Label counter, MoneyType moneyType) =>
        [counter.SceneObject.Position.XY, moneyType];

    private static void OpenOfflinePage() => PageMgr.ShowPage<UIOfflineRewardPage>();

    /// <summary>
    /// The pattern matches a list of exactly one page, so a single open popup is enough to make
    /// this false.
    /// </summary>
    private bool IsOnlyPageShown() => PageMgr.GetActivePages() is [var page] && page == this;

    private void OnBackKey()
    {
        if (IsOnlyPageShown())
        {
            PageMgr.ShowPage<UIQuitGamePage>();
            return;
        }

        // With something else open, the first press closes it and a further press offers to quit.
        // The popup may have hidden the menu, so it is shown again.
        PageMgr.CloseElsePage(name);
        ShowButtonPart();
    }

    private void OnCounterChanged(Message message)
    {
        // The drawing waits for the next tick, but the guide's level goal is checked at once, on
        // every message that leads here.
        needsRedraw = true;
        CheckGuideLevel();
    }

    private void ShowButtonPart()
    {
        SetMainShow.SetActive(true);
        // The order matters during the guide: this disables all four menu buttons, and
        // PlaceGuidePointer then enables the one that the step needs.
        EnableMenu(!Zoo.isNewGuide);
        needsRedraw = true;
        if (Zoo.isNewGuide)
            PlaceGuidePointer();
    }

    private void Redraw()
    {
        // Cleared first, so that a change announced while drawing is kept for the next tick.
        needsRedraw = false;
        AnimalNumber_Text.ShowNumber(AnimalCount);
        LoveNumber_Text.Text = Zoo.Hearts.coinShow;
        MoneyNumber_GoldText.Text = Zoo.Coins.coinShow;
        // The income is kept per minute and shown per second: 1,200 a minute appears as 20.
        MoneyNumber_SText.ShowText("Ui_Text_189", VantorBigInt.ToDisplay(CoinsPerMinute / SecondsPerMinute));
        StudyNumber_Text.ShowNumber(Zoo.playerGenius.geniusPoint);
        RmbNumber_Text.ShowNumber(Zoo.diamond);
        // Also refreshes the enclosure and the affordability that PressLevelUp relies on, so
        // skipping it would leave the button acting on old prices.
        DrawQuickLevelUp();
    }
}
