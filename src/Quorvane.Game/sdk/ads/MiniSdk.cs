/*
 * Guards the ad service behind two tests: whether it has reported itself initialized, and whether
 * the unit in question is loaded. InitMiniSdk must run first, as it picks the unit ids, clears
 * their state and starts the service. Requests go out only for units not loaded, and shows only
 * for loaded ones; calls that fail the tests return silently. The flags change mainly when the
 * service raises events, so a caller must wait for those between requesting an ad and showing it.
 */
namespace SDK;

/// <summary>
/// The adapter to the ad service. It knows the ad units and what each has loaded, and drops the calls that the
/// service could not serve.
/// </summary>
public sealed partial class MiniSdk : Component
{
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;

    public bool isDebugMode = true;

    // Set by the scene. The desktop uses the first id of each Android array.
    public string[] bannerAdUnitIds_android = ["", ""];
    public string[] interstitialAdUnitIds_android = ["", ""];
    public string[] rewardedVideoAdUnitIds_android = ["", ""];
    public string[] bannerAdUnitIds_IOS = ["", ""];
    public string[] interstitialAdUnitIds_IOS = ["", ""];
    public string[] rewardedVideoAdUnitIds_IOS = ["", ""];

    /// <summary>
    /// Both flag maps are keyed by unit id alone, so the three formats need different ids; two that
    /// shared one would also share its loaded flag.
    /// </summary>
    private readonly Dictionary<string, bool> m_adUnitToLoadedMap = [];
    private readonly Dictionary<string, bool> m_adUnitToShownMap = [];
    private readonly Dictionary<string, IReadOnlyList<AdReward>> m_adUnitToRewardsMap = [];
    private string m_bannerAdUnitId = "";
    private string m_interstitialAdUnitId = "";
    private string m_rewardedVideoAdUnitId = "";
    /// <summary>
    /// False from InitMiniSdk until the service raises Initialized; requests and shows are dropped
    /// in between.
    /// </summary>
    private bool m_isSdkInit;

    public enum AdPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    private static IAdService Service => SdkServices.Ads;

    public void InitMiniSdk()
    {
        // The flag and the units are reset before Initialize is called, so that an event raised
        // during that call is not overwritten afterwards.
        m_isSdkInit = false;
        Utils.DebugLogger.GetInstance().isDebugMode = isDebugMode;
        Debug("MiniSDK.InitMiniSdk");
        // Each Android array needs at least one element, or this throws.
        m_bannerAdUnitId = EnterUnit(bannerAdUnitIds_android[0]);
        m_interstitialAdUnitId = EnterUnit(interstitialAdUnitIds_android[0]);
        m_rewardedVideoAdUnitId = EnterUnit(rewardedVideoAdUnitIds_android[0]);

        var network = new MediatedNetwork(new Dictionary<string, string> { ["non_personalised"] = "1" });
        var logLevel = isDebugMode ? AdLogLevel.Debug : AdLogLevel.None;
        Service.Initialize(new AdConfiguration(m_rewardedVideoAdUnitId, logLevel, [network]));
        Service.LoadPlugins(AdFormat.Banner, [m_bannerAdUnitId]);
        Service.LoadPlugins(AdFormat.Interstitial, [m_interstitialAdUnitId]);
        Service.LoadPlugins(AdFormat.RewardedVideo, [m_rewardedVideoAdUnitId]);
    }

    /// <summary>
    /// A unit that was never entered reads as not loaded, so these three checks can be called
    /// before InitMiniSdk.
    /// </summary>
    public bool isBannerAdLoaded() => m_adUnitToLoadedMap.GetValueOrDefault(m_bannerAdUnitId);

    public bool isInterstitialAdLoaded() => m_adUnitToLoadedMap.GetValueOrDefault(m_interstitialAdUnitId);

    public bool isRewardedAdLoaded() => m_adUnitToLoadedMap.GetValueOrDefault(m_rewardedVideoAdUnitId);

    public void RequestRewardedVideo()
    {
        if (!m_isSdkInit || isRewardedAdLoaded())
            return;
        Debug($"requesting rewarded video with AdUnit: [{m_rewardedVideoAdUnitId}]");
        Service.RequestRewardedVideo(m_rewardedVideoAdUnitId);
    }

    public void ShowRewardedVideo()
    {
        // The loaded flag stays true while the video plays; the closed or failed-to-play event
        // clears it.
        if (m_isSdkInit && isRewardedAdLoaded())
            Service.ShowRewardedVideo(m_rewardedVideoAdUnitId);
    }

    public void RequestInterstitialAd()
    {
        if (!m_isSdkInit || isInterstitialAdLoaded())
            return;
        Debug($"requesting interstitial with AdUnit: {m_interstitialAdUnitId}");
        Service.RequestInterstitial(m_interstitialAdUnitId, keywords: "", userDataKeywords: "");
    }

    public void ShowInterstitialAd()
    {
        if (m_isSdkInit && isInterstitialAdLoaded())
            Service.ShowInterstitial(m_interstitialAdUnitId);
    }

    public void CreateBanner(AdPosition position)
    {
        Debug("--------");
        // The banner is not marked loaded here but by its BannerLoaded event, so another call
        // before that event reaches the service again.
        if (m_isSdkInit && !isBannerAdLoaded())
        {
            Debug($"requesting banner with AdUnit: {m_bannerAdUnitId}");
            Service.CreateBanner(m_bannerAdUnitId, position, BannerWidth, BannerHeight);
        }
        Debug("--------");
    }

    public void DestroyBanner()
    {
        if (!m_isSdkInit || !isBannerAdLoaded())
            return;
        Service.DestroyBanner(m_bannerAdUnitId);
        // The service call leaves the maps as they were, so the unit is reset here. Otherwise it
        // would still read as loaded and CreateBanner would skip it from then on.
        EnterUnit(m_bannerAdUnitId);
    }

    public void ShowBanner() => SetBannerShown(true);

    public void HideBanner() => SetBannerShown(false);

    private static void Debug(string line) => Utils.DebugLogger.GetInstance().Log(line);

    private void SetBannerShown(bool isShown)
    {
        // The loaded test must come before the shown lookup, whose indexer throws for an id that
        // was never entered. Calls that would change nothing are dropped: after a load the flag is
        // true, so ShowBanner returns, HideBanner sends false, and a second HideBanner returns.
        if (!m_isSdkInit || !isBannerAdLoaded() || m_adUnitToShownMap[m_bannerAdUnitId] == isShown)
            return;
        Service.ShowBanner(m_bannerAdUnitId, isShown);
        m_adUnitToShownMap[m_bannerAdUnitId] = isShown;
    }

    /// <summary>Records the unit as neither loaded nor shown.</summary>
    private string EnterUnit(string adUnitID)
    {
        // Returns the id unchanged, so InitMiniSdk can reset a unit and store its id in one step.
        m_adUnitToLoadedMap[adUnitID] = false;
        m_adUnitToShownMap[adUnitID] = false;
        return adUnitID;
    }
}
