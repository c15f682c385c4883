/*
 * Plays each offer of the currency advert page from showing it to its payout, in a zoo that starts
 * with no coins and earns none by itself, so that wallet totals can be compared exactly. Show
 * opens an offer by its name, Watch sits through the video and Close declines it. Leave fakes time
 * away, which brings up the offline page, and Claim takes that page's reward. The offline tests
 * check that both pages share the same waiting coins without paying them twice.
 */
using Quorvane.Content.Boot;

namespace Quorvane.Tests;

/// <summary>The offers of the currency advert page, by pointer.</summary>
public sealed class CurrencyAdvertPlayTests : IDisposable
{
    private const string WatchButton = "AdvertButton/ButtonBg";
    private const string CloseButton = "UIAdvertUpper/UiBg/CloseButton";

    // Before its first phase an enclosure pays only when tapped, so no coins come in by themselves.
    private readonly Play play = new(Saves.Make(enclosures: 1, level: 5, stage: 0, animals: 1, wealth: 0));

    /// <summary>
    /// Looked up afresh at each use; the page has to be shown first, as a missing one would throw
    /// at the first member access.
    /// </summary>
    private static UINewCurrencyAdvertPage Page => PageMgr.GetPage<UINewCurrencyAdvertPage>()!;

    private static UIOfflineRewardPage OfflinePage => PageMgr.GetPage<UIOfflineRewardPage>()!;

    private static BigInteger Coins => Play.Zoo.Coins.coinBigInt;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("Add_Double_Advert", 14, null)]
    [InlineData("Add_Ticket_Advert", 12, GameMessageDefine.ImmediateFinishEntryGateCheckInCD)]
    [InlineData("Add_Visit_Advert", 10, GameMessageDefine.ImmediateFinishVisitCD)]
    public void A_video_starts_its_boost(string offer, int buffID, GameMessageDefine? hurry)
    {
        // Counts the message that ends a running cooldown early. The double offer passes null, so
        // nothing is registered and the count has to stay 0.
        var hurries = 0;
        if (hurry is { } message)
            MessageManager.GetInstance().Regist(message, _ => hurries++);
        Show(offer);
        // The level-up button is out of reach while the offer is up, and the Await at the end
        // shows that it comes back.
        Assert.Null(Scenes.Find(Targets.QuickLevelUp));
        Watch();

        Assert.Equal(buffID, Assert.Single(Play.Zoo.buffList).buffID);
        Assert.Equal(hurry is null ? 0 : 1, hurries);
        Assert.Equal(1, Play.Zoo.playerNumberOfVideosWatched.playerWatchAdsVideoCount);
        play.Await(Targets.QuickLevelUp);
    }

    /// <summary>
    /// The flag isAttributedFirst swaps the two start lines: the double and offline offers report
    /// the attribution before video_start, the others after it. The finish lines come in one order
    /// for all six.
    /// </summary>
    [Theory]
    [InlineData("Add_Double_Advert", 23, "doublebonus", true, 0)]
    [InlineData("Add_Tourist_Advert", 17, "getvisitor", false, 1)]
    [InlineData("Add_Ticket_Advert", 19, "decticket", false, 1)]
    [InlineData("Add_Visit_Advert", 21, "animal", false, 1)]
    [InlineData("Add_Offline_Advert", 25, "offline", true, 1)]
    [InlineData("Add_Viptiming_Advert", 27, "viptiming", false, 1)]
    public void Each_offer_reports_its_start_and_its_finish(
        string offer, int startRow, string name, bool isAttributedFirst, int countAtFinish)
    {
        var sink = RecordingSink.Install();
        Show(offer);
        AssertTracked(startRow, count: 0);
        Watch();
        // The finish row follows the start row in the table, for example 23 and then 24 for the
        // double offer.
        AssertTracked(startRow + 1, countAtFinish);

        string[] start = ["video_start", $"attribution video_start_{name}"];
        // Each line is cut at " {", so only the event names and their order are compared, not
        // their parameters.
        Assert.Equal(
            [.. isAttributedFirst ? start.Reverse() : start, "video_finish", $"attribution video_finish_{name}"],
            sink.Lines.Select(line => line.Split(" {")[0]));

        // Reads the sink's latest values, so it has to be called right after the step whose event
        // it checks.
        void AssertTracked(int row, int count) => Assert.Equal(
            [monitorConfig.Row(row).keytype, monitorConfig.Row(row).valuetype, count], sink.LastValues);
    }

    [Fact]
    public void A_cancelled_video_pays_nothing_and_the_daily_limit_greys_the_button()
    {
        Show("Add_Double_Advert");
        play.Click(WatchButton);
        play.Click(LocalVideoPanel.CancelButtonNode);
        play.Wait(1);
        Assert.True(Page.isActive());
        Close();

        // The count is written while the page is closed, so the next showing already starts at the
        // limit.
        Play.Zoo.playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount = 6;
        Show("Add_Double_Advert");
        play.Click(WatchButton);
        // Waits longer than a whole video lasts, so a boost from a video that had started after
        // all would be in the list by now.
        play.Wait(LocalVideoPanel.Seconds + 1);
        Assert.NotNull(Scenes.Find(WatchButton + "/ButtonBg_2"));
        Assert.Empty(Play.Zoo.buffList);
    }

    [Fact]
    public void The_ship_brings_as_many_visitors_as_were_offered()
    {
        Show("Add_Tourist_Advert");
        // Read before the video, since the page is gone once Watch returns.
        var offered = Page.numberVisitor;
        Assert.Equal($"+{offered} visitors", Page.RewardNumText.Text);
        Watch();
        // Without this check a missing ship would end the wait below on its first pass, with no
        // passengers noted.
        Assert.Single(Movables.OfType<EntityShip>());

        // A set of IDs, because the same visitor is seen on many frames and has to count once.
        var passengers = new HashSet<int>();
        // The condition also does the gathering: each time it is evaluated it adds whoever is
        // ashore, and it ends the run when no ship is left.
        play.Host.RunUntil(NoteWhoIsAshoreUntilTheShipHasGone, timeLimit: 180);
        Assert.Equal(offered, passengers.Count);

        bool NoteWhoIsAshoreUntilTheShipHasGone()
        {
            var ashore = Movables.Where(entity => entity.entityFuncType == (int)EntityFuncType.Visitor_From_Ship);
            passengers.UnionWith(ashore.Select(entity => entity.entityID));
            return !Movables.OfType<EntityShip>().Any();
        }
    }

    [Fact]
    public void The_balloon_guest_pays_minutes_of_income()
    {
        var income = GlobalDataManager.GetInstance().zooIncomeData.perMinsLittleZooIncome;
        var perMinute = income.GetRefreshCoin().coinBigInt;
        Show("Add_Viptiming_Advert");
        Watch();
        Assert.True(perMinute > 0);
        Assert.Equal(3 * perMinute, Coins);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_offline_offer_pays_the_waiting_coins_once(bool isWatched, int factor)
    {
        // The offline page comes first, so that the waiting amount is known before the offer is
        // shown.
        PageShortcuts.Show(nameof(UIOfflineRewardPage));
        var waiting = PageMgr.GetPage<UIOfflineRewardPage>()!.offlineRewardCoin;
        Assert.True(waiting > 0);
        Show("Add_Offline_Advert");
        Assert.Equal("x2", Page.ButtonBg_ButtonText.Text);
        if (isWatched)
            Watch();
        else
            Close();

        // The second showing finds nothing left to pay. If 100 coins were waiting, the wallet
        // still holds 200 after a watched video, or 100 after a declined one.
        Show("Add_Offline_Advert");
        Close();
        Assert.Equal(factor * waiting, Coins);
        Assert.False(Play.IsShown<UIOfflineRewardPage>());
    }

    [Fact]
    public void The_offline_offer_pays_nothing_once_its_time_away_was_claimed_on_the_offline_page()
    {
        Leave(TimeSpan.FromMinutes(20.5));
        play.WaitFor<UIOfflineRewardPage>();
        Show("Add_Offline_Advert");
        Assert.True(Page.offlineRewardCoin > 0);

        // Away again while the offer is up: the offline page comes over it with both absences.
        Leave(TimeSpan.FromMinutes(20.5));
        play.WaitFor<UIOfflineRewardPage>();
        var waiting = PageMgr.GetPage<UIOfflineRewardPage>()!.offlineRewardCoin;
        play.Click("ButtonGroup/DrawButton");
        play.Wait(1);
        // The offline page pays for both absences, so closing the older offer beneath it must add
        // nothing.
        Assert.Equal(waiting, Coins);

        Close();
        Assert.Equal(waiting, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_over_the_offline_offer_video_is_left_for_the_offline_page(bool isClaimedFirst)
    {
        Leave(TimeSpan.FromMinutes(20.5));
        play.WaitFor<UIOfflineRewardPage>();
        var perAbsence = OfflinePage.offlineRewardCoin;
        Show("Add_Offline_Advert");
        // Both amounts are noted before the video: what the offline page has paid so far, and what
        // the offer will double.
        var (claimed, offered) = (BigInteger.Zero, Page.offlineRewardCoin);
        if (isClaimedFirst)
        {
            Leave(TimeSpan.FromMinutes(20.5));
            play.WaitFor<UIOfflineRewardPage>();
            claimed = OfflinePage.offlineRewardCoin;
            Claim();
            // The claim also empties the offer underneath, so the video is expected to pay twice
            // nothing.
            offered = 0;
        }

        play.Click(WatchButton);
        play.Wait(1);
        // This absence begins one second into the video. It must not swell the offer's payout but
        // wait for the offline page.
        Leave(TimeSpan.FromMinutes(20.5));
        play.Wait(LocalVideoPanel.Seconds + 1);
        // With an offer of 100 and an absence worth 100, the unclaimed case holds 200 coins here
        // and 300 after the last claim.
        Assert.Equal(claimed + 2 * offered, Coins);

        Assert.True(Play.IsShown<UIOfflineRewardPage>());
        Assert.Equal(perAbsence, OfflinePage.offlineRewardCoin);
        Claim();
        Assert.Equal(claimed + 2 * offered + perAbsence, Coins);
        Assert.False(Play.IsShown<UIOfflineRewardPage>());
    }

    private static IEnumerable<EntityMovable> Movables => EntityManager.GetInstance().entityMovables.Values;

    private void Show(string offer)
    {
        PageMgr.ShowPage<UINewCurrencyAdvertPage>(offer);
        play.Wait(0.3f);
    }

    private void Claim()
    {
        play.Click("ButtonGroup/DrawButton");
        play.Wait(1);
    }

    /// <summary>
    /// The clock has to move between losing and regaining focus, as that gap is the absence. No
    /// frame is run here, so callers wait for whatever the return brings up.
    /// </summary>
    private void Leave(TimeSpan absence)
    {
        play.Host.Runtime.SetFocus(false);
        play.Host.Now += absence;
        play.Host.Runtime.SetFocus(true);
    }

    private void Watch()
    {
        play.Click(WatchButton);
        play.Host.RunUntil(() => !Page.isActive(), LocalVideoPanel.Seconds + 1);
    }

    /// <summary>With a double click, as the button stays live until the page has gone.</summary>
    private void Close()
    {
        // The pixel is taken once, so the second click lands on the same spot even if the first
        // has already changed the page.
        var button = Play.PixelOf(play.Await(CloseButton));
        play.Host.Click(button);
        play.Host.Click(button);
        play.Wait(0.3f);
        Assert.False(Page.isActive());
    }
}
