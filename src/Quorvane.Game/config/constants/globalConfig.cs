namespace Config;

/// <summary>The game's tuning constants, in one file per theme.</summary>
public sealed partial class globalConfig
{
    /// <summary>The environment variable that holds <see cref="AttributionDevKey"/>.</summary>
    public const string AttributionKeyVariable = "QUORVANE_ATTRIBUTION_KEY";

    private static readonly globalConfig _inst = new();

    private globalConfig()
    {
    }

    /// <summary>The install-attribution service's key, or "" where none is set. A secret: never log it.</summary>
    public string AttributionDevKey => Environment.GetEnvironmentVariable(AttributionKeyVariable) ?? "";

    public static globalConfig getInstace() => _inst;
}
