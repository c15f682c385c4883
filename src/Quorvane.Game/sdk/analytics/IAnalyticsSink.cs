namespace Game;

/// <summary>Where analytics events go. A property map is valid only during the call: its sender reuses it.</summary>
public interface IAnalyticsSink
{
    /// <summary>The sink's own name for this installation.</summary>
    string DeviceID { get; }

    void Identify(string userID, string appID);

    void StartTrack(string appID);

    void TrackAppInstall(string appID);

    void Track(string eventName, IReadOnlyDictionary<string, object>? properties, string appID);

    void TimeEvent(string eventName, string appID);

    void LogIn(string playerID, string appID);

    void LogOut(string appID);

    void SetSuperProperties(IReadOnlyDictionary<string, object> properties, string appID);

    void SetDynamicSuperProperties(Func<IReadOnlyDictionary<string, object>> provider, string appID);

    void UnsetSuperProperty(string name, string appID);

    void ClearSuperProperties(string appID);

    void UserSet(IReadOnlyDictionary<string, object> properties, string appID);

    void UserSetOnce(IReadOnlyDictionary<string, object> properties, string appID);

    void UserAdd(IReadOnlyDictionary<string, object> properties, string appID);

    void UserUnset(IReadOnlyList<string> names, string appID);

    void UserDelete(string appID);
}
