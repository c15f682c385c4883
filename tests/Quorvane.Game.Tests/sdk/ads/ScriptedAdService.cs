/*
 * Stands in for the ad network: calls are written to Calls as text, and nothing happens in reply
 * until a test calls Raise. Handlers run inside Raise, so their effects can be checked as soon as
 * it returns. Initialize is kept in Configuration and leaves no entry in Calls.
 */
namespace Quorvane.Tests;

/// <summary>An ad service that notes its calls and reports only what the test tells it to.</summary>
public sealed class ScriptedAdService : IAdService
{
    public event Action<AdEvent>? Raised;

    /// <summary>The names of the calls made, in order.</summary>
    public List<string> Calls { get; } = [];

    public AdConfiguration? Configuration { get; private set; }

    /// <summary>
    /// Compares the whole text, so a call noted with an argument, such as "ShowBanner False", must
    /// be given in full.
    /// </summary>
    public int Count(string call) => Calls.Count(made => made == call);

    public void Raise(params AdEventKind[] kinds)
    {
        foreach (var kind in kinds)
        {
            // The range pattern depends on the order in which AdEventKind declares its members: a
            // kind between the two ends gets the interstitial unit, and one that matches neither
            // arm, the rewarded video unit.
            Raised?.Invoke(new AdEvent(kind, kind switch
            {
                AdEventKind.BannerLoaded or AdEventKind.BannerFailed => LocalAdService.BannerUnit,
                >= AdEventKind.InterstitialLoaded and <= AdEventKind.InterstitialShown =>
                    LocalAdService.InterstitialUnit,
                _ => LocalAdService.RewardedVideoUnit,
            }));
        }
    }

    public void Initialize(AdConfiguration configuration) => Configuration = configuration;

    public void LoadPlugins(AdFormat format, IReadOnlyList<string> adUnitIDs) => Calls.Add($"Load{format}Plugins");

    public void CreateBanner(string adUnitID, MiniSdk.AdPosition position, int width, int height) =>
        Calls.Add($"CreateBanner {position}");

    public void DestroyBanner(string adUnitID) => Calls.Add(nameof(DestroyBanner));

    public void ShowBanner(string adUnitID, bool isShown) => Calls.Add($"ShowBanner {isShown}");

    public void RequestInterstitial(string adUnitID, string keywords, string userDataKeywords) =>
        Calls.Add(nameof(RequestInterstitial));

    public void ShowInterstitial(string adUnitID) => Calls.Add(nameof(ShowInterstitial));

    public void RequestRewardedVideo(string adUnitID) => Calls.Add(nameof(RequestRewardedVideo));

    public void ShowRewardedVideo(string adUnitID) => Calls.Add(nameof(ShowRewardedVideo));

    public IReadOnlyList<AdReward>? GetAvailableRewards(string adUnitID) => null;
}
