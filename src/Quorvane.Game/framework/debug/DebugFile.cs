using System.Globalization;

namespace Tessel;

/// <summary>Appends analytics and attribution events to one text file for each service, for checking by eye.</summary>
public sealed class DebugFile : Singleton<DebugFile>, ISingleton
{
    /// <summary>Put before each file name; without it the files go to the working directory.</summary>
    public string? debugFileDir;

    public string? writeLastFilePath;
    public bool isInit;

    public static void GenContent(out string content, string format, params object?[] args) =>
        content = string.Format(CultureInfo.InvariantCulture, format, args);

    public void Init() => isInit = true;

    public void WriteEventFile_Analytics(
        string platformName, string eventName, IReadOnlyDictionary<string, object>? properties)
    {
        var details = (properties ?? new Dictionary<string, object>()).Select((property, index) =>
            FormattableString.Invariant($"，事件属性{index + 1}：key={property.Key}，value={property.Value}"));
        var time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss:ffff", CultureInfo.InvariantCulture);
        File.AppendAllText($"{debugFileDir}{platformName}.txt", $"{time}|事件名= {eventName}{string.Concat(details)}\r\n");
    }

    public void WriteEventFile_Attribution(string platformName, string eventName) =>
        WriteEventFile_Analytics(platformName, eventName, null);

    // The per-key traces below are switched off: they take their arguments and write nothing.
    public void ClearAllFiles()
    {
    }

    public void WriteLast(string str)
    {
    }

    public void WriteKeyFile(string key, string format, params object?[] args)
    {
    }

    public void WriteKeyFile(int key, string format, params object?[] args)
    {
    }

    public void MarkSceneObject(SceneObject go, string format, params object?[] args)
    {
    }
}
