using System.Text;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// The runtime reads the command line and the environment as UTF-8 text, and puts U+FFFD in place of every byte that is
/// not. A folder named so would be read as another, which the game would make anew and keep its save in, with the
/// player's own folder, and the save in it, passed over. Only Linux shows the bytes as they came.
/// </summary>
public static class ForeignBytes
{
    private const string Home = "HOME";
    private const string DataHome = "XDG_DATA_HOME";

    /// <summary>
    /// Whether a folder's name, as the runtime read it from the command line or, when <paramref name="isGiven"/> is
    /// false, from the variable that places the default one, came with bytes that are not UTF-8.
    /// </summary>
    public static bool Garbled(string folder, bool isGiven)
    {
        if (!folder.Contains('\uFFFD', StringComparison.Ordinal) || !OperatingSystem.IsLinux())
            return false;

        byte[] raw;
        try
        {
            raw = File.ReadAllBytes(isGiven ? "/proc/self/cmdline" : "/proc/self/environ");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        return Garbled(folder, isGiven, raw);
    }

    /// <summary>
    /// As above, given the command line's words or the environment's variables as they came, each ended by a zero byte.
    /// Only the word that gave the folder counts, or the one variable that placed it: another argument, or a variable
    /// that the runtime passed over, may hold any bytes without changing where the save is kept.
    /// </summary>
    public static bool Garbled(string folder, bool isGiven, byte[] raw)
    {
        var entries = Entries(raw).ToList();
        var source = isGiven ? entries.Where(word => IsFolderWord(Lenient(word), folder)) : PlacingVariable(entries);
        return source.Any(entry => !IsUtf8(entry));
    }

    /// <summary>
    /// The word alone, or an option that carries it after "=" or ":". The runtime may put another number of U+FFFD in
    /// place of a run of bytes that are not UTF-8 than the decoder here does (for an encoded surrogate, say), so each run
    /// of them counts as one.
    /// </summary>
    private static bool IsFolderWord(string word, string folder)
    {
        word = OneForEachRun(word);
        folder = OneForEachRun(folder);
        return word == folder || word.EndsWith("=" + folder, StringComparison.Ordinal)
            || word.EndsWith(":" + folder, StringComparison.Ordinal);
    }

    private static string OneForEachRun(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            if (letter != '\uFFFD' || kept.Length == 0 || kept[^1] != '\uFFFD')
                kept.Append(letter);
        }

        return kept.ToString();
    }

    /// <summary>
    /// XDG_DATA_HOME where it holds a full path, as the runtime takes it, or else HOME; the first of each name counts.
    /// </summary>
    private static IEnumerable<byte[]> PlacingVariable(List<byte[]> variables)
    {
        var dataHome = FirstValue(variables, DataHome);
        if (dataHome is { Length: > 0 } && dataHome[0] == (byte)'/')
            return [dataHome];
        return FirstValue(variables, Home) is { } home ? [home] : [];
    }

    private static byte[]? FirstValue(List<byte[]> variables, string name)
    {
        var prefix = Encoding.ASCII.GetBytes(name + "=");
        return variables.FirstOrDefault(entry => entry.AsSpan().StartsWith(prefix))?[prefix.Length..];
    }

    private static string Lenient(byte[] entry) => Encoding.UTF8.GetString(entry);

    private static bool IsUtf8(byte[] entry)
    {
        try
        {
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetCharCount(entry);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    /// <summary>The words of the command line, or the variables of the environment, each ended by a zero byte.</summary>
    private static IEnumerable<byte[]> Entries(byte[] raw)
    {
        for (var start = 0; start < raw.Length;)
        {
            var end = Array.IndexOf(raw, (byte)0, start);
            end = end < 0 ? raw.Length : end;
            yield return raw[start..end];
            start = end + 1;
        }
    }
}
