namespace Quorvane.Tests;

public sealed class RewardPageTests
{
    /// <summary>The start of every absence, which is not paid.</summary>
    private const int Unpaid = 120;

    private const float VideoSeconds = 4;

    private static UIOfflineRewardPage Offline => PageMgr.GetPage<UIOfflineRewardPage>()!;

    [Theory]
    [InlineData(119, 0, 0)]
    [InlineData(120, 0, 2)]
    [InlineData(7300, 0, 120)]
    [InlineData(7300, 30, 121)]
    public void AnAbsenceIsPaidOnceByTheMinuteUpToItsLimit(int seconds, int extraMinutes, int paidMinutes)
    {
        using var rig = new PageRig();
        var skill = rig.Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseOfflineReward);
        if (extraMinutes > 0)
            (skill.level, skill.rateNormalData) = (1, extraMinutes);
        var coins = rig.Coins;

        rig.StayAway(Unpaid + seconds);
        Assert.Equal(paidMinutes > 0, Offline.isActive());
        rig.Tap(Offline.DrawButton);
        rig.Tap(Offline.DrawButton);
        rig.Host.RunFor(1);

        Assert.Equal(coins + paidMinutes * rig.CoinsPerMinute, rig.Coins);
        Assert.Equal(0, rig.Data.offlineSeconds);
        Assert.False(Offline.isActive());
    }

    [Fact]
    public void AnOfflineRewardOutlastsTheBackKeyAPopupAnotherAbsenceAndARestart()
    {
        using var first = new PageRig();
        first.StayAway(Unpaid + 600);
        first.Host.PressKey(Key.Escape);
        Assert.True(Offline.isActive());

        var popup = first.Show<UINewIdleBuildPage>();
        Assert.False(Offline.isActive());
        first.Tap(popup.RegistCompent<Button>("CloseButton"));
        first.Host.RunFor(7);
        Assert.True(Offline.isActive());

        first.StayAway(Unpaid + 300);
        Assert.Equal("15 min", Offline.TitleText.Text);
        first.Host.Runtime.Quit();

        using var second = new PageRig(after: first);
        var coins = second.Coins;
        second.Tap(Offline.ADButton);
        second.Host.RunFor(VideoSeconds);
        Assert.Equal(coins + 2 * 15 * second.CoinsPerMinute, second.Coins);
        second.Host.Runtime.Quit();

        using var third = new PageRig(after: second);
        Assert.False(PageRig.IsShown<UIOfflineRewardPage>());
    }

    [Theory]
    [InlineData(AdTagFM.Add_Heart_Advert)]
    [InlineData(AdTagFM.Add_Viptiming_Advert)]
    public void AnOfferIsPaidInItsOwnCurrencyOnlyForAFinishedVideo(AdTagFM tag)
    {
        using var rig = new PageRig();
        var isHearts = tag == AdTagFM.Add_Heart_Advert;
        var (coins, hearts) = (rig.Coins, rig.Zoo.Hearts.coinBigInt);
        var page = rig.Show<UINewIdleAdvertPage>(tag);

        rig.Tap(page.AdvertGroup_ReceiveButton);
        rig.Host.RunFor(1);
        rig.Host.PressKey(Key.Escape);
        rig.Host.RunFor(VideoSeconds);
        Assert.True(page.isActive());

        rig.Tap(page.AdvertGroup_ReceiveButton);
        rig.Host.RunFor(VideoSeconds);
        Assert.False(page.isActive());
        Assert.True(page.coin > 0);
        Assert.Equal(isHearts ? (coins, hearts + page.coin) : (coins + page.coin, hearts),
            (rig.Coins, rig.Zoo.Hearts.coinBigInt));
        Assert.Equal(isHearts ? 1 : 0, rig.TimesHeard(GameMessageDefine.SetPenguinHeartADs));
        Assert.Equal(1, rig.Zoo.playerNumberOfVideosWatched.playerWatchAdsVideoCount);
    }

    [Fact]
    public void TheReceivePageShowsTheRealIncomeAndClosesOncePerShow()
    {
        using var rig = new PageRig();
        for (var show = 1; show <= 3; show++)
        {
            var page = rig.Show<UIReceivePage>(PageRig.TigerModelID);
            rig.Tigers.numNormalAnimal++;
            MessageInt.Send(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, 1001);
            rig.Host.Step();
            Assert.Equal(VantorBigInt.ToDisplay(rig.CoinsPerMinute) + "/m", page.earningsText.Text);
            Assert.Single(page.animalShowCamera.SceneObject.Child("Plane").Children);

            rig.Tap(page.closeButton);
            rig.Tap(page.closeButton);
            rig.Host.RunFor(0.5f);
            Assert.Equal(show, rig.TimesHeard(GameMessageDefine.RotateCameraState_No));
            Assert.Equal(show, rig.TimesHeard(GameMessageDefine.UIMessage_ActiveButShowPart));
        }
    }
}
