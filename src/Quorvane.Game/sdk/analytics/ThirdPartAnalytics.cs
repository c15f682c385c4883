/*
 * Forwards analytics calls to the sink that SdkServices holds, filling in the default app id where
 * the caller gives none. No method here copies a map or catches a failure, so what the sink throws
 * reaches the caller.
 */
using Properties = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Game;

/// <summary>The analytics facade. The empty app id stands for the sink's default app.</summary>
public static class ThirdPartAnalytics
{
    /// <summary>
    /// Looked up on each call, so nothing here holds on to an earlier sink.
    /// </summary>
    private static IAnalyticsSink Sink => SdkServices.Analytics;

    public static void Identify() => Identify(Sink.DeviceID);

    public static void Identify(string userID, string appID = "") => Sink.Identify(userID, appID);

    public static void StartTrack(string appID = "") => Sink.StartTrack(appID);

    public static void TrackAppInstall() => Sink.TrackAppInstall("");

    /// <summary>
    /// A second argument that is a text is the app id; a map selects the overload below. The sink
    /// gets null, not an empty map, for an event without properties.
    /// </summary>
    public static void Track(string eventName, string appID = "") => Sink.Track(eventName, null, appID);

    public static void Track(string eventName, Properties properties, string appID = "") =>
        Sink.Track(eventName, properties, appID);

    public static void TimeEvent(string eventName, string appID = "") => Sink.TimeEvent(eventName, appID);

    public static void SetPlayerID(string playerID, string appID = "") => Sink.LogIn(playerID, appID);

    public static void SetClearPlayerID(string appID = "") => Sink.LogOut(appID);

    public static void SetSuperProperties(Properties properties, string appID = "") =>
        Sink.SetSuperProperties(properties, appID);

    /// <summary>
    /// The provider is handed over uncalled; when it runs is up to the sink.
    /// </summary>
    public static void SetDynamicSuperProperties(Func<Properties> provider, string appID = "") =>
        Sink.SetDynamicSuperProperties(provider, appID);

    public static void UnsetSuperProperty(string name, string appID = "") => Sink.UnsetSuperProperty(name, appID);

    public static void ClearSuperProperties(string appID = "") => Sink.ClearSuperProperties(appID);

    public static void UserSet(Properties properties, string appID = "") => Sink.UserSet(properties, appID);

    public static void UserSetOnce(Properties properties, string appID = "") => Sink.UserSetOnce(properties, appID);

    public static void UserAdd(Properties properties, string appID = "") => Sink.UserAdd(properties, appID);

    public static void UserUnset(string name, string appID = "") => UserUnset([name], appID);

    public static void UserUnset(IReadOnlyList<string> names, string appID = "") => Sink.UserUnset(names, appID);

    public static void UserDelete(string appID = "") => Sink.UserDelete(appID);
}
