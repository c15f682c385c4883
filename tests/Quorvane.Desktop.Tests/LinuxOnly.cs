namespace Quorvane.Desktop.Tests;

/// <summary>A test that draws without a screen, with Xvfb or with Mesa alone.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    internal static readonly string? SkipElsewhere = OperatingSystem.IsLinux() ? null : "Draws only on Linux.";

    public LinuxFactAttribute() => Skip = SkipElsewhere;

    /// <summary>A program that the test runs besides the game, or "root" for one that mounts file systems.</summary>
    public string? Needs
    {
        get => null;
        set => Skip ??= Lacking(value);
    }

    internal static string? Lacking(string? need) => need switch
    {
        null => null,
        "root" => Environment.IsPrivilegedProcess ? null : "Mounting a file system takes root.",
        _ => File.Exists($"/usr/bin/{need}") ? null : $"{need} is not installed.",
    };
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.SkipElsewhere;

    /// <inheritdoc cref="LinuxFactAttribute.Needs"/>
    public string? Needs
    {
        get => null;
        set => Skip ??= LinuxFactAttribute.Lacking(value);
    }
}
