using System.Text;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// The runtime reads the command line and the environment as UTF-8 text, and puts U+FFFD in place of every byte that is
/// not. A folder named so would be read as another, which the game would make anew and keep its save in, with the
/// player's own folder, and the save in it, passed over. Only Linux shows the bytes as they came.
/// </summary>
internal static class ForeignBytes
{
    private static readonly string[] FolderVariables = ["HOME=", "XDG_DATA_HOME="];

    /// <summary>
    /// Whether a folder's name, as the runtime read it from the command line or, when <paramref name="isGiven"/> is
    /// false, from the variables that place the default one, came with bytes that are not UTF-8.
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

        var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        foreach (var entry in Entries(raw))
        {
            if (!isGiven && !FolderVariables.Any(name => entry.AsSpan().StartsWith(Encoding.ASCII.GetBytes(name))))
                continue;
            try
            {
                strict.GetCharCount(entry);
            }
            catch (DecoderFallbackException)
            {
                return true;
            }
        }

        return false;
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
