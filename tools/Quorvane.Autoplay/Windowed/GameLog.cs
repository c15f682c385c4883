namespace Quorvane.Autoplay;

/// <summary>The log that the real program keeps in its data folder, read while the program may still be writing it.</summary>
public static class GameLog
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

    /// <summary>The first line of each exception in the log, which its stack trace follows.</summary>
    public static string[] Exceptions(string folder) =>
        [.. Lines(folder).Where(line => line.Split(' ', 4) is [_, _, "Exception:", _])];
}
