/*
 * Answers ad requests without any network. Each request that has an outcome goes through Report,
 * which raises the event one frame later, while calls with nothing to report have empty bodies. A
 * rewarded video is reported as loaded on every request, and showing it opens LocalVideoPanel,
 * whose callback leads to the reward and close events.
 */
namespace Game;

/// <summary>
/// The ad service of this build, which has no adverts: a rewarded video is a short countdown on a panel, and banners
/// and interstitials never load.
/// </summary>
public sealed class LocalAdService : IAdService
{
    public const string BannerUnit = "local-banner";
    public const string InterstitialUnit = "local-interstitial";
    public const string RewardedVideoUnit = "local-rewarded-video";

    private const string NoAdverts = "this build has no adverts";

    private static readonly AdReward[] Rewards = [new("video", 1)];

    private bool isPanelUp;

    public event Action<AdEvent>? Raised;

    public void Initialize(AdConfiguration configuration) =>
        Report(new AdEvent(AdEventKind.Initialized, configuration.AdUnitID));

    public void LoadPlugins(AdFormat format, IReadOnlyList<string> adUnitIDs)
    {
    }

    public void CreateBanner(string adUnitID, MiniSdk.AdPosition position, int width, int height) =>
        Report(new AdEvent(AdEventKind.BannerFailed, adUnitID) { Error = NoAdverts });

    public void DestroyBanner(string adUnitID)
    {
    }

    public void ShowBanner(string adUnitID, bool isShown)
    {
    }

    public void RequestInterstitial(string adUnitID, string keywords, string userDataKeywords) =>
        Report(new AdEvent(AdEventKind.InterstitialFailed, adUnitID) { Error = NoAdverts });

    public void ShowInterstitial(string adUnitID)
    {
    }

    public void RequestRewardedVideo(string adUnitID) => Report(new AdEvent(AdEventKind.RewardedVideoLoaded, adUnitID));

    public void ShowRewardedVideo(string adUnitID)
    {
        // One panel at a time: a second request while it is up is ignored and raises no event.
        if (isPanelUp)
            return;
        LocalVideoPanel.Show(isWatched => OnPanelClosed(adUnitID, isWatched));
        isPanelUp = true;
        Report(new AdEvent(AdEventKind.RewardedVideoShown, adUnitID));
    }

    public IReadOnlyList<AdReward> GetAvailableRewards(string adUnitID) => Rewards;

    private void OnPanelClosed(string adUnitID, bool isWatched)
    {
        // Cleared first, so a video asked for in response to the events below is not ignored.
        isPanelUp = false;
        // The reward is reported ahead of the close, because ThirdPartAds answers its caller with
        // false when a close arrives first. A cancelled countdown reports the close alone.
        if (isWatched)
            Report(new AdEvent(AdEventKind.RewardedVideoReceivedReward, adUnitID));
        Report(new AdEvent(AdEventKind.RewardedVideoClosed, adUnitID));
    }

    /// <summary>Callers make a request first and get ready for its answer afterwards, so it waits a frame.</summary>
    private void Report(AdEvent adEvent) => RunRoutine.Run(RaiseNextFrame(adEvent));

    private IEnumerable<Wait> RaiseNextFrame(AdEvent adEvent)
    {
        yield return Wait.NextFrame;
        // Subscribers are looked up only now, so one added after the request but before this frame
        // still hears the event.
        Raised?.Invoke(adEvent);
    }
}
