using Quorvane.Desktop.Hosting;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>
/// A tiny game for the real window: a red button in the top left quarter, which turns green when clicked, on blue.
/// It prints what happens to it and saves the number of clicks when it quits.
/// </summary>
public sealed class TestScene : Component
{
    public const string SaveKey = "Clicks";

    /// <summary>Names a file that, while it lasts, keeps the assets from being loaded and so the window from showing.</summary>
    public const string HoldVariable = "TEST_SCENE_HOLD";

    /// <summary>
    /// Names a file that, while it lasts, holds the quit's save and the abort back, once the scene has printed "ending".
    /// </summary>
    public const string EndHoldVariable = "TEST_SCENE_END_HOLD";

    /// <summary>Names a file that, while it lasts, holds the frames back, once the scene has printed "held".</summary>
    public const string FrameHoldVariable = "TEST_SCENE_FRAME_HOLD";

    private static readonly AudioClip Beep = new(22050, () => new float[2205]);

    private int clicks;

    public static int Main(string[] args) => CommandLine.Run(args, (settings, _) =>
        DesktopHost.Run(settings, LoadAssets, _ => SceneObject.Create("Scene").Add<TestScene>()));

    private static AssetLibrary LoadAssets()
    {
        WaitWhileHeld(HoldVariable);
        return new AssetLibrary();
    }

    private static void WaitWhileHeld(string variable)
    {
        if (Environment.GetEnvironmentVariable(variable) is not { } hold)
            return;

        if (variable == EndHoldVariable)
            Console.WriteLine("ending");
        else if (variable == FrameHoldVariable && File.Exists(hold))
            Console.WriteLine("held");
        while (File.Exists(hold))
            Thread.Sleep(10);
    }

    protected override void OnWake()
    {
        SceneObject.Add(new Camera { IsMain = true, Background = new Color(0, 0, 1) });
        SceneObject.Add(new AudioSource { Clip = Beep, Loops = true }).Play();
        var face = SceneObject.Create("Canvas").Add<Canvas>().SceneObject.AddChild("Button")
            .Add(new Image { Color = new Color(1, 0, 0), IsRayTarget = true });
        face.Rect.Stretch();
        (face.Rect.AnchorMin, face.Rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(0.5f, 1));
        face.SceneObject.Add<Button>().Clicked += () =>
        {
            clicks++;
            face.Color = new Color(0, 1, 0);
            SceneObject.Require<AudioSource>().PlayOnce(Beep);
        };

        SceneObject.Add<PinchGesture>().Pinched += pinch =>
        {
            if (pinch.Delta != 0)
                Console.WriteLine(pinch.Delta > 0 ? "spread" : "pinched");
        };
        App.FocusChanged += hasFocus => Console.WriteLine(hasFocus ? "focused" : "unfocused");
        App.Quitting += () =>
        {
            WaitWhileHeld(EndHoldVariable);
            App.Store.Write(SaveKey, $"{clicks}");
        };
    }

    protected override void OnFrame()
    {
        WaitWhileHeld(FrameHoldVariable);
        if (Keyboard.WentDown(Key.Escape))
            throw new InvalidOperationException("Escape was pressed.");
        if (Keyboard.WentDown(Key.Enter))
        {
            WaitWhileHeld(EndHoldVariable);
            App.Abort("Enter was pressed.");
        }
        if (Keyboard.WentDown(Key.Backspace))
            Log.UserError("Backspace was pressed.");
    }
}
