/*
 * Builds a headless host with the game's assets and one scene object carrying a MiniSdk whose
 * three unit lists hold the LocalAdService units. Tests call Start once to initialise the adverts,
 * then Request, whose answers collect in Answers, and move time through Host. Disposing the rig
 * disposes the host.
 */
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>The ad adapter on an object of its own, without a zoo.</summary>
public sealed class AdRig : IDisposable
{
    public AdRig(IAdService? service = null, SystemLanguage language = SystemLanguage.English)
    {
        Host = new HeadlessHost(new HostServices { Assets = GameContent.Assets, Language = language });
        // A null service leaves SdkServices.Ads as it stands once the host is created.
        if (service is not null)
            SdkServices.Ads = service;
        Adapter = SceneObject.Create("Adverts").Add(new MiniSdk
        {
            bannerAdUnitIds_android = [LocalAdService.BannerUnit],
            interstitialAdUnitIds_android = [LocalAdService.InterstitialUnit],
            rewardedVideoAdUnitIds_android = [LocalAdService.RewardedVideoUnit],
        });
    }

    public HeadlessHost Host { get; }

    public MiniSdk Adapter { get; }

    /// <summary>The answers to <see cref="Request"/> so far.</summary>
    public List<bool> Answers { get; } = [];

    public static bool IsFailureToastShown => UIRoot.Instance.promptRoot.GetAllBelow<Label>()
        .Any(label => label.Text == GlobalDataManager.GetInstance().i18n.GetL10N("AD_Fail"));

    public void Start() => ThirdPartAds.Init(Adapter.SceneObject);

    public void Request() => ThirdPartMgr.ShowRewardedAd(Answers.Add);

    /// <summary>
    /// Goes through the screen position of the node's centre, so a panel covering the node takes
    /// the click instead.
    /// </summary>
    public void Click(SceneObject node) => Host.Click(node.GetAbove<Canvas>()!.ToScreen(node.Rect!.WorldCenter));

    public void Dispose() => Host.Dispose();

    public static Button AddButton(SceneObject parent, string name, Vector2 position)
    {
        var node = parent.AddChild(name);
        node.Add<Image>().IsRayTarget = true;
        node.Rect!.AnchoredPosition = position;
        return node.Add<Button>();
    }
}
