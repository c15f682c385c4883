using Quorvane.Content.Boot;

namespace Quorvane.Content;

/// <summary>What happens once the zoo has loaded: where a developer wants to be taken, and what the host does.</summary>
public sealed record LaunchOptions
{
    public static IEnumerable<string> PageNames => PageShortcuts.Names;

    /// <summary>One of <see cref="PageNames"/>.</summary>
    public string? Page { get; init; }

    public int? MiniGameStage { get; init; }

    /// <summary>Called once, in the frame after the one in which the HUD first showed.</summary>
    public Action? Loaded { get; init; }
}
