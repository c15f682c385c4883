namespace Game;

/// <summary>
/// Failures that come from the game's own files, missing, unreadable or damaged as they were installed, and never from
/// what a document holds.
/// </summary>
internal static class InstallDamage
{
    /// <summary>
    /// Whether the failure is one of the runtime's in loading the program's code: an assembly that cannot be found,
    /// read or used, or a type or member missing from one. Only for code that opens no file of its own, where a
    /// missing file can only be an assembly.
    /// </summary>
    public static bool Explains(Exception failure) => failure switch
    {
        TypeInitializationException { InnerException: { } inner } => Explains(inner),
        FileNotFoundException or FileLoadException or BadImageFormatException => true,
        TypeLoadException or MissingMemberException or InvalidProgramException => true,
        _ => false,
    };

    /// <summary>The failure's message as the end of a line: its first line, with one full stop.</summary>
    public static string Describe(Exception failure)
    {
        var cause = failure is TypeInitializationException { InnerException: { } inner } ? inner : failure;
        var firstLine = cause.Message.Split('\n', 2)[0].Trim();
        return $"{Log.WithoutFullStop(firstLine)}.";
    }
}
