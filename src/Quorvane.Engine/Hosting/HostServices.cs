namespace Quorvane.Engine;

/// <summary>What a host, be it a window or a test, lends the engine for one run.</summary>
public sealed record HostServices
{
    public AssetLibrary Assets { get; init; } = new();
    public IKeyValueStore Store { get; init; } = new MemoryStore();
    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>The local wall clock.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    public Random Random { get; init; } = new();
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
}

public enum SystemLanguage
{
    English,
    Chinese,
    Other,
}
