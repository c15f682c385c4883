namespace Quorvane.Desktop.Hosting;

/// <summary>The lines for the player that go to the terminal as well as to the log.</summary>
internal static class Terminal
{
    /// <summary>
    /// Writes a line to the standard error, which may be a closed terminal, a full disk, a file that fails, one grown
    /// to the largest that the process may write or one opened only for reading, as a closed standard error becomes
    /// when the runtime opens its own files. Nothing depends on it: the log has the line too, and what told it carries
    /// on.
    /// </summary>
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (CannotBeWritten(exception))
        {
            // Where the standard error cannot be written, nobody would read a word of this failure either.
        }
    }

    /// <summary>
    /// Whether a write failed as one to a full disk, a closed file or one past the largest file that the process may
    /// write, which the runtime tells as an argument out of range.
    /// </summary>
    public static bool CannotBeWritten(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
