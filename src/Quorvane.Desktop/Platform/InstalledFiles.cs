using System.Reflection;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// Failures of the runtime to load the program's code, as when one of its installed files is missing, unreadable or
/// damaged, told in one line. Uses nothing but the base library, as it tells of the game's other assemblies too.
/// </summary>
public static class InstalledFiles
{
    /// <summary>The line that tells the failure, or null for one that is not the runtime's in loading code.</summary>
    public static string? Line(Exception failure) => failure switch
    {
        TypeInitializationException { InnerException: { } inner } => Line(inner),
        TargetInvocationException { InnerException: { } inner } => Line(inner),
        DllNotFoundException library =>
            $"Quorvane cannot start, as a library that it needs cannot be loaded: {LoaderReason(library)}.",
        FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException
            or MissingMemberException or InvalidProgramException =>
            $"Quorvane cannot start, as its installed files are damaged (install it again): {FirstLine(failure)}.",
        _ => null,
    };

    /// <summary>The library that could not be loaded, where the failure or the one inside it was that.</summary>
    public static DllNotFoundException? LibraryFailure(Exception failure) =>
        failure as DllNotFoundException ?? failure.InnerException as DllNotFoundException;

    /// <summary>
    /// What the system's loader said of the library: of the names that were tried, the first that is there but could
    /// not be loaded, or else the first. The runtime's own advice on how to look into it is left out.
    /// </summary>
    public static string LoaderReason(DllNotFoundException failure)
    {
        var lines = failure.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var tried = lines.Skip(1).ToArray();
        var reason = tried.FirstOrDefault(line => !line.EndsWith(": No such file or directory", StringComparison.Ordinal))
            ?? tried.FirstOrDefault()
            ?? lines.FirstOrDefault()?.Split(". ", 2)[0]
            ?? failure.GetType().Name;
        return WithoutFullStop(reason);
    }

    // Log's own would need the engine's assembly, which may be the one missing.
    private static string WithoutFullStop(string text) => text.TrimEnd('.');

    private static string FirstLine(Exception failure) =>
        WithoutFullStop(failure.Message.Split('\n', 2)[0].Trim());
}
