namespace Game;

/// <summary>Offers a video for a boost, visitors or coins. Its page data names an <see cref="AdTagFM"/>.</summary>
public sealed partial class UINewCurrencyAdvertPage() : ZooPage("uitemplate/UINewCurrencyAdvert", UITickedMode.Update)
{
    public Label TitleText = null!;
    public Label TipsText_1 = null!;

    // How far off the bonus for watching several videos is.
    public Label GoldText = null!;
    public Slider Schedule_Slider = null!;
    public Label ButtonBg_GoldNum = null!;

    public Image RewardIcon = null!;
    public Label RewardNumText = null!;
    public Label ButtonBg_ButtonText = null!;
    public Button advertButton = null!;

    public AdTagFM adTagFM;
    public string? iconPath;
    public BigInteger freeItemRwdCoinQuantity;
    public BigInteger offlineRewardCoin;
    public int numberVisitor;

    // The time away that the offline offer pays for, and how often it had been settled when the offer took it.
    private double offlineSecondsTaken;
    private int settlementsWhenTaken;

    // The page stays up for a moment after either, and must not pay again in that time.
    private bool isPaid;
    private bool isClosing;

    public int waitingADProfit => Settings.WaitingADProfit;

    public PlayerNumberOfVideosWatched playerNumberOfVideosWatched => Zoo.playerNumberOfVideosWatched;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        RegistAllCompent();
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        HideHudButtons();
        (isPaid, isClosing) = (false, false);
        numberVisitor = PlayerDataModule.SteameVisitorNameber();
        adTagFM = InitCompentToAdTagFM();
    }

    /// <summary>
    /// Pays the offline offer, if the time away that it took is still waiting. Should the player have been away again
    /// while it was up, the offline page came over it: a claim there has paid that time already, and otherwise the
    /// later absence stays for the page to pay.
    /// </summary>
    private void ActualEarnings(BigInteger coins)
    {
        if (offlineSecondsTaken == 0 || Data.offlineSettlements != settlementsWhenTaken)
            return;

        Data.offlineSeconds = Math.Max(Data.offlineSeconds - offlineSecondsTaken, 0);
        offlineSecondsTaken = 0;
        PlayerRequests.AddCoins(coins);
        HideUICallBack();
        PageMgr.GetPage<UIOfflineRewardPage>()?.Recount();
    }

    private static void HideUICallBack() => After(ShortWait, () => Hud?.OnMoneyEffect());

    private void RegistAllCompent()
    {
        const string Upper = "UIAdvertUpper/UiBg/";
        const string Lower = "UIAdvertLower/UiBg/TextGroup/";
        TitleText = RegistCompent<Label>(Upper + "TextGroup/TitleText");
        TipsText_1 = RegistCompent<Label>(Upper + "TextGroup/TipsText_1");
        GoldText = RegistCompent<Label>(Upper + "TextGroup/GoldText");
        Schedule_Slider = RegistCompent<Slider>(Upper + "Schedule/Slider");
        ButtonBg_GoldNum = RegistCompent<Label>("UIAdvertUpper/ButtonBg/GoldNum");
        RewardIcon = RegistCompent<Image>(Lower + "RewardIcon");
        RewardNumText = RegistCompent<Label>(Lower + "RewardNumText");
        ButtonBg_ButtonText = RegistCompent<Label>(Lower + "AdvertButton/ButtonBg/ButtonText");
        RegistBtnAndClick(Upper + "CloseButton", _ => OnClickCloseButton());
        advertButton = RegistBtnAndClick(Lower + "AdvertButton/ButtonBg", _ => OnClickAdvertPalyButton());
    }

    /// <summary>Sets up the offer that the page data names. Without one, a video pays double income.</summary>
    private AdTagFM InitCompentToAdTagFM()
    {
        var watched = playerNumberOfVideosWatched.playerWatchAdsVideoCount;
        GoldText.ShowText("Ui_Text_127", watched, Settings.AdvertRewardNumber);
        Schedule_Slider.Value = AddPercentage(watched, Settings.AdvertRewardNumber);
        ButtonBg_GoldNum.ShowText("Ui_Text_128", Settings.AdvertRewardRmbNumber);
        ButtonBg_ButtonText.ShowText("Ui_Text_27");
        SwitchButtonUnClickable(advertButton, true);

        var tag = Enum.GetValues<AdTagFM>().FirstOrDefault(value => $"{value}" == $"{m_data}", defaultValue: NoOffer);
        if (OfferOf(tag) is not { } offer)
            return AdTagFM.Add_Double_Advert;

        offer.SetUp();
        return tag;
    }

    private void OnClickAdvertPalyButton()
    {
        if (!isPaid && !isClosing)
            ThirdPartMgr.ShowRewardedAd(OnGetIsLockAdsSucceedBool);
    }

    private void OnGetIsLockAdsSucceedBool(bool isRewarded)
    {
        if (!isRewarded)
            return;

        isPaid = true;
        OfferOf(adTagFM)?.Reward();
        After(ShortWait, OnClickCloseButton);
    }

    /// <summary>Closing the offline offer claims it, multiplied or not.</summary>
    private void OnClickCloseButton()
    {
        if (isClosing)
            return;

        isClosing = true;
        After(ShortWait, () => PageMgr.ClosePage(this));
        ShowHudButtons();
        if (adTagFM != AdTagFM.Add_Offline_Advert)
            return;

        ActualEarnings(offlineRewardCoin);
        HideUICallBack();
    }
}
