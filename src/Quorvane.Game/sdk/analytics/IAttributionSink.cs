namespace Game;

/// <summary>Where install-attribution events go. It may answer on the scene object named as the receiver.</summary>
public interface IAttributionSink
{
    void Initialize(string developerKey, string receiverName);

    void SetAppID(string appID);

    void LoadConversionData(string receiverName);

    void ListenForPurchaseValidation(string receiverName, string onValidated, string onRejected);

    /// <summary>The map is valid only during the call: its sender reuses it.</summary>
    void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Marks the scene object on which an attribution sink answers. The game needs none of its answers.</summary>
public sealed class AttributionReceiver : Component;
