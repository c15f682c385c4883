using Quorvane.Content.Boot;

namespace Quorvane.Content;

/// <summary>Where a developer wants to be taken once the zoo has loaded.</summary>
public sealed record LaunchOptions
{
    public static IEnumerable<string> PageNames => PageShortcuts.Names;

    /// <summary>One of <see cref="PageNames"/>.</summary>
    public string? Page { get; init; }

    public int? MiniGameStage { get; init; }
}
