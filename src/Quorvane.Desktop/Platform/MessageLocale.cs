namespace Quorvane.Desktop.Platform;

/// <summary>The language of the locale that the system takes for messages.</summary>
public static class MessageLocale
{
    /// <summary>
    /// The language of LC_ALL, or else of LC_MESSAGES, both of which outrank LANG; none where neither is set, or where
    /// the system is not told by these variables. The window library reads only LANG and LANGUAGE.
    /// </summary>
    /// <param name="environment">Looks up a variable of the process's environment.</param>
    public static SystemLanguage? Outranking(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return null;

        string[] names = ["LC_ALL", "LC_MESSAGES"];
        var locale = names.Select(environment).FirstOrDefault(value => value is { Length: > 0 });
        return locale is null ? null : Of(locale.Split('_', '.', '@')[0]);
    }

    /// <param name="language">A code such as "zh", or none.</param>
    public static SystemLanguage Of(string? language) => language switch
    {
        "zh" => SystemLanguage.Chinese,
        "en" or "C" or "POSIX" or null => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };
}
