namespace Game;

public enum AdEventKind
{
    Initialized,
    BannerLoaded,
    BannerFailed,
    InterstitialLoaded,
    InterstitialFailed,
    InterstitialDismissed,
    InterstitialShown,
    RewardedVideoLoaded,
    RewardedVideoFailed,
    RewardedVideoFailedToPlay,
    RewardedVideoClosed,
    RewardedVideoShown,
    RewardedVideoReceivedReward,
}

/// <summary>What an ad service reports about one ad unit.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string AdUnitID)
{
    /// <summary>Why it failed, if the service says.</summary>
    public string? Error { get; init; }
}
