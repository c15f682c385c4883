namespace Game;

/// <summary>A source of adverts. Its calls return at once; outcomes follow as events on the main thread.</summary>
public interface IAdService
{
    event Action<AdEvent> Raised;

    void Initialize(AdConfiguration configuration);

    void LoadPlugins(AdFormat format, IReadOnlyList<string> adUnitIDs);

    void CreateBanner(string adUnitID, MiniSdk.AdPosition position, int width, int height);

    void DestroyBanner(string adUnitID);

    void ShowBanner(string adUnitID, bool isShown);

    void RequestInterstitial(string adUnitID, string keywords, string userDataKeywords);

    void ShowInterstitial(string adUnitID);

    void RequestRewardedVideo(string adUnitID);

    void ShowRewardedVideo(string adUnitID);

    IReadOnlyList<AdReward>? GetAvailableRewards(string adUnitID);
}

public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}

public enum AdLogLevel
{
    Debug = 20,
    None = 70,
}

public sealed record AdConfiguration(string AdUnitID, AdLogLevel LogLevel, IReadOnlyList<MediatedNetwork> Networks);

/// <summary>An ad network that the service may ask for adverts.</summary>
public sealed record MediatedNetwork(IReadOnlyDictionary<string, string> Settings);

public sealed record AdReward(string Label, int Amount);
