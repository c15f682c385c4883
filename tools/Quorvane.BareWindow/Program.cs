using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The yardstick for the game's start and memory: the game's window, with the same size and graphics device, that
// shows one colour and does nothing else. It runs until it is closed or ended.
if (args is not [var size, var colour] || size.Split('x') is not [var width, var height])
{
    Console.Error.WriteLine("Usage: Quorvane.BareWindow WIDTHxHEIGHT RRGGBB");
    return 2;
}

var rgb = int.Parse(colour, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
using var window = new BareWindow(
    int.Parse(width, CultureInfo.InvariantCulture),
    int.Parse(height, CultureInfo.InvariantCulture),
    new Color((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF));
window.Run();
return 0;

internal sealed class BareWindow : Game
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Color colour;

    public BareWindow(int width, int height, Color colour)
    {
        this.colour = colour;

        // What the game asks of the window and its device.
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "x11");
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = ("Quorvane", true);
    }

    // Drawn again at the game's rate, lest an unmapped window lose the first frame.
    protected override void Update(GameTime gameTime) => Thread.Sleep(FrameTime);

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(colour);
}
