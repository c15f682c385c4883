using System.Text.RegularExpressions;

namespace Quorvane.Autoplay;

/// <summary>The log that the real program keeps in its data folder, read while the program may still be writing it.</summary>
public static partial class GameLog
{
    /// <summary>No lines while there is no log.</summary>
    public static string[] Lines(string folder)
    {
        try
        {
            using var file = new FileStream(
                Path.Combine(folder, LogFile.FileName), FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    /// <summary>
    /// All that a run has said: on the terminal, where the runtime reports what it dies of, and in the log of its
    /// data folder.
    /// </summary>
    public static IEnumerable<string> Lines(ChildProcess game, string folder) =>
        [.. game.Errors, .. game.Output, .. Lines(folder)];

    /// <summary>The first line of each exception in the log, which its stack trace follows.</summary>
    public static string[] Exceptions(string folder) =>
        [.. Lines(folder).Where(line => line.Split(' ', 4) is [_, _, "Exception:", _])];

    /// <summary>
    /// Whether a line tells of an exception: the level, after a time if there is one, or a line of a stack trace, or
    /// the runtime's own report of one that nothing caught.
    /// </summary>
    public static bool TellsOfException(string line) => ExceptionLine().IsMatch(line);

    /// <summary>Whether a line is the entry that the game writes to its error log as it begins to quit.</summary>
    public static bool TellsOfQuit(string line) => QuitLine().IsMatch(line);

    /// <summary>Whether a line is an entry of the error log, after a time if there is one.</summary>
    public static bool TellsOfError(string line) => ErrorLine().IsMatch(line);

    [GeneratedRegex(
        @"^([\d:.\-T ]+\s)?(\[Exception\]|Exception:)|^\s+at \S+\(|^Unhandled exception\.|^Quorvane has failed")]
    private static partial Regex ExceptionLine();

    [GeneratedRegex(@"^([\d:.\-T ]+\s)?(\[Error\]|Error:)")]
    private static partial Regex ErrorLine();

    [GeneratedRegex(@"^([\d:.\-T ]+\s)?(\[Error\]|Error:) [\d\-]+ [\d:]+ 退出\s*$")]
    private static partial Regex QuitLine();
}
