/*
 * Plays through the pages that hand something over: the pay for time away, the video offers and
 * the page that presents a new animal. Each test launches its own zoo through Start, whose stage 0
 * brings in no coins, so a balance can be compared with the exact reward. The tests then let game
 * time run and click real buttons, often twice, to show that a reward or a closing message comes
 * once.
 */
namespace Quorvane.Tests;

public sealed class RewardPageTests : PageTest
{
    /// <summary>The start of every absence, which is not paid.</summary>
    private const int Unpaid = 120;

    private static UIOfflineRewardPage Offline => PageMgr.GetPage<UIOfflineRewardPage>()!;

    /// <summary>
    /// Pay is for whole minutes, from two up to a limit of 120: 119 s gives nothing, 120 s gives 2,
    /// and 7300 s, which is 121 full minutes, is cut to 120. With 30 extra minutes the limit no
    /// longer bites, so all 121 are paid.
    /// </summary>
    [Theory]
    [InlineData(119, 0, 0)]
    [InlineData(120, 0, 2)]
    [InlineData(7300, 0, 120)]
    [InlineData(7300, 30, 121)]
    public void AnAbsenceIsPaidOnceByTheMinuteUpToItsLimit(int seconds, int extraMinutes, int paidMinutes)
    {
        Start();
        var skill = Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseOfflineReward);
        if (extraMinutes > 0)
            (skill.level, skill.rateNormalData) = (1, extraMinutes);

        StayAway(seconds);
        Assert.Equal(paidMinutes > 0, Offline.isActive());
        // The second click of the pair must not pay again.
        if (Offline.isActive())
            DoubleClick(Offline.DrawButton.SceneObject);
        Host.RunFor(1);

        Assert.Equal(paidMinutes * CoinsPerMinute, Coins);
        Assert.Equal(0, Data.offlineSeconds);
        Assert.False(Offline.isActive());
    }

    [Fact]
    public void AnOfflineRewardOutlastsTheBackKeyAPopupAnotherAbsenceAndARestart()
    {
        Start();
        StayAway(600);
        Host.PressKey(Key.Escape);
        Assert.True(Offline.isActive());

        // Another page hides the reward only while it is open; one frame after it closes the
        // reward is back.
        Show<UINewIdleBuildPage>();
        Assert.False(Offline.isActive());
        Player.Close<UINewIdleBuildPage>();
        Host.Step();
        Assert.True(Offline.isActive());

        StayAway(300);
        // Unclaimed absences add up: 600 s and 300 s make 10 + 5 minutes.
        Assert.Equal("15 min", Offline.TitleText.Text);

        Player.Restart();
        Click(Offline.ADButton);
        Host.RunFor(VideoSeconds);
        // The video doubles the 15 minutes, which also shows that the reward came through the
        // restart.
        Assert.Equal(2 * 15 * CoinsPerMinute, Coins);

        Player.Restart();
        Host.Step();
        Assert.False(Play.IsShown<UIOfflineRewardPage>());
    }

    [Theory]
    [InlineData(AdTagFM.Add_Heart_Advert)]
    [InlineData(AdTagFM.Add_Viptiming_Advert)]
    public void AnOfferIsPaidInItsOwnCurrencyOnlyForAFinishedVideo(AdTagFM tag)
    {
        Start();
        var isHearts = tag == AdTagFM.Add_Heart_Advert;
        var offerEndings = Overhear.Messages(GameMessageDefine.SetPenguinHeartADs);
        var page = Show<UINewIdleAdvertPage>(tag);

        Click(page.AdvertGroup_ReceiveButton);
        Host.RunFor(1);
        // Leaves the first video after one second. Time then runs on for a full video's length, so
        // that a payment still pending would show up in the balances below.
        Host.PressKey(Key.Escape);
        Host.RunFor(VideoSeconds);
        Assert.True(page.isActive());

        Click(page.AdvertGroup_ReceiveButton);
        Host.RunFor(VideoSeconds);
        Assert.False(page.isActive());
        Assert.True(page.coin > 0);
        // Both balances began at zero, so this also proves that the other currency got nothing and
        // the abandoned video paid nothing.
        Assert.Equal(isHearts ? (0, page.coin) : (page.coin, 0), (Coins, Zoo.Hearts.coinBigInt));
        Assert.Equal(isHearts ? 1 : 0, offerEndings.Count);
        Assert.Equal(1, Zoo.playerNumberOfVideosWatched.playerWatchAdsVideoCount);
    }

    [Fact]
    public void ALoveBoxThatAsksWhileTheBalloonsOfferComesUpIsNotLost()
    {
        Start();
        ClickWidget<SceneUIButton_Ads>();
        // Asks for the other offer straight after the click on the love box, before any frame has
        // run.
        var page = Show<UINewIdleAdvertPage>(AdTagFM.Add_Viptiming_Advert);
        Assert.Equal(AdTagFM.Add_Viptiming_Advert, page.adTagFM);
        Assert.Null(Targets.ButtonOf<SceneUIButton_Ads>());

        Click(page.CloseButton);
        Player.Idle(globalConfig.getInstace().loveboxCD + 1);

        // The love box has to offer itself again once its cooldown, plus a second to spare, has
        // passed.
        Assert.NotNull(Targets.ButtonOf<SceneUIButton_Ads>());
    }

    [Fact]
    public void TheReceivePageShowsASpinningAnimalAndTheRealIncomeAndClosesOncePerShow()
    {
        Start(TenTo(20));
        var endings = Overhear.Messages(GameMessageDefine.RotateCameraState_No);
        var hudReturns = Overhear.Messages(GameMessageDefine.UIMessage_ActiveButShowPart);
        for (var show = 1; show <= 3; show++)
        {
            var page = BuyAnimal();
            Assert.Equal(VantorBigInt.ToDisplay(CoinsPerMinute) + "/m", page.earningsText.Text);
            // Exactly one animal may stand there, so the one from the previous show must be gone.
            var animal = Assert.Single(page.animalShowCamera.SceneObject.Child("Plane").Children).GetBelow<Animator>()!;
            var facing = animal.SceneObject.Rotation;
            Host.Step();
            Assert.NotEqual(facing, animal.SceneObject.Rotation);

            DoubleClick(page.closeButton.SceneObject);
            Host.RunFor(0.5f);
            // The counts run on over all three shows, so a handler left over from an earlier show,
            // or a second click that counts, would put them ahead of the show number.
            Assert.Equal((show, show), (endings.Count, hudReturns.Count));
        }
    }

    private void StayAway(int paidSeconds) => Player.StayAway(TimeSpan.FromSeconds(Unpaid + paidSeconds));
}
