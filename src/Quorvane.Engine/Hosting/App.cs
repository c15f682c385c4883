using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>The running application: its life cycle and its surroundings.</summary>
public static class App
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static event Action<bool> FocusChanged
    {
        add => Current.Value.FocusChanged += value;
        remove => Current.Value.FocusChanged -= value;
    }

    public static event Action<bool> PauseChanged
    {
        add => Current.Value.PauseChanged += value;
        remove => Current.Value.PauseChanged -= value;
    }

    public static event Action Quitting
    {
        add => Current.Value.Quitting += value;
        remove => Current.Value.Quitting -= value;
    }

    public static event Action LowMemory
    {
        add => Current.Value.LowMemory += value;
        remove => Current.Value.LowMemory -= value;
    }

    public static IKeyValueStore Store => Runtime.Services.Store;
    public static AssetLibrary Assets => Runtime.Services.Assets;
    public static IVibrator? Vibrator => Runtime.Services.Vibrator;

    /// <summary>Null when nothing draws the run.</summary>
    public static ISpritePreparer? Sprites => Runtime.Services.Sprites;

    public static SystemLanguage Language => Runtime.Services.Language;
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static ref int TargetFrameRate => ref Current.Value.TargetFrameRate;
    public static ref bool KeepScreenAwake => ref Current.Value.KeepScreenAwake;

    /// <summary>Whether frames go on while the application is paused or without focus.</summary>
    public static ref bool RunInBackground => ref Current.Value.RunInBackground;

    public static bool IsQuitRequested => Current.Value.IsQuitRequested;

    /// <summary>Whether the window has the focus; without it, and unless it runs in the background, play stands.</summary>
    public static bool HasFocus => Current.Value.HasFocus;

    /// <summary>Why the run was aborted, for the host to tell the user; null while all is well.</summary>
    public static string? AbortMessage => Current.Value.AbortMessage;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Current.Value.IsQuitRequested = true;

    /// <summary>Ends the calling callback and the run. No further callback runs, not even those for quitting.</summary>
    [DoesNotReturn]
    public static void Abort(string message)
    {
        Current.Value.AbortMessage = message;
        Quit();
        throw new RunAbortedException(message);
    }

    internal static void RaiseFocusChanged(bool hasFocus)
    {
        Current.Value.HasFocus = hasFocus;
        Guard.Raise(Current.Value.FocusChanged, hasFocus);
    }

    internal static void RaisePauseChanged(bool isPaused) => Guard.Raise(Current.Value.PauseChanged, isPaused);

    internal static void RaiseQuitting() => Guard.Raise(Current.Value.Quitting);

    internal static void RaiseLowMemory() => Guard.Raise(Current.Value.LowMemory);

    private sealed class State
    {
        public Action<bool>? FocusChanged;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
        public Action? LowMemory;
        public int TargetFrameRate = 60;
        public bool KeepScreenAwake;
        public bool RunInBackground;
        public bool IsQuitRequested;
        public bool HasFocus = true;
        public string? AbortMessage;
    }
}

/// <summary>Unwinds the callback that called <see cref="App.Abort"/>.</summary>
public sealed class RunAbortedException(string message) : Exception(message);
