/// <summary>
/// The coins and hearts earned while the player was away, paid as they are or multiplied by a video. The time away
/// stays in <see cref="GlobalDataManager.offlineSeconds"/> until it is paid, however the page is left.
/// </summary>
public sealed class UIOfflineRewardPage() : ZooPage("uitemplate/NewIdleAdvertActivity")
{
    private const int SecondsPerMinute = 60;
    /// <summary>
    /// Two whole minutes: 119 seconds away pay nothing, 120 pay for 2 minutes.
    /// </summary>
    private const int FewestPaidSeconds = 120;

    /// <summary>
    /// The with expression makes a changed copy, so RewardedVideo.Offline keeps its own log prefix
    /// for the advert page.
    /// </summary>
    private static readonly RewardedVideo Video = RewardedVideo.Offline with { LogPrefix = "测试" };

    /// <summary>What a video multiplies the reward by.</summary>
    public readonly int waitingADProfit = Settings.WaitingADProfit;

    /// <summary>The paid time, in minutes despite its name.</summary>
    public long offlineSeconds;

    /// <summary>The most minutes that are paid.</summary>
    public int waitingADTimeMax;

    /// <summary>
    /// Both amounts are for a multiplier of 1; ActualEarnings multiplies them when paying. The
    /// advert page's offline offer reads the coins from here.
    /// </summary>
    public BigInteger offlineRewardCoin;
    public BigInteger offlineRewardHeart;

    public Button ADButton = null!;
    public Button DrawButton = null!;
    public Label GoldNumber = null!;
    public Label LoveNumber = null!;
    public Label TitleText = null!;
    public Label TimeText = null!;
    public Slider Slider = null!;

    /// <summary>Whether there is unclaimed time away that is long enough to be paid.</summary>
    public static bool HasReward => Data.offlineSeconds >= FewestPaidSeconds;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        ADButton = RegistBtnAndClick("ButtonGroup/ADButton", OnClickADButton);
        DrawButton = RegistBtnAndClick("ButtonGroup/DrawButton", OnClickDrawButton);
        GoldNumber = RegistCompent<Label>("UIAdvertUpper/UiBg/TextGroup/GoldNumber");
        LoveNumber = RegistCompent<Label>("UIAdvertUpper/UiBg/TextGroup/LoveNumber");
        TitleText = RegistCompent<Label>("UIAdvertLower/UiBg/TextGroup/TitleText");
        TimeText = RegistCompent<Label>("UIAdvertLower/UiBg/TextGroup/TimeText");
        Slider = RegistCompent<Slider>("UIAdvertLower/UiBg/Schedule/Slider");
        GetTransTemplateAllTextShow(transform, includeInactive: false);
        Listen(OnAwayAgain, GameMessageDefine.UIMessage_OpenOfflinePage);
    }

    public override void Active()
    {
        base.Active();
        if (HasReward && !Zoo.isNewGuide)
        {
            InitCompent();
            return;
        }

        // Reached when too little time is waiting or during the new player guide. The time is
        // dropped unpaid and the page hides again.
        Settle();
        Hide();
    }

    /// <summary>After part of the time away was paid elsewhere: shows what is left, or leaves if too little is.</summary>
    public void Recount()
    {
        // The advert page calls this after taking its share of the time, whether or not this page
        // is on show.
        if (!isActive())
            return;

        if (HasReward)
        {
            InitCompent();
            return;
        }

        Settle();
        PageMgr.ClosePage(this);
    }

    /// <summary>
    /// The two changes belong together: zero seconds make HasReward false, and the raised count
    /// tells an advert page that took this time earlier not to pay it again.
    /// </summary>
    private static void Settle()
    {
        Data.offlineSeconds = 0;
        Data.offlineSettlements++;
    }

    public override void Hide()
    {
        base.Hide();
        playerData.isTestOfflineRewardPage = false;
        playerData.isTestOfflineRewardTime = Const.Invalid_Int;
    }

    /// <summary>
    /// The time away has grown while the page is up, so the amounts and labels are worked out
    /// afresh.
    /// </summary>
    private void OnAwayAgain(Message message)
    {
        if (IsOnDuty && HasReward)
            InitCompent();
    }

    private void InitCompent()
    {
        // Must come first: it also sets waitingADTimeMax, and the rewards are computed from the
        // minutes it returns.
        offlineSeconds = GetOfflineSeconds();
        CalcOfflineRewardCoin();
        GoldNumber.ShowAmount(offlineRewardCoin);
        LoveNumber.ShowAmount(offlineRewardHeart);
        TitleText.ShowText("Ui_Text_173", offlineSeconds);
        TimeText.ShowText("Ui_Text_173", waitingADTimeMax);
        Slider.Value = AddPercentage((int)offlineSeconds, waitingADTimeMax);
    }

    private long GetOfflineSeconds()
    {
        var skill = Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseOfflineReward);
        var extraMinutes = (int)ResearchEffect.ExtraOfflineMinutes(skill);
        waitingADTimeMax = Settings.WaitingADTimeMax / SecondsPerMinute + extraMinutes;
        // Part minutes are dropped. With a setting of 7200 seconds and 30 extra minutes the cap is
        // 150, so 10000 seconds away, 166 minutes, pay for 150.
        return Math.Min((long)Data.offlineSeconds / SecondsPerMinute, waitingADTimeMax);
    }

    private void CalcOfflineRewardCoin()
    {
        // Capped minutes times the income per minute: 150 minutes at 40 coins make 6000.
        offlineRewardCoin = offlineSeconds * CoinsPerMinute;
        offlineRewardHeart = offlineSeconds * Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshHeart().coinBigInt;
    }

    private void OnClickDrawButton(string buttonName) => ActualEarnings(multiplier: 1);

    private void OnClickADButton(string buttonName)
    {
        if (!HasReward)
            return;

        Video.ReportStart(isAttributedFirst: true);
        ThirdPartMgr.ShowRewardedAd(OnGetIsLockAdsSucceedBool);
    }

    private void OnGetIsLockAdsSucceedBool(bool isRewarded)
    {
        if (!isRewarded)
            return;

        ActualEarnings(waitingADProfit);
        Video.Complete();
    }

    private void ActualEarnings(int multiplier)
    {
        // Checked again because the time may have been claimed while the video ran.
        if (!HasReward)
            return;

        // Settling before the wait makes a second press find no reward, so nothing is paid twice.
        // It leaves the two amounts alone, so they can still be paid below.
        Settle();
        PlayerRequests.AddCoins(offlineRewardCoin * multiplier);
        PlayerRequests.AddHearts(offlineRewardHeart * multiplier);
        After(ShortWait, HideUICallBack);
    }

    private void HideUICallBack()
    {
        Hud?.OnMoneyEffect();
        Hud?.OnHeardEffect();
        PageMgr.ClosePage(this);
    }
}
