using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Text;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// Takes pictures of the current run without showing a window. Use it on the thread that made it, but for
/// <see cref="Prepare"/>.
/// </summary>
public sealed class OffscreenRenderer : ISpritePreparer, IDisposable
{
    private readonly Xna.Game hiddenWindow;
    private readonly Renderer renderer;
    private RenderTarget2D? target;

    /// <exception cref="StartupException">There is no font, or nothing to draw with.</exception>
    public OffscreenRenderer()
    {
        Fonts = FontSet.FromSystem();
        Sdl.DoWithoutMissingDisplay();
        try
        {
            hiddenWindow = new Xna.Game();
            _ = new Xna.GraphicsDeviceManager(hiddenWindow) { GraphicsProfile = GraphicsProfile.HiDef };
            hiddenWindow.RunOneFrame();
        }
        catch (Exception exception)
        {
            throw new StartupException("OpenGL is not available. Without a display, it takes libegl1.", exception);
        }

        renderer = new Renderer(hiddenWindow.GraphicsDevice, Fonts);
    }

    public FontSet Fonts { get; }

    public GraphicsDevice Device => hiddenWindow.GraphicsDevice;

    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>Draws a frame and keeps it to itself.</summary>
    /// <param name="paintingBudget">As for <see cref="Renderer.Draw"/>.</param>
    public void Draw(TimeSpan? paintingBudget = null)
    {
        var device = Device;
        if (target?.Width != Screen.Width || target.Height != Screen.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        }

        renderer.Draw(target, paintingBudget);
        device.SetRenderTarget(null);
    }

    /// <inheritdoc cref="Renderer.ForgetUnseenPictures"/>
    public void ForgetUnseenPictures() => renderer.ForgetUnseenPictures();

    /// <inheritdoc cref="Renderer.Prepare"/>
    public void Prepare(Sprite sprite) => renderer.Prepare(sprite);

    /// <summary>Draws a frame and hands it over, as large as the run's screen.</summary>
    public SKBitmap Capture()
    {
        Draw();
        var pixels = new byte[target!.Width * target.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        hiddenWindow.Dispose();
    }
}
