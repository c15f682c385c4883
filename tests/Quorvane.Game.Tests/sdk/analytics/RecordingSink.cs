namespace Quorvane.Tests;

/// <summary>Notes what the game reports, a line each: "event {key=value, ...}", "attribution name" or a call.</summary>
public sealed class RecordingSink : DiscardingSink
{
    public List<string> Lines { get; } = [];

    /// <summary>The property values of the latest analytics event, which unlike its line keep their types.</summary>
    public object[] LastValues { get; private set; } = [];

    /// <summary>Makes a new one the analytics and attribution sink of the current run.</summary>
    public static RecordingSink Install()
    {
        var sink = new RecordingSink();
        SdkServices.Analytics = sink;
        SdkServices.Attribution = sink;
        return sink;
    }

    public override void Identify(string userID, string appID) => Lines.Add(nameof(Identify));

    public override void StartTrack(string appID) => Lines.Add(nameof(StartTrack));

    public override void TrackAppInstall(string appID) => Lines.Add(nameof(TrackAppInstall));

    public override void Track(string eventName, IReadOnlyDictionary<string, object>? properties, string appID)
    {
        LastValues = [.. properties?.Values ?? []];
        Lines.Add(properties is null ? eventName : $"{eventName} {Describe(properties)}");
    }

    public override void UserSet(IReadOnlyDictionary<string, object> properties, string appID) =>
        Lines.Add($"{nameof(UserSet)} {Describe(properties)}");

    public override void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Lines.Add($"attribution {eventName}{(parameters.Count > 0 ? " " + Describe(parameters) : "")}");

    private static string Describe<T>(IReadOnlyDictionary<string, T> map) =>
        $"{{{string.Join(", ", map.Select(pair => $"{pair.Key}={pair.Value}"))}}}";
}
