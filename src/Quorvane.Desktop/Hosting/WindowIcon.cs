using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Sprites;
using SkiaSharp;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// The paw print. It is painted on another thread while the window opens, which also has the SVG reader ready by the
/// first frame.
/// </summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private readonly Task<SKBitmap> picture = Task.Run(Paint);

    public void ShowOn(nint window)
    {
        using var bitmap = picture.GetAwaiter().GetResult();
        Sdl.SetWindowIcon(window, bitmap.GetPixels(), Side);
    }

    private static SKBitmap Paint()
    {
        using var reader = new StreamReader(typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!);
        using var rasterizer = new SpriteRasterizer();
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        rasterizer.Draw(canvas, new SvgSprite("icon", new Vector2(Side), reader.ReadToEnd()), Side, Side);
        return bitmap;
    }
}
