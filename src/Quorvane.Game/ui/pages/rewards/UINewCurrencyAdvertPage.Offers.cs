/*
 * Pairs each advert tag with two methods: one that fills in the page and one that pays once the
 * video has been watched. OfferOf is asked twice, first when the page becomes active and again
 * when the video ends, and adTagFM carries the choice between the two. A set-up method stores the
 * amounts it shows in fields of the page, and the reward method pays from those same fields. The
 * offline offer differs: its reward method only multiplies the stored coins, and closing the page
 * pays them.
 */
using static Game.PageDisplay;

namespace Game;

// What each offer shows, and what its video pays.
public sealed partial class UINewCurrencyAdvertPage
{
    /// <summary>The row of the boost that multiplies all income.</summary>
    public const int IncomeBoostID = 14;

    private const int TicketBoostID = 12;
    private const int VisitBoostID = 10;
    /// <summary>
    /// Inclusive, and compared with the count as it stands before this video is counted: 5 still
    /// pays, 6 does not.
    /// </summary>
    private const int LastPaidDoubleVideo = 5;

    /// <summary>The one tag that belongs to another page.</summary>
    private const AdTagFM NoOffer = AdTagFM.Add_Heart_Advert;

    private static string CoinHeapPath => SceneCurrency.Of(Zoo.currSceneID).bigmoneyicon;

    /// <summary>The largest factor on video rewards among the scenes reached in the current region.</summary>
    public static int GetSceneAdcoefficient() => Zoo.scenePlayerDataMSS.sceneStates
        .Select(state => sceneConfig.Row(state.sceneId))
        .Where(row => row.scenetype == sceneConfig.Row(Zoo.currSceneID).scenetype)
        .Aggregate(0, (largest, row) => Math.Max(largest, row.adcoefficient));

    /// <summary>Does nothing: the offline offer is sized as it is set up.</summary>
    public void CalcOfflineRewardCoinMMSC()
    {
    }

    /// <summary>
    /// Hud is read after the wait, so the effect is skipped if there is no Hud by then.
    /// </summary>
    private static IEnumerable<Wait> FinishMoneyEffect()
    {
        yield return Wait.Seconds(ShortWait);
        Hud?.OnMoneyEffect();
    }

    private static void AddBoost(int buffID) => BroadcastNum.Send(GameMessageDefine.AddBuff, buffID, 0, 0);

    private static void LockAdsSucceed_Ticket()
    {
        AddBoost(TicketBoostID);
        RewardedVideo.Ticket.CountView();
        RewardedVideo.Ticket.ReportFinish();
        Announce(GameMessageDefine.ImmediateFinishEntryGateCheckInCD);
    }

    private static void LockAdsSucceed_Visit()
    {
        AddBoost(VisitBoostID);
        RewardedVideo.Visit.Complete();
        Announce(GameMessageDefine.ImmediateFinishVisitCD);
    }

    /// <summary>
    /// Null covers NoOffer too. InitCompentToAdTagFM then runs no set-up and answers
    /// Add_Double_Advert, so a finished video still finds a reward here.
    /// </summary>
    private (Action SetUp, Action Reward)? OfferOf(AdTagFM tag) => tag switch
    {
        AdTagFM.Add_Double_Advert => (InitCompent_Double, LockAdsSucceed_Double),
        AdTagFM.Add_Tourist_Advert => (InitCompent_Tourist, LockAdsSucceed_Tourist),
        AdTagFM.Add_Ticket_Advert => (InitCompent_Ticket, LockAdsSucceed_Ticket),
        AdTagFM.Add_Visit_Advert => (InitCompent_Visit, LockAdsSucceed_Visit),
        AdTagFM.Add_Offline_Advert => (InitCompent_Offline, LockAdsSucceed_Offline),
        AdTagFM.Add_Viptiming_Advert => (InitCompent_Viptiming, LockAdsSucceed_FreeItem),
        _ => null,
    };

    /// <summary>
    /// Only titleKey is a text key. The tips and the reward must arrive already localized, and the
    /// icon's path is also kept in iconPath.
    /// </summary>
    private void ShowOffer(string titleKey, string tips, string reward, string icon)
    {
        TitleText.ShowText(titleKey);
        TipsText_1.Text = tips;
        RewardNumText.Text = reward;
        RewardIcon.ShowSprite(iconPath = icon);
    }

    private void InitCompent_Double()
    {
        var boost = buffConfig.Row(IncomeBoostID);
        var dailyLimit = Settings.GoldRewardMaxNumber;
        var tips = Localize("Ui_Text_23", boost.multiple, Math_F.IntToFloat_SToHr(boost.time), dailyLimit);
        ShowOffer("Ui_Text_22", tips, Localize("Ui_Text_129"), Settings.AdvertProfitDouble);
        // The caller has just enabled the button, so only a used-up limit has to switch it off.
        // With a limit of 5, a count of 4 reports a start and a count of 5 disables the button.
        if (playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount < dailyLimit)
            RewardedVideo.DoubleIncome.ReportStart(isAttributedFirst: true);
        else
            SwitchButtonUnClickable(advertButton, false);
    }

    private void InitCompent_Tourist()
    {
        // Active sets numberVisitor before any set-up runs, and LockAdsSucceed_Tourist later uses
        // the same field, so the number shown is the number that arrives.
        var reward = Localize("Ui_Text_30", numberVisitor);
        ShowOffer("Ui_Text_28", Localize("Ui_Text_29"), reward, Settings.AdvertAddTourist);
        RewardedVideo.Tourist.ReportStart();
    }

    private void InitCompent_Ticket()
    {
        var reward = Localize("Ui_Text_36", buffConfig.Row(TicketBoostID).time);
        ShowOffer("Ui_Text_34", Localize("Ui_Text_35"), reward, Settings.AdvertAddTicket);
        RewardedVideo.Ticket.ReportStart();
    }

    private void InitCompent_Visit()
    {
        var reward = Localize("Ui_Text_33", buffConfig.Row(VisitBoostID).time);
        ShowOffer("Ui_Text_31", Localize("Ui_Text_32"), reward, Settings.AdvertAddVisit);
        RewardedVideo.Visit.ReportStart();
    }

    private void InitCompent_Offline()
    {
        // Closing this offer uses up the time away, so it takes over the coins that are waiting to be claimed.
        var waiting = UIOfflineRewardPage.HasReward ? PageMgr.GetPage<UIOfflineRewardPage>() : null;
        // Without a waiting reward both values are 0, and zero seconds make ActualEarnings return
        // without paying.
        offlineRewardCoin = waiting?.offlineRewardCoin ?? 0;
        offlineSecondsTaken = waiting is null ? 0 : Data.offlineSeconds;
        // ActualEarnings pays only while this count is unchanged, since a settlement in between
        // means the time has already been dealt with.
        settlementsWhenTaken = Data.offlineSettlements;
        ShowOffer("Ui_Text_19", Localize("Ui_Text_20"), VantorBigInt.ToDisplay(offlineRewardCoin), CoinHeapPath);

        // Only Chinese has a text for the factor.
        var caption = Localize("Ui_Text_21", waitingADProfit);
        ButtonBg_ButtonText.Text = caption is "" ? FormattableString.Invariant($"x{waitingADProfit}") : caption;
        RewardedVideo.Offline.ReportStart(isAttributedFirst: true);
    }

    private void InitCompent_Viptiming()
    {
        var fromVisitors = Zoo.currSceneID == Zoo.lastUnLockSceneID
            ? PlayerDataModule.CurrScenePerMinCoin(isNeedMulBuff: true)
            : PlayerDataModule.LeaveScenePerMinCoin(Zoo.lastUnLockSceneID, isNeedMulBuff: true);
        // Kept in a field so that the video pays exactly what was shown. With 200 and 300 coins a
        // minute and a factor of 4 that is 2000.
        freeItemRwdCoinQuantity = (fromVisitors + CoinsPerMinute) * GetSceneAdcoefficient();
        var reward = VantorBigInt.ToDisplay(freeItemRwdCoinQuantity);
        ShowOffer("Ui_Text_111", Localize("Ui_Text_112"), reward, CoinHeapPath);
        RewardedVideo.Balloon.ReportStart();
    }

    private void LockAdsSucceed_Double()
    {
        // Checked before CountView, which runs whether or not the boost was paid.
        if (playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount <= LastPaidDoubleVideo)
        {
            RewardedVideo.DoubleIncome.Announce();
            AddBoost(IncomeBoostID);
            RewardedVideo.DoubleIncome.ReportFinish();
        }

        RewardedVideo.DoubleIncome.CountView();
    }

    private void LockAdsSucceed_Tourist()
    {
        EntityShip.GetoffVisitor(numberVisitor);
        RewardedVideo.Tourist.Complete();
    }

    /// <summary>The coins are paid when the page closes.</summary>
    private void LockAdsSucceed_Offline()
    {
        // Changes the field in place, so the close that follows pays the larger sum: 100 coins at
        // a factor of 3 become 300. Closing without a video pays the 100.
        offlineRewardCoin *= waitingADProfit;
        RewardedVideo.Offline.Complete();
    }

    private void LockAdsSucceed_FreeItem()
    {
        PlayerRequests.AddCoins(freeItemRwdCoinQuantity);
        // The coins are added at once; only the effect waits, in a routine that GameManager runs
        // rather than this page.
        GameManager.GetInstance().StartRoutine(FinishMoneyEffect());
        RewardedVideo.Balloon.CountView();
        RewardedVideo.Balloon.ReportFinish();
    }
}
