using Microsoft.Xna.Framework.Graphics;
using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Desktop.Hosting;

/// <summary>The window, which steps a run and draws it until the run or the user asks to quit.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const string Title = "Quorvane";
    private const float ShareOfDisplay = 0.88f;
    private const int TallestDefault = 1280;

    private readonly FramePacer pacer = new();
    private readonly WindowIcon icon;
    private Playing? play;

    private MainWindow(WindowSize? wanted, WindowIcon icon)
    {
        this.icon = icon;
        var size = wanted ?? FitDisplay(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode);
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };

        // Every frame covers the whole window, so clearing it first would be wasted.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        // Named once its graphics device is made: until then the window library takes for granted what it asks of
        // the window, and a window destroyed from outside meanwhile brings the process down. Whoever looks for the
        // game's window by its name finds it only then.
        (Window.Title, Window.AllowUserResizing) = ("", true);
    }

    public WindowSize Size => new(
        GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Makes the window and its graphics device. It stays hidden until it plays.</summary>
    /// <exception cref="StartupException">There is no display, or it cannot draw.</exception>
    public static MainWindow Open(WindowSize? size)
    {
        var icon = new WindowIcon();
        Sdl.ConnectToDisplay();
        MainWindow window;
        try
        {
            window = new MainWindow(size, icon);
            window.RunOneFrame();
        }
        catch (Exception exception)
        {
            throw new StartupException("The display offers no OpenGL (try libgl1 and libgl1-mesa-dri).", exception);
        }

        Sdl.SetWindowMinimumSize(window.Window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        window.Window.Title = Title;
        return window;
    }

    /// <summary>Puts the window on the screen, with its icon, unless it was destroyed or the user asked to quit.</summary>
    /// <returns>How it went, and an error that the display reported while the window was made.</returns>
    public (WindowMapping.Outcome Outcome, XError? Before) Show(Func<bool> isQuitAsked)
    {
        icon.ShowOn(Window.Handle);
        return WindowMapping.Map(Window.Handle, isQuitAsked);
    }

    /// <summary>Steps and draws the run until it quits, once the window shows.</summary>
    public void Play(Runtime runtime, Renderer renderer, Action afterFrame)
    {
        using var events = new WindowEvents();
        play = new Playing(runtime, renderer, events, afterFrame);
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (play is not var (runtime, _, events, afterFrame))
            return;

        var seconds = pacer.WaitForFrame(App.TargetFrameRate);
        if (Size != new WindowSize(Screen.Width, Screen.Height))
            runtime.Resize(Size.Width, Size.Height);
        events.Deliver(runtime);
        runtime.Step(seconds);
        events.FollowKeyboard();
        afterFrame();
        if (App.IsQuitRequested)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime) => play?.Renderer.Draw(null, DesktopHost.PaintingBudget);

    // On a display narrower than the window's shape the window takes its width from the display, lest it reach past it.
    private static WindowSize FitDisplay(DisplayMode display)
    {
        var byHeight = Math.Min((int)(display.Height * ShareOfDisplay), TallestDefault) / 16;
        var unit = Math.Min(byHeight, (int)(display.Width * ShareOfDisplay) / 9);
        // No narrower than a window may be, in its shape where the display is tall enough for that, and no smaller in
        // any case, so that it is placed at the size that it will have.
        unit = Math.Max(unit, Math.Min(byHeight, (WindowSize.Smallest.Width + 8) / 9));
        return new WindowSize(
            Math.Max(9 * unit, WindowSize.Smallest.Width), Math.Max(16 * unit, WindowSize.Smallest.Height));
    }

    private sealed record Playing(Runtime Runtime, Renderer Renderer, WindowEvents Events, Action AfterFrame);
}
