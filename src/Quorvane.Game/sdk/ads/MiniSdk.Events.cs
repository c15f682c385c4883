/*
 * Receives the ad service's events while the component is enabled and turns them into the
 * adapter's state. Each event passes through OnServiceEvent, which first updates the maps and
 * flags that the request and show methods test, then hands a translated code to the single
 * registered callback. Nothing is marked ready by the calls themselves, only by the events that
 * answer them.
 */
namespace SDK;

public sealed partial class MiniSdk
{
    private Action<SdkEventType>? m_sdkCallback;

    public enum SdkEventType
    {
        Initialized,
        BannerLoadedsuccess,
        BannerLoadedFail,
        InterstitialLoadedsuccess,
        InterstitialLoadedFailed,
        InterstitialDismissed,
        InterstitialShown,
        RewardedVideoLoadedsuccess,
        RewardedVideoLoadedFailed,
        RewardedVideoPlayFailed,
        RewardedVideoClosed,
        RewardedVideoShown,
        RewardedVideoReward,
        RewardedVideoReceivedReward,
    }

    /// <summary>Sets the one receiver of the events, in place of the last.</summary>
    public void registerSdkCallback(Action<SdkEventType>? callback) => m_sdkCallback = callback;

    /// <summary>
    /// Subscription and removal each look up the service, so it must be the same object both times
    /// for the handler to come off.
    /// </summary>
    protected override void OnEnabled() => Service.Raised += OnServiceEvent;

    protected override void OnDisabled() => Service.Raised -= OnServiceEvent;

    /// <summary>
    /// Translates by name, as the two enums differ in order and wording, so a new AdEventKind needs
    /// an arm here or it throws.
    /// </summary>
    private static SdkEventType CodeOf(AdEventKind kind) => kind switch
    {
        AdEventKind.Initialized => SdkEventType.Initialized,
        AdEventKind.BannerLoaded => SdkEventType.BannerLoadedsuccess,
        AdEventKind.BannerFailed => SdkEventType.BannerLoadedFail,
        AdEventKind.InterstitialLoaded => SdkEventType.InterstitialLoadedsuccess,
        AdEventKind.InterstitialFailed => SdkEventType.InterstitialLoadedFailed,
        AdEventKind.InterstitialDismissed => SdkEventType.InterstitialDismissed,
        AdEventKind.InterstitialShown => SdkEventType.InterstitialShown,
        AdEventKind.RewardedVideoLoaded => SdkEventType.RewardedVideoLoadedsuccess,
        AdEventKind.RewardedVideoFailed => SdkEventType.RewardedVideoLoadedFailed,
        AdEventKind.RewardedVideoFailedToPlay => SdkEventType.RewardedVideoPlayFailed,
        AdEventKind.RewardedVideoClosed => SdkEventType.RewardedVideoClosed,
        AdEventKind.RewardedVideoShown => SdkEventType.RewardedVideoShown,
        AdEventKind.RewardedVideoReceivedReward => SdkEventType.RewardedVideoReward,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static void LogFailure(string action, AdEvent failure) => Debug(
        $"Failed to {action} ad unit {failure.AdUnitID}"
        + (string.IsNullOrEmpty(failure.Error) ? "" : $": {failure.Error}"));

    private void OnServiceEvent(AdEvent adEvent)
    {
        // State comes first so that a callback which asks isRewardedAdLoaded, or requests the next
        // ad, sees the result of this event. With no callback set, CodeOf is not evaluated at all.
        Record(adEvent);
        m_sdkCallback?.Invoke(CodeOf(adEvent.Kind));
    }

    private void Record(AdEvent adEvent)
    {
        var unit = adEvent.AdUnitID;
        switch (adEvent.Kind)
        {
            case AdEventKind.Initialized:
                m_isSdkInit = true;
                break;
            // A loaded banner counts as shown already, so ShowBanner does nothing until HideBanner
            // has been called.
            case AdEventKind.BannerLoaded:
                m_adUnitToLoadedMap[unit] = true;
                m_adUnitToShownMap[unit] = true;
                break;
            // A failed load only logs: the loaded flag keeps its value, and while that is false a
            // new request can go through.
            case AdEventKind.BannerFailed:
                LogFailure("load banner", adEvent);
                break;
            case AdEventKind.InterstitialLoaded:
                m_adUnitToLoadedMap[unit] = true;
                Debug("sdk Interstitial Loaded");
                break;
            case AdEventKind.InterstitialFailed:
                LogFailure("load interstitial", adEvent);
                break;
            case AdEventKind.RewardedVideoLoaded:
                m_adUnitToLoadedMap[unit] = true;
                RecordRewards(unit);
                break;
            case AdEventKind.RewardedVideoFailed:
                LogFailure("load rewarded video", adEvent);
                break;
            // Clearing the flag lets RequestRewardedVideo ask again; left true, it would treat the
            // unplayable video as still loaded.
            case AdEventKind.RewardedVideoFailedToPlay:
                m_adUnitToLoadedMap[unit] = false;
                LogFailure("play rewarded video", adEvent);
                break;
            // An ad is used up once it closes, so the unit must be requested again before the next
            // show.
            case AdEventKind.InterstitialDismissed or AdEventKind.RewardedVideoClosed:
                m_adUnitToLoadedMap[unit] = false;
                break;
        }
    }

    private void RecordRewards(string adUnitID)
    {
        // A null answer removes the entry, so rewards from an earlier load do not outlive it.
        if (Service.GetAvailableRewards(adUnitID) is { } rewards)
            m_adUnitToRewardsMap[adUnitID] = rewards;
        else
            m_adUnitToRewardsMap.Remove(adUnitID);
    }
}
