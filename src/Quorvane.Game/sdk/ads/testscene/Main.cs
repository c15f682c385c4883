/*
 * Drives the adapter directly from three buttons, without going through ThirdPartAds. The first
 * frame finds the adapter on the same object, registers for its events and wires the buttons to
 * onButtonClick. A click shows what is loaded or requests it, and SdkCallback shows loaded banners
 * and requests replacements. Nothing here starts the adapter.
 */
using static SDK.MiniSdk;

namespace Game;

/// <summary>The ad test scene: three buttons that try the adapter by hand, once something has initialised it.</summary>
public sealed class Main : Component
{
    private const string Banner = "Button_Banner";
    private const string Interstitial = "Button_Interstitial";
    private const string RewardVideo = "Button_RewardVideo";

    /// <summary>
    /// Set in OnFirstFrame; onButtonClick must not be called before that.
    /// </summary>
    private MiniSdk m_miniSdk = null!;

    public void onButtonClick(string buttonName)
    {
        Log.Info(buttonName);
        switch (buttonName)
        {
            case Banner:
                m_miniSdk.CreateBanner(AdPosition.BottomCenter);
                break;
            // The guarded case has to stand before the plain one, which then means "not loaded
            // yet". So a first click may only request the advert and a later one show it.
            case Interstitial when m_miniSdk.isInterstitialAdLoaded():
                m_miniSdk.ShowInterstitialAd();
                break;
            case Interstitial:
                m_miniSdk.RequestInterstitialAd();
                break;
            case RewardVideo when m_miniSdk.isRewardedAdLoaded():
                m_miniSdk.ShowRewardedVideo();
                break;
            case RewardVideo:
                m_miniSdk.RequestRewardedVideo();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        m_miniSdk = SceneObject.Require<MiniSdk>();
        m_miniSdk.registerSdkCallback(SdkCallback);
        var container = Scenes.Require("Canvas").Child("Container");
        Wire("Button_1", Banner);
        Wire("Button_2", Interstitial);
        Wire("Button_3", RewardVideo);

        void Wire(string node, string buttonName) =>
            container.Require<Button>(node).Clicked += () => onButtonClick(buttonName);
    }

    private void SdkCallback(SdkEventType eventType)
    {
        Log.Info($"小游戏SDK 回调:{eventType}");
        switch (eventType)
        {
            case SdkEventType.BannerLoadedsuccess:
                // A banner click only creates the banner; it becomes visible here, once loaded.
                m_miniSdk.ShowBanner();
                break;
            case SdkEventType.BannerLoadedFail:
                m_miniSdk.CreateBanner(AdPosition.BottomCenter);
                break;
            // A failed load and a dismissal both lead to a new request, so a later click can find
            // an interstitial ready.
            case SdkEventType.InterstitialLoadedFailed or SdkEventType.InterstitialDismissed:
                m_miniSdk.RequestInterstitialAd();
                break;
            case SdkEventType.RewardedVideoLoadedFailed or SdkEventType.RewardedVideoClosed:
                m_miniSdk.RequestRewardedVideo();
                break;
        }
    }
}
