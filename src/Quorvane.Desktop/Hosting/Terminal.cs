namespace Quorvane.Desktop.Hosting;

/// <summary>The lines for the player that go to the terminal as well as to the log.</summary>
internal static class Terminal
{
    /// <summary>
    /// Writes a line to the standard error, which may be a closed terminal, a full disk or a file that fails. Nothing
    /// depends on it: the log has the line too, and what told it carries on.
    /// </summary>
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Where the standard error cannot be written, nobody would read a word of this failure either.
        }
    }
}
