using SkiaSharp;

namespace Quorvane.Desktop.Tests.Playing;

/// <summary>
/// How a node of a headless run looks, so that it can be recognised in a real window: the pixels that the node draws
/// and that hold still. No picture is kept on file, so the art and the fonts are free to change.
/// </summary>
internal sealed class Landmark
{
    private const float SettlingSeconds = 1.5f;
    private const int Glances = 8;
    private const float SecondsBetweenGlances = 0.15f;
    private const int FewestPixels = 15;

    /// <summary>In each channel, of 255.</summary>
    private const int ColorTolerance = 8;

    private readonly string name;
    private readonly (int X, int Y, SKColor Color)[] pixels;

    /// <summary>Waits for the node to come to rest, which takes a few seconds of the run's time.</summary>
    public Landmark(Play play, SceneObject node)
    {
        name = $"{node}";
        play.Wait(SettlingSeconds);
        var picture = Capture();
        var own = Enumerable.Range(0, picture.Length).ToList();
        for (var glance = 0; glance < Glances; glance++)
        {
            play.Wait(SecondsBetweenGlances);
            var (before, now) = (picture, picture = Capture());
            own.RemoveAll(index => before[index] != now[index]);
        }

        var without = CaptureWithout(node);
        own.RemoveAll(index => AreAlike(picture[index], without[index]));
        Assert.True(own.Count >= FewestPixels, $"Too little of {name} holds still: {own.Count} pixels.");

        pixels = [.. own.Select(index => (index % Screen.Width, index / Screen.Width, picture[index]))];
        var middle = Play.PixelOf(node);
        Middle = ((int)middle.X, Screen.Height - 1 - (int)middle.Y);
    }

    /// <summary>Counted from the window's top left.</summary>
    public (int X, int Y) Middle { get; }

    /// <summary>For a node that never holds still: the commonest of the colours that nothing else has.</summary>
    public static int TelltaleColorOf(SceneObject node)
    {
        var (picture, others) = (Capture(), CaptureWithout(node).ToHashSet());
        var colors = picture.Where(color => !others.Contains(color)).CountBy(color => color);
        return (int)((uint)colors.MaxBy(color => color.Value).Key & 0xFFFFFF);
    }

    /// <summary>A few pixels may differ: the two runs have their own goings-on behind and over the node.</summary>
    public bool IsOn(VirtualDisplay display)
    {
        var pixelAt = display.Look();
        var found = pixels.Count(pixel => AreAlike(pixel.Color, (uint)pixelAt(pixel.X, pixel.Y)));
        return found >= 0.95 * pixels.Length;
    }

    public override string ToString() => name;

    private static SKColor[] Capture() => GraphicsThread.Run(renderer =>
    {
        using var picture = renderer.Capture();
        return picture.Pixels;
    });

    private static SKColor[] CaptureWithout(SceneObject node)
    {
        node.SetActive(false);
        var picture = Capture();
        node.SetActive(true);
        return picture;
    }

    private static bool AreAlike(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) <= ColorTolerance
        && Math.Abs(a.Green - b.Green) <= ColorTolerance
        && Math.Abs(a.Blue - b.Blue) <= ColorTolerance;
}
