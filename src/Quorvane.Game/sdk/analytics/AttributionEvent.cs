/*
 * Sends named events with text parameters to the attribution sink. Init sets the sink up once and
 * creates a receiver object, which the sink knows only by name. The short SendEvent forms fill the
 * shared paramDict and end in the overload that takes text parameters, which drops events sent
 * before Init.
 */
using System.Globalization;

namespace Game;

/// <summary>A sender of named events to an outside service.</summary>
public interface IZooThirdPartEventBase
{
    bool isInit { get; }

    void SendEvent(string eventName);

    void SendEvent(string eventName, string key, string value);

    void SendEvent(string eventName, Dictionary<string, string> parameters);

    void SendEvent(string eventName, Dictionary<string, object> parameters);

    void Release();
}

/// <summary>The attribution facade. Its first use starts the sink.</summary>
public sealed class AttributionEvent : Singleton<AttributionEvent>, ISingleton, IZooThirdPartEventBase
{
    private const string PackageID = "quorvane";

    /// <summary>
    /// Reused by the short SendEvent forms and handed to the sink itself, so its content lasts only
    /// until the next such call.
    /// </summary>
    public readonly Dictionary<string, string> paramDict = [];

    public bool isInit { get; private set; }

    private static IAttributionSink Sink => SdkServices.Attribution;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;

        var receiver = SceneObject.Create(nameof(AttributionReceiver));
        receiver.AddMissingComponent<AttributionReceiver>();
        // The sink was given only a name, so the object must outlive the scene it was created in.
        receiver.SurvivesSceneLoads = true;
        Sink.Initialize(globalConfig.getInstace().AttributionDevKey, receiver.Name);
        Sink.SetAppID(PackageID);
        Sink.LoadConversionData(receiver.Name);
        // The handler names are passed as text, so the compiler won't notice if they stop matching
        // the receiver.
        Sink.ListenForPurchaseValidation(receiver.Name, "onPurchaseValidated", "onPurchaseRejected");
    }

    /// <summary>Sends the event whose name is the pattern with its slots filled.</summary>
    public void SendFormatted(string namePattern, params ReadOnlySpan<object?> slotValues) =>
        SendEvent(string.Format(CultureInfo.InvariantCulture, namePattern, slotValues));

    public void SendEvent(string eventName)
    {
        paramDict.Clear();
        SendEvent(eventName, paramDict);
    }

    public void SendEvent(string eventName, string key, string value)
    {
        paramDict.Clear();
        paramDict.Add(key, value);
        SendEvent(eventName, paramDict);
    }

    public void SendEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (isInit)
            Sink.TrackEvent(eventName, parameters);
    }

    /// <summary>Always fails: attribution parameters are texts.</summary>
    public void SendEvent(string eventName, Dictionary<string, object> parameters) =>
        throw new NotSupportedException("Attribution events take text parameters only.");

    /// <summary>
    /// Empties the shared parameters only; isInit stays true and later events are still sent.
    /// </summary>
    public void Release() => paramDict.Clear();
}
