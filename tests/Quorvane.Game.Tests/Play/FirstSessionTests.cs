/*
 * Plays the opening of the game as a story and checks what each step pays or costs. The first test
 * runs its helpers in a fixed order on one game: the guide leaves the levels to build on, the
 * first task pays the point that research spends, and the restart needs the progress made before
 * it. The second test starts from a save and visits two buttons in the zoo. Amounts are compared
 * with ranges where income keeps arriving during the step.
 */
namespace Quorvane.Tests;

/// <summary>A new player's first sitting and their return, by pointer alone.</summary>
public sealed class FirstSessionTests
{
    private const int FirstTaskLevel = 10;

    private static BigInteger Coins => Play.Zoo.Coins.coinBigInt;

    /// <summary>
    /// Summed over all enclosures, so it grows by one whichever of them is levelled up.
    /// </summary>
    private static int Levels => Play.Zoo.penguinLittleZooModuleDatas.Sum(record => record.level);

    private static int VideosWatched => Play.Zoo.playerNumberOfVideosWatched.playerWatchAdsVideoCount;

    [Fact]
    public void From_the_guide_to_the_offline_reward()
    {
        using var play = new Play();
        play.FollowGuide();

        HoldLevelUp(play);
        ClaimFirstTask(play);
        Research(play);
        CancelThenWatchTheBalloonsVideo(play);
        ComeBackForTheOfflineReward(play);
    }

    [Fact]
    public void The_shop_and_the_love_box_can_be_reached_and_pay()
    {
        using var play = new Play(Saves.Early);
        // Outlasts the shop's cooldown, so that its button has something to pay.
        play.Wait(globalConfig.getInstace().RetailstoreCD + 1);

        var takings = GlobalDataManager.GetInstance().zooIncomeData.perMinsClickShop.GetRefreshData().coinBigInt;
        var coins = Coins;
        Visit(Targets.ButtonOf<ScenceUIButton_coin1>()!);
        // Ordinary income may be added to the payment, but a second payment may not: takings of
        // 100 allow a gain of 100 to 199.
        Assert.InRange(Coins - coins, takings, 2 * takings - 1);

        Visit(Targets.ButtonOf<SceneUIButton_Ads>()!);
        // Read before the click, while the page that holds the promised amount is open.
        var hearts = Play.Zoo.Hearts.coinBigInt + PageMgr.GetPage<UINewIdleAdvertPage>()!.coin;
        play.Click("AdvertGroup/ReceiveButton");
        play.WaitFor<UIMoneyEffect_Heart>();
        Assert.True(Play.Zoo.Hearts.coinBigInt >= hearts);

        void Visit(SceneObject button)
        {
            play.PanTo(button);
            play.Click(button);
            play.Wait(0.5f);
        }
    }

    private static void HoldLevelUp(Play play)
    {
        // Lets coins gather, so that the hold is not cut short by a lack of money.
        play.Wait(60);
        var before = Levels;
        play.Hold(Targets.QuickLevelUp, seconds: 3);
        play.Wait(0.1f);
        var bought = Levels;
        // The guide ends with the first enclosure at LevelGoal, so this many more levels bring it
        // to the task's goal.
        Assert.True(bought >= before + FirstTaskLevel - UINewIdieGuidaPage.LevelGoal, $"{before} to {bought}");

        play.Wait(10);
        // With the button released, ten seconds must pass without another purchase.
        Assert.Equal(bought, Levels);
    }

    private static void ClaimFirstTask(Play play)
    {
        play.Await("TaskButton");
        Assert.NotNull(Scenes.Find("TaskButton/TipsRed"));
        play.Click("TaskButton");
        play.Click("TaskGroup/RewardGroup/ReceiveButton");
        play.Click("NewIdleTask/CloseButton");

        // The next task is current, and the claimed one has paid a single point.
        Assert.Equal((2, 1), (Play.Zoo.penguinTaskModuleData.currTaskID, Play.Zoo.playerGenius.geniusPoint));
    }

    private static void Research(Play play)
    {
        play.Click("StudyButton");
        play.Wait(0.5f);
        var study = PageMgr.GetPage<UINewIdleStudyPage>()!.studyCellList[0];
        play.Click(Targets.InRow<UINewIdleStudyPage>(0, Targets.Research)!);
        play.Click("NewIdleStudy/CloseButton");
        play.Wait(0.5f);

        var genius = Play.Zoo.playerGenius;
        // The point has been spent on the first row's skill, which is now at level 1.
        Assert.Equal((1, 0), (genius.GetSkill((PlayerGeniusType)study.studytype).level, genius.geniusPoint));
    }

    private static void CancelThenWatchTheBalloonsVideo(Play play)
    {
        play.PanTo(Targets.Balloon!);
        play.Click(play.Await(() => Targets.Balloon));
        play.WaitFor<UINewIdleAdvertPage>();
        var reward = PageMgr.GetPage<UINewIdleAdvertPage>()!.coin;
        var before = Coins;

        play.Click("AdvertGroup/ReceiveButton");
        play.Click(LocalVideoPanel.CancelButtonNode);
        // Waits longer than the whole video, so that a reward that came in spite of the cancelling
        // would show.
        play.Wait(LocalVideoPanel.Seconds + 1);
        Assert.Equal(0, VideosWatched);
        // Income goes on meanwhile, so the coins may have risen, but by less than the reward.
        Assert.True(Coins < before + reward);

        // Taken afresh, to leave out what was earned during the cancelled video.
        before = Coins;
        play.Click("AdvertGroup/ReceiveButton");
        play.WaitFor<UIMoneyEffect>();
        Assert.Equal(1, VideosWatched);
        Assert.InRange(Coins - before, reward, 2 * reward - 1);

        play.Wait(3);
        Assert.Null(Targets.Balloon);
        Assert.Equal([PageMgr.HudName], PageMgr.GetActivePages().Select(page => page.name));
    }

    private static void ComeBackForTheOfflineReward(Play play)
    {
        // Progress is a boxed tuple, so the two are compared by value. Equal coins show that the
        // half hour away has paid nothing before the claim.
        var progress = Progress();
        play.Restart(TimeSpan.FromMinutes(30));
        play.WaitFor<UIOfflineRewardPage>();
        Assert.Equal(progress, Progress());

        var page = PageMgr.GetPage<UIOfflineRewardPage>()!;
        var (coins, hearts) = (Coins, Play.Zoo.Hearts.coinBigInt);
        Assert.True(page.offlineRewardCoin > 0 && page.offlineRewardHeart > 0);
        // The pixel is kept because the first click may take the button away. The second click
        // lands on the same spot and must not pay again.
        var claim = Play.PixelOf(play.Await("ButtonGroup/DrawButton"));
        play.Host.Click(claim);
        play.Host.Click(claim);
        play.Wait(0.5f);
        Assert.Equal(coins + page.offlineRewardCoin, Coins);
        Assert.Equal(hearts + page.offlineRewardHeart, Play.Zoo.Hearts.coinBigInt);

        // No time away is given here, so the reward page must not come back.
        play.Restart();
        play.Wait(1);
        Assert.Equal([PageMgr.HudName], PageMgr.GetActivePages().Select(shown => shown.name));

        static object Progress() => (Coins, Levels, VideosWatched, Play.Zoo.penguinTaskModuleData.currTaskID);
    }
}
