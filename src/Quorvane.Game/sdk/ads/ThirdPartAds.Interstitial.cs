/*
 * Shows interstitials and keeps one loading for the next request. A show request is answered false
 * at once when the adapter isn't ready or nothing is loaded; otherwise its callback is held until
 * the adapter reports the dismissal. Events arrive through SdkCallback, and the load time they
 * reset decides when LoadIntersititialAd may ask again.
 */
using static SDK.MiniSdk;

namespace Game;

public sealed partial class ThirdPartAds
{
    private const float SecondsBetweenInterstitialRequests = 300;

    private Action<bool>? m_OnInterstitialAdClose;

    /// <summary>The game time of the request that is still unanswered; 0 for none.</summary>
    private float loadIntersititialAdTime;

    private void _ShowInterstitialAd(Action<bool>? onClosed)
    {
        if (ReadySdk is not { } sdk)
        {
            onClosed?.Invoke(false);
            return;
        }

        m_OnInterstitialAdClose = null;
        if (sdk.isInterstitialAdLoaded())
        {
            // Stored before the show call, so the dismissal event finds it.
            m_OnInterstitialAdClose = onClosed;
            sdk.ShowInterstitialAd();
        }
        else
        {
            onClosed?.Invoke(false);
            LoadIntersititialAd();
        }
    }

    private void LoadIntersititialAd()
    {
        var now = GameTime.Elapsed;
        // Holds back repeats while a request is unanswered. After a request at 100 s, calls up to
        // 400 s do nothing and a later one asks again.
        if (loadIntersititialAdTime != 0 && now - loadIntersititialAdTime <= SecondsBetweenInterstitialRequests)
            return;
        m_miniSdk!.RequestInterstitialAd();
        Debug("RequestInterstitialAd   加载插屏广告");
        loadIntersititialAdTime = now;
    }

    private void OnInterstitialEvent(SdkEventType eventType)
    {
        switch (eventType)
        {
            case SdkEventType.InterstitialLoadedsuccess:
                loadIntersititialAdTime = 0;
                break;
            case SdkEventType.InterstitialLoadedFailed:
                Debug("[插屏广告加载失败] InterstitialLoadedFailed");
                loadIntersititialAdTime = 0;
                DoIntersititialAdBack(false);
                break;
            case SdkEventType.InterstitialDismissed:
                Debug("[插屏广告播放关闭] ");
                DoIntersititialAdBack(true);
                break;
            case SdkEventType.InterstitialShown:
                Debug("[插屏广告展示] ");
                break;
        }
    }

    private void DoIntersititialAdBack(bool result)
    {
        if (m_OnInterstitialAdClose is not { } onClosed)
            return;
        // Cleared before the call, because the callback may itself ask for an interstitial and
        // store a new one.
        m_OnInterstitialAdClose = null;
        onClosed(result);
        LoadIntersititialAd();
    }
}
