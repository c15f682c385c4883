using System.Globalization;

namespace Quorvane.Engine;

/// <summary>One run of the engine, driven by a host. Starting a run forgets everything about the one before.</summary>
public sealed class Runtime
{
    /// <summary>A longer frame counts as this long, so that a stall does not fling everything forward.</summary>
    public const float LongestFrame = 1 / 3f;

    private static readonly RunLocal<HostServices> Host = new(() => new HostServices());

    private bool hasQuit;

    public Runtime(HostServices services)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        RunNumber++;
        Host.Value = services;
        Screen.Resize(services.ScreenWidth, services.ScreenHeight);
    }

    /// <summary>Where the host reports the mouse and the keyboard.</summary>
    public InputQueue Input { get; } = new();

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    internal static int RunNumber { get; private set; }
    internal static HostServices Services => Host.Value;

    /// <summary>Advances everything by one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        GameTime.AdvanceReal(seconds);
        if (hasQuit || App.AbortMessage is not null || (!HasFocus || IsPaused) && !App.RunInBackground)
            return;

        GameTime.Advance(MathF.Min(seconds, LongestFrame));
        Scenes.StepLoad();
        Input.Dispatch();
        FrameLoop.RunFirstFrames();
        FrameLoop.RunFrames();
        Routine.StepAll();
        Tween.StepAll();
        Animator.StepAll();
        Physics.FindCollisions();
        FrameLoop.RunLateFrames();
        Routine.StepAllAtEndOfFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus || hasQuit)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.CancelPointer();
        App.RaiseFocusChanged(hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused || hasQuit)
            return;

        IsPaused = isPaused;
        App.RaisePauseChanged(isPaused);
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Canvas.FitAllToScreen();
    }

    public void WarnOfLowMemory() => App.RaiseLowMemory();

    /// <summary>
    /// Runs the quit callbacks, once, and waits until what they wrote is stored; a failure to store it is logged as
    /// theirs would be. An aborted run has nothing worth saving and skips them.
    /// </summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        if (App.AbortMessage is not null)
            return;

        App.RaiseQuitting();
        Guard.Run(App.Store, static store => store.Settle());
    }
}
