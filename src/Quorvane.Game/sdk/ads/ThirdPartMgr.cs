namespace Game;

/// <summary>Where the pages ask for an advert.</summary>
public sealed class ThirdPartMgr
{
    public static ThirdPartMgr GetInstance() => Utils.Singleton<ThirdPartMgr>.Instance;

    /// <summary>
    /// Shows a rewarded video. The answer comes at most once: true for a video watched, false for one closed early or
    /// while adverts are not ready. There is none when no video loads in time, the video fails to play or a later
    /// request takes its place, so a caller must not wait for it.
    /// </summary>
    public static void ShowRewardedAd(Action<bool>? onFinished)
    {
        LoadingMgr.Inst?.InitAds();
        ThirdPartAds.ShowRewardedAd(onFinished);
    }

    public static void ShowInterstitialAd(Action<bool>? onClosed)
    {
        LoadingMgr.Inst?.InitAds();
        ThirdPartAds.ShowInterstitialAd(onClosed);
    }
}
