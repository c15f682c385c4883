/*
 * Implements both the analytics and the attribution sink with empty methods, so the facades can
 * make their calls without checking whether a service exists. All members are virtual, so a
 * subclass can override just the calls it cares about.
 */
namespace Game;

/// <summary>The sink of this build: it sends nothing, stores nothing and identifies nobody.</summary>
public class DiscardingSink : IAnalyticsSink, IAttributionSink
{
    public virtual string DeviceID => "";

    public virtual void Identify(string userID, string appID) { }

    public virtual void StartTrack(string appID) { }

    public virtual void TrackAppInstall(string appID) { }

    public virtual void Track(string eventName, IReadOnlyDictionary<string, object>? properties, string appID) { }

    public virtual void TimeEvent(string eventName, string appID) { }

    public virtual void LogIn(string playerID, string appID) { }

    public virtual void LogOut(string appID) { }

    public virtual void SetSuperProperties(IReadOnlyDictionary<string, object> properties, string appID) { }

    /// <summary>
    /// The provider is not called, so any work or side effect inside it doesn't happen.
    /// </summary>
    public virtual void SetDynamicSuperProperties(Func<IReadOnlyDictionary<string, object>> provider, string appID) { }

    public virtual void UnsetSuperProperty(string name, string appID) { }

    public virtual void ClearSuperProperties(string appID) { }

    public virtual void UserSet(IReadOnlyDictionary<string, object> properties, string appID) { }

    public virtual void UserSetOnce(IReadOnlyDictionary<string, object> properties, string appID) { }

    public virtual void UserAdd(IReadOnlyDictionary<string, object> properties, string appID) { }

    public virtual void UserUnset(IReadOnlyList<string> names, string appID) { }

    public virtual void UserDelete(string appID) { }

    /// <summary>
    /// No answer is ever sent to the named receiver, so callers must not wait for one.
    /// </summary>
    public virtual void Initialize(string developerKey, string receiverName) { }

    public virtual void SetAppID(string appID) { }

    public virtual void LoadConversionData(string receiverName) { }

    public virtual void ListenForPurchaseValidation(string receiverName, string onValidated, string onRejected) { }

    /// <summary>
    /// An override that keeps the parameters must copy them: AttributionEvent clears and refills
    /// the same dictionary for its next event.
    /// </summary>
    public virtual void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }
}
