namespace Quorvane.Desktop.Platform;

/// <summary>The language of the locale that the system takes for messages.</summary>
public static class MessageLocale
{
    /// <summary>
    /// The language that the system's own programs would speak: that of LANGUAGE, a list of preferences that outranks
    /// the locale unless the locale is C or POSIX; or else of LC_ALL, or of LC_MESSAGES. None where only LANG tells,
    /// or where the system is not told by these variables. The window library reads only LANG and LANGUAGE,
    /// and LANG first.
    /// </summary>
    /// <remarks>
    /// Where none of LC_ALL, LC_MESSAGES and LANG is set, the locale is C. Only C and POSIX themselves ask for
    /// untranslated messages; a locale such as C.UTF-8 leaves LANGUAGE in force.
    /// </remarks>
    /// <param name="environment">Looks up a variable of the process's environment.</param>
    public static SystemLanguage? Outranking(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return null;

        string[] names = ["LC_ALL", "LC_MESSAGES"];
        var outranking = names.Select(environment).FirstOrDefault(value => value is { Length: > 0 });
        var locale = (outranking ?? environment("LANG")) is { Length: > 0 } set ? set : "C";
        if (locale is "C" or "POSIX")
            return SystemLanguage.English;

        var preferred = (environment("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        if (preferred.Length > 0)
        {
            return preferred.Select(entry => Of(LanguageOf(entry)))
                .FirstOrDefault(language => language != SystemLanguage.Other, SystemLanguage.Other);
        }

        return outranking is null ? null : Of(LanguageOf(locale));
    }

    /// <param name="language">A code such as "zh", or none.</param>
    public static SystemLanguage Of(string? language) => language switch
    {
        "zh" => SystemLanguage.Chinese,
        "en" or "C" or "POSIX" or null => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    /// <summary>The language code of a locale name such as "zh_CN.UTF-8" or "de_DE@euro".</summary>
    private static string LanguageOf(string locale) => locale.Split('_', '.', '@')[0];
}
