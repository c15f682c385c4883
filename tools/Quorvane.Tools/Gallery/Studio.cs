using Quorvane.Content;
using Quorvane.Desktop.Rendering;
using Quorvane.Desktop.Text;
using SkiaSharp;

namespace Quorvane.Tools.Gallery;

/// <summary>A picture for one cell of a sheet.</summary>
public sealed record Photo(string Label, SKBitmap Pixels);

/// <summary>Sets up runs of the engine with the game's assets, photographs them and saves the sheets.</summary>
public sealed partial class Studio(string folder, bool isLabelled) : IDisposable
{
    private readonly OffscreenRenderer renderer = new();

    public bool HasLoggedException { get; private set; }

    /// <summary>What the last picture took to draw.</summary>
    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>Starts a new, empty run. Call <see cref="GameContent.Launch"/> in it for the whole game.</summary>
    public HeadlessHost Start(
        int width = 720, int height = 1280, SystemLanguage language = SystemLanguage.English,
        IKeyValueStore? store = null)
    {
        var host = new HeadlessHost(new HostServices
        {
            Assets = GameContent.Assets,
            Store = store ?? new MemoryStore(),
            Language = language,
            ScreenWidth = width,
            ScreenHeight = height,
        });
        Log.Written += Report;
        return host;
    }

    /// <summary>Adds an orthographic main camera over any other. The size is half the height of its view.</summary>
    public Camera Aim(Vector3 center, float size, float pitch = Shot.ZooPitch, float yaw = Shot.ZooYaw)
    {
        var node = SceneObject.Create("StudioCamera");
        (node.Position, node.Rotation) = (center, Rotations.Euler(pitch, yaw, 0));
        return node.Add(new Camera
        {
            IsMain = true,
            Size = size,
            Near = -2000,
            Far = 2000,
            Depth = int.MaxValue,
            LayerMask = ~0,
            Background = Color.Hex(0x4FC1DE),
        });
    }

    /// <summary>Photographs the current run.</summary>
    public Photo Shoot(string label = "") => new(label, renderer.Capture());

    /// <summary>Saves a picture of the current run as NAME.png.</summary>
    public void Save(string name)
    {
        using var picture = renderer.Capture();
        Write(name, picture, $"{Statistics.TrianglesInView:N0} triangles in view");
    }

    /// <summary>Saves the photos as NAME.png, in rows of so many, each over its label.</summary>
    public void SaveGrid(string name, int columns, IEnumerable<Photo> photos)
    {
        var cells = photos.Select((photo, i) => isLabelled ? photo : photo with { Label = $"{i + 1}" }).ToArray();
        using var sheet = ContactSheet.Compose(cells, columns, renderer.Fonts);
        Write(name, sheet, $"{cells.Length} pictures");
    }

    /// <summary>The label's font size after it has been shrunk to fit.</summary>
    private float DrawnSizeOf(Label label) => new TextLayout(renderer.Fonts).DrawnSizeOf(label);

    public void Dispose() => renderer.Dispose();

    private void Report(LogEntry entry)
    {
        HasLoggedException |= entry.Exception is not null;
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }

    private void Write(string name, SKBitmap picture, string remark)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"{path} ({remark})");
    }
}
