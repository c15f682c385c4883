/*
 * Holds the one facade of a run and passes the static calls on to it. Init attaches the component
 * and starts the adapter, whose events all enter through SdkCallback and are split there between
 * banners, interstitials and rewarded videos. Until the adapter reports Initialized, ReadySdk is
 * null, so banner calls do nothing and video requests are refused.
 */
using static SDK.MiniSdk;

namespace Game;

/// <summary>The ad facade: it turns the adapter's events into answers for the caller and into new loads.</summary>
public sealed partial class ThirdPartAds : Component
{
    private static readonly RunLocal<ThirdPartAds?> Instance = new(() => null);

    private MiniSdk? m_miniSdk;
    private bool m_Init;

    public static ThirdPartAds? g_Instance => Instance.Value;

    public bool isNeedAds => true;

    /// <summary>The adapter, once it has reported that it is initialised.</summary>
    private MiniSdk? ReadySdk => m_Init ? m_miniSdk : null;

    /// <summary>Starts the adverts with the adapter on that object. Only the first call of a run counts.</summary>
    public static void Init(SceneObject trans)
    {
        if (g_Instance is not null)
            return;
        var facade = trans.AddMissingComponent<ThirdPartAds>();
        Instance.Value = facade;
        facade.InitSDK();
    }

    public static void ShowRewardedAd(Action<bool>? onFinished) => g_Instance?._ShowRewardedAd(onFinished);

    public static void ShowInterstitialAd(Action<bool>? onClosed)
    {
        // Without a facade the caller still hears false, whereas ShowRewardedAd gives no answer in
        // that case.
        if (g_Instance is { } facade)
            facade._ShowInterstitialAd(onClosed);
        else
            onClosed?.Invoke(false);
    }

    public static void ShowBanner(AdPosition position) => g_Instance?._ShowBanner(position);

    public static void HideBanner() => g_Instance?._HideBanner();

    private static void Debug(string line) => Utils.DebugLogger.GetInstance().Log(line);

    private void InitSDK()
    {
        m_miniSdk = SceneObject.Get<MiniSdk>();
        // Registered before the start, so the Initialized event can't be missed. If the object has
        // no adapter, m_Init stays false.
        m_miniSdk?.registerSdkCallback(SdkCallback);
        m_miniSdk?.InitMiniSdk();
    }

    private void _ShowBanner(AdPosition position) => ReadySdk?.CreateBanner(position);

    private void _HideBanner() => ReadySdk?.HideBanner();

    private void SdkCallback(SdkEventType eventType)
    {
        Debug($"小游戏SDK 回调: {eventType}");
        var sdk = m_miniSdk!;
        switch (eventType)
        {
            case SdkEventType.Initialized:
                m_Init = true;
                // Only the rewarded video is loaded ahead; the first interstitial load waits for a
                // show request.
                sdk.RequestRewardedVideo();
                break;
            case SdkEventType.BannerLoadedsuccess:
                sdk.ShowBanner();
                break;
            case SdkEventType.BannerLoadedFail:
                sdk.CreateBanner(AdPosition.BottomCenter);
                break;
            // The range relies on the declared order of SdkEventType: a member placed between
            // these two would be sent to the interstitial handler.
            case >= SdkEventType.InterstitialLoadedsuccess and <= SdkEventType.InterstitialShown:
                OnInterstitialEvent(eventType);
                break;
            default:
                // The remaining events land here too, and the handler ignores those it has no case
                // for.
                OnRewardedVideoEvent(sdk, eventType);
                break;
        }
    }
}
