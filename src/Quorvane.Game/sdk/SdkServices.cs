namespace Game;

/// <summary>
/// The outside services that the facades stand on, and their settings. A replacement must be set before the facade's
/// first use.
/// </summary>
public static class SdkServices
{
    public const string SigningKeyVariable = "QUORVANE_SIGNING_KEY";
    public const string SelfTestUrlVariable = "QUORVANE_SELF_TEST_URL";

    private static readonly RunLocal<IAdService> AdService = new(() => new LocalAdService());
    private static readonly RunLocal<IAnalyticsSink> AnalyticsSink = new(() => new DiscardingSink());
    private static readonly RunLocal<IAttributionSink> AttributionSink = new(() => new DiscardingSink());
    private static readonly RunLocal<string> SigningKeySetting = Setting(SigningKeyVariable);
    private static readonly RunLocal<string> SelfTestUrlSetting = Setting(SelfTestUrlVariable);

    public static ref IAdService Ads => ref AdService.Value;

    public static ref IAnalyticsSink Analytics => ref AnalyticsSink.Value;

    public static ref IAttributionSink Attribution => ref AttributionSink.Value;

    /// <summary>The secret shared with a game server; empty when none is set. Never log it.</summary>
    public static ref string SigningKey => ref SigningKeySetting.Value;

    /// <summary>Where the HTTP helper's self-test posts to; empty when none is set.</summary>
    public static ref string SelfTestUrl => ref SelfTestUrlSetting.Value;

    private static RunLocal<string> Setting(string variable) =>
        new(() => Environment.GetEnvironmentVariable(variable) ?? "");
}
