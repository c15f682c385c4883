namespace Game;

/// <summary>True when the application goes to the background, false when it comes back.</summary>
public delegate void ApplicationPauseOnResume(bool isPause);

/// <summary>Tells its subscribers, once each way, when the application leaves and returns.</summary>
public sealed class GlobalEventHandler : Component
{
    private static readonly RunLocal<GlobalEventHandler?> Instance = new();

    public event ApplicationPauseOnResume? onPauseOrResume;

    /// <summary>The scene's relay, or else a new one that outlives scene loads.</summary>
    public static GlobalEventHandler inst
    {
        get
        {
            if (!Instance.Value.IsAlive())
                Instance.Value = Scenes.FindComponent<GlobalEventHandler>() ?? Create();
            return Instance.Value;
        }
    }

    // On the desktop it is the loss of focus that stands for going to the background.
    protected override void OnWake() => App.FocusChanged += OnFocusChanged;

    protected override void OnDestroyed() => App.FocusChanged -= OnFocusChanged;

    private static GlobalEventHandler Create()
    {
        var carrier = SceneObject.Create("[GlobalEventHandler]");
        carrier.SurvivesSceneLoads = true;
        return carrier.Add<GlobalEventHandler>();
    }

    private void OnFocusChanged(bool hasFocus) => onPauseOrResume?.Invoke(!hasFocus);
}
