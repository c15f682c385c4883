using System.Text;
using System.Text.RegularExpressions;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Tests.Platform;

public sealed class ForeignBytesTests
{
    /// <summary>
    /// Only the word that names the folder, or the variable that placed it, is looked at for bytes that are not UTF-8
    /// (written "\xFF" here); a name that holds U+FFFD as text is a folder like any other.
    /// </summary>
    [Theory]
    [InlineData(true, "/d/bad\uFFFD", "/opt/game/Quorvane|--data-dir|/d/bad\\xFF", true)]
    [InlineData(true, "/d/bad\uFFFD", "/opt/game/Quorvane|--data-dir=/d/bad\\xFF", true)]
    [InlineData(true, "/d/bad\uFFFD\uFFFD", "/opt/game/Quorvane|--data-dir|/d/bad\\xED\\xA0\\x80", true)]
    [InlineData(true, "/d/bad\uFFFD\uFFFD\uFFFD/x", "/opt/game/Quorvane|--data-dir:/d/bad\\xF4\\x90\\x80\\x80/x", true)]
    [InlineData(true, "/d/real\uFFFD", "/opt/game/Quorvane|--data-dir|/d/real\uFFFD", false)]
    [InlineData(true, "/d/real\uFFFD", "/opt/bin\\xFF/Quorvane|--data-dir|/d/real\uFFFD", false)]
    [InlineData(false, "/h/bad\uFFFD/.local/share/Quorvane", "HOME=/h/bad\\xFF|XDG_DATA_HOME=relative", true)]
    [InlineData(false, "/x/bad\uFFFD/Quorvane", "HOME=/h|XDG_DATA_HOME=/x/bad\\xFF", true)]
    [InlineData(false, "/x/real\uFFFD/Quorvane", "HOME=/h/bad\\xFF|XDG_DATA_HOME=/x/real\uFFFD", false)]
    [InlineData(false, "/h/real\uFFFD/.local/share/Quorvane", "HOME=/h/real\uFFFD|XDG_DATA_HOME=relative\\xFF", false)]
    public void OnlyTheWordOrVariableThatNamesTheFolderCounts(bool isGiven, string folder, string entries, bool garbled)
    {
        var raw = entries.Split('|')
            .SelectMany(entry => Regex.Split(entry, @"(\\x[0-9A-F]{2})")
                .SelectMany(part => part.StartsWith("\\x", StringComparison.Ordinal)
                    ? [Convert.ToByte(part[2..], 16)]
                    : Encoding.UTF8.GetBytes(part))
                .Append((byte)0))
            .ToArray();

        Assert.Equal(garbled, ForeignBytes.Garbled(folder, isGiven, raw));
    }
}
