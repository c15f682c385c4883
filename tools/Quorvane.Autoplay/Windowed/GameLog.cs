using System.Text.RegularExpressions;

namespace Quorvane.Autoplay;

/// <summary>What a run of the real program has logged, wherever it put it.</summary>
public static partial class GameLog
{
    /// <summary>
    /// What it printed, and the lines of the log files in its data folder that it has written to since it started,
    /// but for the one that an earlier session left.
    /// </summary>
    public static IEnumerable<string> Lines(ChildProcess game, string dataFolder)
    {
        var startedAt = DateTime.UtcNow - game.Age;
        var files = new DirectoryInfo(dataFolder).EnumerateFiles("*.log")
            .Where(file => !file.Name.Contains("previous", StringComparison.OrdinalIgnoreCase)
                && file.LastWriteTimeUtc >= startedAt)
            .OrderBy(file => file.Name, StringComparer.Ordinal);
        return [.. game.Errors, .. game.Output, .. files.SelectMany(ReadWhileWritten)];
    }

    /// <summary>
    /// Whether a line tells of an exception: the level, after a time if there is one, or a line of a stack trace, or
    /// the runtime's own report of one that nothing caught.
    /// </summary>
    public static bool TellsOfException(string line) => ExceptionLine().IsMatch(line);

    /// <summary>Whether a line is an entry of the error log, after a time if there is one.</summary>
    public static bool TellsOfError(string line) => ErrorLine().IsMatch(line);

    private static string[] ReadWhileWritten(FileInfo file)
    {
        try
        {
            using var stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n');
        }
        catch (IOException)
        {
            return [];
        }
    }

    [GeneratedRegex(
        @"^([\d:.\-T ]+\s)?(\[Exception\]|Exception:)|^\s+at \S+\(|^Unhandled exception\.|^Quorvane has failed")]
    private static partial Regex ExceptionLine();

    [GeneratedRegex(@"^([\d:.\-T ]+\s)?(\[Error\]|Error:)")]
    private static partial Regex ErrorLine();
}
