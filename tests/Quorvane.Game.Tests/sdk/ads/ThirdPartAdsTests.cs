/*
 * Drives ThirdPartMgr and ThirdPartAds against a scripted service, so each test decides when an
 * advert loads, fails, pays out or closes. The constructor has already started the adverts, but
 * requests are refused until a test raises Initialized, which also requests the first rewarded
 * video. Raised events act at once, while a request that is waiting for a video moves on only as
 * the host steps frames. Counts of calls run from the start of the test unless it clears them.
 */
using static Game.AdEventKind;

namespace Quorvane.Tests;

public sealed class ThirdPartAdsTests : IDisposable
{
    private readonly ScriptedAdService service = new();
    private readonly AdRig rig;

    public ThirdPartAdsTests()
    {
        rig = new AdRig(service);
        rig.Start();
    }

    private int VideosRequested => service.Count(nameof(IAdService.RequestRewardedVideo));

    private int VideosShown => service.Count(nameof(IAdService.ShowRewardedVideo));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void StartingTwiceSetsUpOneNonPersonalisedNetwork()
    {
        // This is the second start, after the one in the constructor; the three loads must still
        // appear once each.
        rig.Start();
        Assert.Equal(["LoadBannerPlugins", "LoadInterstitialPlugins", "LoadRewardedVideoPlugins"], service.Calls);
        Assert.Equal(LocalAdService.RewardedVideoUnit, service.Configuration!.AdUnitID);
        Assert.Equal("1", Assert.Single(service.Configuration.Networks).Settings["non_personalised"]);
    }

    [Fact]
    public void ARequestBeforeTheServiceIsReadyIsRefusedAtOnce()
    {
        rig.Request();
        Assert.Equal([false], rig.Answers);
        Assert.True(AdRig.IsFailureToastShown);
    }

    /// <summary>
    /// In the last case the close comes first and answers false, and the late reward changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, RewardedVideoShown, RewardedVideoReceivedReward, RewardedVideoClosed)]
    [InlineData(false, RewardedVideoShown, RewardedVideoClosed)]
    [InlineData(false, RewardedVideoClosed, RewardedVideoReceivedReward)]
    public void TheFirstOfRewardAndCloseAnswersOnceAndTheNextVideoIsLoaded(bool answer, params AdEventKind[] events)
    {
        service.Raise(Initialized);
        for (var video = 1; video <= 2; video++)
        {
            service.Raise(RewardedVideoLoaded);
            rig.Request();
            Assert.Equal(video, VideosShown);
            service.Raise(events);
            // Initialized made the first request and each finished video makes one more, so two
            // after the first and three after the second. Were both reward and close to load a
            // video, the count would be too high.
            Assert.Equal(video + 1, VideosRequested);
        }
        Assert.Equal([answer, answer], rig.Answers);
    }

    [Fact]
    public void ARequestWaitsForAVideoAndDropsOthersMeanwhile()
    {
        service.Raise(Initialized);
        rig.Request();
        rig.Host.RunFor(10);
        ThirdPartMgr.ShowRewardedAd(_ => Assert.Fail("A dropped request was answered."));
        // The failure triggers the second request at once, and the loaded event then makes a video
        // available to the waiting caller.
        service.Raise(RewardedVideoFailed, RewardedVideoLoaded);
        rig.Host.Step();
        // One frame after loading the wait is still on and nothing is shown; the video starts on
        // the second frame.
        Assert.Equal((2, 0, true), (VideosRequested, VideosShown, UIWaitAd.isWaitLoadingAd));

        rig.Host.Step();
        Assert.Equal((1, false), (VideosShown, UIWaitAd.isWaitLoadingAd));
        service.Raise(RewardedVideoReceivedReward, RewardedVideoClosed);
        Assert.Equal([true], rig.Answers);
    }

    [Fact]
    public void AWaitOfThirtySecondsEndsWithAToastAndNoAnswer()
    {
        service.Raise(Initialized);
        rig.Request();
        rig.Host.RunFor(29.9f);
        Assert.True(UIWaitAd.isWaitLoadingAd);

        // The wait now stands at 30.1 s, past its limit of thirty.
        rig.Host.RunFor(0.2f);
        Assert.False(UIWaitAd.isWaitLoadingAd);
        Assert.True(AdRig.IsFailureToastShown);
        // A video that loads after the wait has ended must not play for the request that was given
        // up.
        service.Raise(RewardedVideoLoaded);
        rig.Host.StepFrames(3);
        Assert.Equal((0, 0), (VideosShown, rig.Answers.Count));
    }

    [Fact]
    public void AVideoThatFailsToPlayIsReplacedAndItsCallerNeverAnswered()
    {
        service.Raise(Initialized, RewardedVideoLoaded);
        ThirdPartMgr.ShowRewardedAd(_ => Assert.Fail("A replaced request was answered."));
        service.Raise(RewardedVideoFailedToPlay);
        // The replacement is requested but not loaded, so this request waits and the count of
        // shown videos stays at the one that failed.
        rig.Request();
        Assert.Equal((2, 1), (VideosRequested, VideosShown));

        WatchNextVideo();
        Assert.Equal([true], rig.Answers);
    }

    [Fact]
    public void ACallbackThatThrowsIsNotCalledAgain()
    {
        service.Raise(Initialized, RewardedVideoLoaded);
        ThirdPartMgr.ShowRewardedAd(answer =>
        {
            rig.Answers.Add(answer);
            throw new InvalidOperationException();
        });
        // The exception comes out through Raise, and the callback must already be forgotten by
        // then, or the close below would call it again.
        Assert.Throws<InvalidOperationException>(() => service.Raise(RewardedVideoReceivedReward));
        service.Raise(RewardedVideoClosed);
        Assert.Equal([true], rig.Answers);
    }

    [Theory]
    [InlineData(RewardedVideoClosed)]
    [InlineData(RewardedVideoReceivedReward, RewardedVideoClosed)]
    public void ACallbackMayAskForTheNextVideo(params AdEventKind[] endOfFirstVideo)
    {
        service.Raise(Initialized, RewardedVideoLoaded);
        // The new request is made while the first video's event is still being handled. In the
        // case with a reward, the close that follows belongs to the first video and must not
        // answer the new request.
        ThirdPartMgr.ShowRewardedAd(_ => rig.Request());
        service.Raise(endOfFirstVideo);

        WatchNextVideo();
        Assert.Equal([true], rig.Answers);
        Assert.Equal(2, VideosShown);
    }

    [Fact]
    public void InterstitialsAreRequestedAtMostEveryFiveMinutesAndAnsweredWhenDismissed()
    {
        service.Raise(Initialized);
        // The calls fall at 1 s, 300 s and 302 s. The second is 299 s after the first request and
        // makes none; the third is 301 s after it and makes another.
        foreach (var (wait, requests) in new[] { (1, 1), (299, 1), (2, 2) })
        {
            // Quarter-second frames keep the long wait to 1,196 steps.
            rig.Host.RunFor(wait, frameTime: 0.25f);
            ThirdPartMgr.ShowInterstitialAd(rig.Answers.Add);
            Assert.Equal(requests, service.Count(nameof(IAdService.RequestInterstitial)));
        }

        service.Raise(InterstitialLoaded);
        ThirdPartMgr.ShowInterstitialAd(rig.Answers.Add);
        service.Raise(InterstitialShown, InterstitialDismissed);
        // The three calls without a loaded interstitial are answered false; only the one that is
        // shown gives true, and it also leads to a third request without another five-minute wait.
        Assert.Equal([false, false, false, true], rig.Answers);
        Assert.Equal(3, service.Count(nameof(IAdService.RequestInterstitial)));
    }

    [Fact]
    public void ABannerIsRetriedUntilItLoadsAndHiddenOnce()
    {
        service.Raise(Initialized);
        // Drops the plugin loads and the video request, so that only banner calls are compared.
        service.Calls.Clear();
        ThirdPartAds.ShowBanner(MiniSdk.AdPosition.TopLeft);
        service.Raise(BannerFailed, BannerLoaded);
        ThirdPartAds.HideBanner();
        ThirdPartAds.HideBanner();
        Assert.Equal(["CreateBanner TopLeft", "CreateBanner BottomCenter", "ShowBanner False"], service.Calls);
    }

    [Fact]
    public void TheTestScenesButtonsLoadAnAdvertAndThenShowIt()
    {
        var canvas = SceneObject.Create("Canvas");
        canvas.Add<Canvas>();
        var container = canvas.AddChild("Container");
        var buttons = Enumerable.Range(1, 3)
            .Select(n => AdRig.AddButton(container, $"Button_{n}", new Vector2(0, n * 120)).SceneObject)
            .ToList();
        rig.Adapter.SceneObject.Add<Main>();
        // Lets Main run a frame before the calls made so far are dropped.
        rig.Host.Step();
        service.Calls.Clear();

        buttons.ForEach(rig.Click);
        Assert.Empty(service.Calls);
        // Here Initialized requests nothing by itself: the first call in the list comes from the
        // first button.
        service.Raise(Initialized);
        buttons.ForEach(rig.Click);
        service.Raise(BannerLoaded, InterstitialLoaded, RewardedVideoLoaded);
        // The second round shows the interstitial and the video, while the banner button adds no
        // call.
        buttons.ForEach(rig.Click);
        Assert.Equal(
            [
                "CreateBanner BottomCenter", "RequestInterstitial", "RequestRewardedVideo",
                "ShowInterstitial", "ShowRewardedVideo",
            ],
            service.Calls);
    }

    /// <summary>
    /// Precondition: a request is already waiting. Two frames are needed, as the video is shown
    /// only on the second one after loading.
    /// </summary>
    private void WatchNextVideo()
    {
        service.Raise(RewardedVideoLoaded);
        rig.Host.StepFrames(2);
        service.Raise(RewardedVideoReceivedReward, RewardedVideoClosed);
    }
}
