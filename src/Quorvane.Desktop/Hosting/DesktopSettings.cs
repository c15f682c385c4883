namespace Quorvane.Desktop.Hosting;

/// <summary>The inside of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(180, 180);
    public static WindowSize Largest => new(8192, 8192);
}

/// <summary>What the player may choose at the start. Whatever is null suits itself to the machine.</summary>
public sealed record DesktopSettings
{
    public string? DataFolder { get; init; }
    public SystemLanguage? Language { get; init; }
    public WindowSize? Size { get; init; }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvane");
}
