/// <summary>
/// Offers one rewarded video: hearts from the love box or coins from the balloon, as its page data (an
/// <see cref="AdTagFM"/>) says. It also shows how far off the bonus for watching several videos is.
/// </summary>
public sealed class UINewIdleAdvertPage() : ZooPage("UITemplate/NewIdleAdvert")
{
    /// <summary>
    /// The offer that was last set up. The page data may since name another, which is why Hide
    /// checks both.
    /// </summary>
    public AdTagFM adTagFM;

    /// <summary>The offer's reward, in hearts or coins.</summary>
    public BigInteger coin;

    public Button CloseButton = null!;
    public Label AdvertName = null!;
    public Label WordText = null!;
    public Label AdvertGroup_Text_2 = null!;
    public Image AdvertGroup_RewardIcon = null!;
    public Button AdvertGroup_ReceiveButton = null!;
    public Label RewardGroup_Text_2 = null!;
    public Button RewardGroup_ReceiveButton = null!;
    public Label RewardGroup_ReceiveButton_NumberText = null!;
    public Slider RewardGroup_Slider = null!;

    /// <summary>
    /// Set once a video has paid, so that the button starts no other during the short wait before
    /// the page closes. Active clears it for the next show.
    /// </summary>
    private bool isPaid;

    public override void Awake(SceneObject go)
    {
        const string Offer = "UIPage/AdvertInfoGroup/AdvertGroup/";
        const string Bonus = "UIPage/AdvertInfoGroup/RewardGroup/";
        base.Awake(go);
        GetTransTemplateAllTextShow(transform, includeInactive: true);
        CloseButton = RegistBtnAndClick("CloseButton", _ => OnClickCloseButton());
        AdvertName = RegistCompent<Label>("AdvertName");
        WordText = RegistCompent<Label>("WordText");
        AdvertGroup_Text_2 = RegistCompent<Label>(Offer + "Text_2");
        AdvertGroup_RewardIcon = RegistCompent<Image>(Offer + "RewardIcon");
        AdvertGroup_ReceiveButton = RegistBtnAndClick(Offer + "ReceiveButton", OnClickAdvertGroup_ReceiveButton);
        RewardGroup_Text_2 = RegistCompent<Label>(Bonus + "Text_2");
        // Fetched as a plain component, without a click handler, unlike the offer's button above.
        RewardGroup_ReceiveButton = RegistCompent<Button>(Bonus + "ReceiveButton");
        RewardGroup_ReceiveButton_NumberText = RegistCompent<Label>(Bonus + "ReceiveButton/NumberText");
        RewardGroup_Slider = RegistCompent<Slider>(Bonus + "Slider");
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        HideHudButtons();
        isPaid = false;
        DrawBonus();
        // The order matters: CalcOfflineRewardCoin chooses its formula by adTagFM, and the label
        // then shows the coin value it stored.
        adTagFM = InitCompentToAdTagFM();
        CalcOfflineRewardCoin();
        AdvertGroup_Text_2.ShowAmount(coin);
    }

    public override void Hide()
    {
        // The love box waits for this, also when it asked while the balloon's offer was up.
        if (adTagFM == AdTagFM.Add_Heart_Advert || RequestedTag() == AdTagFM.Add_Heart_Advert)
            Announce(GameMessageDefine.SetPenguinHeartADs);
        base.Hide();
        ShowHudButtons();
    }

    /// <summary>
    /// The amount comes from the click that started the video, not from the coin field, which may
    /// belong to another offer by now.
    /// </summary>
    private static void LockAdsSucceed_Heart(BigInteger hearts)
    {
        PlayerRequests.AddHearts(hearts);
        Announce(GameMessageDefine.BroadcastCompleteOneGiftBox);
        // The hearts are already added here; only the effect is delayed, and it is skipped if
        // there is no Hud when the wait ends.
        After(ShortWait, () => Hud?.OnHeardEffect());
        RewardedVideo.Hearts.Complete();
    }

    private static void LockAdsSucceed_FreeItem(BigInteger coins)
    {
        PlayerRequests.AddCoins(coins);
        Announce(GameMessageDefine.BroadcastCompleteOneHeart);
        RewardedVideo.Balloon.Announce();
        After(ShortWait, () => Hud?.OnMoneyEffect());
        // The balloon's video is announced, counted and reported in separate calls, where the
        // hearts' video uses the single Complete.
        RewardedVideo.Balloon.CountView();
        RewardedVideo.Balloon.ReportFinish();
    }

    /// <summary>The offer named by the page data, or the default tag when that names neither.</summary>
    private AdTagFM RequestedTag() => m_data?.ToString() switch
    {
        nameof(AdTagFM.Add_Heart_Advert) => AdTagFM.Add_Heart_Advert,
        nameof(AdTagFM.Add_Viptiming_Advert) => AdTagFM.Add_Viptiming_Advert,
        _ => default,
    };

    // The bonus is paid by the video counter itself, so its button is only a picture.
    private void DrawBonus()
    {
        // One reading of the count feeds both the text and the slider, so the two agree.
        var watched = Zoo.playerNumberOfVideosWatched.playerWatchAdsVideoCount;
        RewardGroup_Text_2.ShowText("Ui_Text_127", watched, Settings.AdvertRewardNumber);
        RewardGroup_Slider.Value = AddPercentage(watched, Settings.AdvertRewardNumber);
        RewardGroup_ReceiveButton_NumberText.ShowAmount(PlayerDataModule.OnGetAdvertGoldCoin());
        SwitchButtonUnClickable(RewardGroup_ReceiveButton, false);
    }

    /// <summary>
    /// When the page data names neither offer, no texts are set and no start is reported; the tag
    /// is still returned and stored.
    /// </summary>
    private AdTagFM InitCompentToAdTagFM()
    {
        var tag = RequestedTag();
        if (tag == AdTagFM.Add_Heart_Advert)
            InitCompent_Heart();
        else if (tag == AdTagFM.Add_Viptiming_Advert)
            InitCompent_Viptiming();
        return tag;
    }

    private void InitCompent_Heart()
    {
        ShowOffer("Ui_Text_187", "Ui_Text_164", Settings.AdvertAddLoveItem);
        RewardedVideo.Hearts.ReportStart(isAttributedFirst: true);
    }

    private void InitCompent_Viptiming()
    {
        ShowOffer("Ui_Text_111", "Ui_Text_112", Settings.AdvertAddFreeItem);
        RewardedVideo.Balloon.ReportStart();
    }

    /// <summary>
    /// The name and description are text keys, localized here, while the icon is passed on as a
    /// path.
    /// </summary>
    private void ShowOffer(string nameKey, string descriptionKey, string iconPath)
    {
        AdvertName.ShowText(nameKey);
        WordText.ShowText(descriptionKey);
        AdvertGroup_RewardIcon.ShowSprite(iconPath);
    }

    /// <summary>
    /// Hearts are the love box coefficient times the heart income of FirstEnclosure, so 10 times 25
    /// gives 250. The balloon's coins come ready from the income data. With any other tag the field
    /// keeps its value.
    /// </summary>
    private void CalcOfflineRewardCoin() => coin = adTagFM switch
    {
        AdTagFM.Add_Heart_Advert =>
            Settings.loveboxcoefficient * InComeModule.CalcPerTimeLittleZooIncomeHeart(FirstEnclosure),
        AdTagFM.Add_Viptiming_Advert => Data.zooIncomeData.perMinsballoonReward.GetRefreshData().coinBigInt,
        _ => coin,
    };

    private void OnClickAdvertGroup_ReceiveButton(string buttonName)
    {
        if (isPaid)
            return;

        // The answer may come after the page has gone on to another offer.
        var (tag, reward) = (adTagFM, coin);
        // The lambda holds the tag and amount of this click. If 250 hearts were on offer and the
        // page moves on to the balloon, the answer still pays 250 hearts.
        ThirdPartMgr.ShowRewardedAd(isRewarded => OnGetIsLockAdsSucceedBool(isRewarded, tag, reward));
    }

    private void OnGetIsLockAdsSucceedBool(bool isRewarded, AdTagFM tag, BigInteger reward)
    {
        // An unrewarded answer changes nothing, so the player can press the button again.
        if (!isRewarded)
            return;

        if (tag == AdTagFM.Add_Heart_Advert)
            LockAdsSucceed_Heart(reward);
        else if (tag == AdTagFM.Add_Viptiming_Advert)
            LockAdsSucceed_FreeItem(reward);
        // The reward is paid by now. If the page shows another offer meanwhile, it must stay open
        // and unpaid, so both steps below are skipped.
        if (tag != adTagFM)
            return;

        isPaid = true;
        After(ShortWait, OnClickCloseButton);
    }

    private void OnClickCloseButton() => PageMgr.ClosePage(this);
}
