namespace Quorvane.Engine;

/// <summary>What a host, be it a window or a test, lends the engine for one run.</summary>
public sealed record HostServices
{
    public AssetLibrary Assets { get; init; } = new();
    public IKeyValueStore Store { get; init; } = new MemoryStore();
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public IVibrator? Vibrator { get; init; }
    public ISpritePreparer? Sprites { get; init; }

    /// <summary>The local wall clock.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>
    /// The same clock in universal time, which alone tells apart the two times of an hour that the local clock shows
    /// twice when daylight-saving time ends.
    /// </summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>The time zone of <see cref="Now"/>; none for the machine's own.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    public Random Random { get; init; } = new();
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
}

/// <summary>A language that a device or a setting names. Plain Chinese leaves the script open.</summary>
public enum SystemLanguage
{
    Other = 0,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
