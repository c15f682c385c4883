/*
 * Shows a rewarded video and turns its events into a single answer for the caller. If no video is
 * ready, a routine puts up the waiting page and polls each frame until one loads or the configured
 * time runs out. The pending callback and the spent flag are shared between the show path and the
 * event handler, which also requests the next video after a close or a failure.
 */
using static SDK.MiniSdk;

namespace Game;

public sealed partial class ThirdPartAds
{
    private const string FailureTextKey = "AD_Fail";

    private Action<bool>? rewardedAdFinish;

    /// <summary>The video has paid out but not yet closed: it counts as loaded, but can't be shown again.</summary>
    private bool isVideoSpent;

    private bool IsVideoReady => !isVideoSpent && m_miniSdk!.isRewardedAdLoaded();

    private void _ShowRewardedAd(Action<bool>? onFinished)
    {
        Debug($"ThirdPartAds _ShowRewardedAd m_Init: {m_Init}");
        // m_Init is set only by an event from the adapter, so past this check m_miniSdk is not
        // null.
        if (!m_Init)
        {
            RefuseVideo(onFinished);
            return;
        }
        // A request made while the waiting page is up is dropped without an answer; the first one
        // keeps its place.
        if (UIWaitAd.isWaitLoadingAd)
        {
            Debug("[广告等待界面显示中]");
            return;
        }

        rewardedAdFinish = null;
        if (IsVideoReady)
            ShowVideo(onFinished);
        else
            StartRoutine(WaitForVideo(onFinished));
    }

    private static void RefuseVideo(Action<bool>? onFinished)
    {
        Debug("ThirdPartAds _ShowRewardedAd 广告还未成功初始化");
        PromptText.CreatePromptText(FailureTextKey);
        if (onFinished is not null)
        {
            Debug("onRewardAdBack(false)");
            onFinished(false);
        }
        Debug("测试：   ThirdPartAds    _ShowRewardedAd  返回 ");
    }

    private void ShowVideo(Action<bool>? onFinished)
    {
        rewardedAdFinish = onFinished;
        m_miniSdk!.ShowRewardedVideo();
    }

    private IEnumerable<Wait> WaitForVideo(Action<bool>? onFinished)
    {
        PageMgr.ShowPage<UIWaitAd>();
        var waited = 0f;
        var isLoaded = false;
        while (!isLoaded && waited < globalConfig.getInstace().WaitingADUITime)
        {
            waited += GameTime.Delta;
            isLoaded = IsVideoReady;
            // The frame is yielded even after a video is found, so the video starts one frame
            // later. On a timeout the loop ends with isLoaded false, and onFinished is never
            // called.
            yield return Wait.NextFrame;
        }

        var page = PageMgr.GetPage<UIWaitAd>();
        if (isLoaded)
        {
            ShowVideo(onFinished);
            page?.Hide();
        }
        else
        {
            page?.HideAndShowText();
        }
    }

    private void OnRewardedVideoEvent(MiniSdk sdk, SdkEventType eventType)
    {
        switch (eventType)
        {
            case SdkEventType.RewardedVideoLoadedsuccess:
                Debug("[广告加载成功] RewardedVideoLoadedsuccess");
                break;
            case SdkEventType.RewardedVideoLoadedFailed:
                Debug("[广告] RewardedVideoLoadedFailed");
                sdk.RequestRewardedVideo();
                break;
            case SdkEventType.RewardedVideoPlayFailed:
                Debug("[广告加载失败，重新加载]");
                isVideoSpent = false;
                sdk.RequestRewardedVideo();
                break;
            case SdkEventType.RewardedVideoClosed:
                // The close ends the spent state, so the video requested next can count as ready.
                isVideoSpent = false;
                sdk.RequestRewardedVideo();
                Debug("[广告] RewardedVideoClosed");
                // After a reward this finds no callback and does nothing; only a close without an
                // earlier reward answers false.
                AnswerVideo(false);
                break;
            case SdkEventType.RewardedVideoReward or SdkEventType.RewardedVideoReceivedReward:
                Debug("[广告] RewardedVideoReceivedReward");

                // A reward that finds nobody waiting may have come after its close.
                isVideoSpent |= rewardedAdFinish is not null;
                AnswerVideo(true);
                break;
        }
    }

    /// <summary>The callback is taken off first: it may throw, or ask for the next video.</summary>
    private void AnswerVideo(bool isRewarded)
    {
        var onFinished = rewardedAdFinish;
        rewardedAdFinish = null;
        onFinished?.Invoke(isRewarded);
    }
}
