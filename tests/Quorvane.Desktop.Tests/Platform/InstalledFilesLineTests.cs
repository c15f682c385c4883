using System.Reflection;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Tests.Platform;

public sealed class InstalledFilesLineTests
{
    private const string Missing =
        "Could not load file or assembly 'System.Collections, Version=10.0.0.0'. The system cannot find the file specified.";

    private const string Told = $"Quorvane cannot start, as its installed files are damaged (install it again): {Missing}";

    /// <summary>
    /// An assembly that fails to load in a constructor that reflection calls, as the tables are made, or in a type's
    /// initializer, is told as it is told when it fails in plain code; any other failure is no loading failure.
    /// </summary>
    public static TheoryData<Exception, string?> Failures => new()
    {
        { new FileNotFoundException($"{Missing}\n"), Told },
        { new TargetInvocationException(new FileNotFoundException($"{Missing}\n")), Told },
        { new TypeInitializationException("Config.Table", new TargetInvocationException(new FileNotFoundException(Missing))), Told },
        { new TargetInvocationException(new InvalidOperationException("no table")), null },
        { new TargetInvocationException(null), null },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void ALoadingFailureIsToldInOneLineHoweverItIsWrapped(Exception failure, string? told) =>
        Assert.Equal(told, InstalledFiles.Line(failure));
}
