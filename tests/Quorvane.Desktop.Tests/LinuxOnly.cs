namespace Quorvane.Desktop.Tests;

/// <summary>A test that draws without a screen, with Xvfb or with Mesa alone.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    internal static readonly string? SkipElsewhere = OperatingSystem.IsLinux() ? null : "Draws only on Linux.";

    public LinuxFactAttribute() => Skip = SkipElsewhere;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.SkipElsewhere;
}
