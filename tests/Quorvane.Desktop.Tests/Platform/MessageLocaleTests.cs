/*
 * Feeds made-up locale variables to MessageLocale.Outranking and checks the language it picks, or
 * null where nothing set outranks LANG.
 */
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Tests.Platform;

public sealed class MessageLocaleTests
{
    /// <summary>
    /// An empty LC_ALL gives way to LC_MESSAGES. LANGUAGE is searched in order past what is not
    /// Chinese or English, so :de:zh_TW:en gives Chinese. It is ignored where the locale is plain
    /// C, POSIX or unset, but not where it is C.UTF-8.
    /// </summary>
    [LinuxTheory]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=zh_CN.UTF-8", SystemLanguage.Chinese)]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=zh_TW LC_ALL=", SystemLanguage.Chinese)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=zh_CN.UTF-8 LC_ALL=C.UTF-8", SystemLanguage.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=POSIX", SystemLanguage.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=de_DE@euro", SystemLanguage.Other)]
    [InlineData("LANG=zh_CN.UTF-8 LC_CTYPE=en_US.UTF-8", null)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=en_US.UTF-8 LANGUAGE=zh_CN:zh", SystemLanguage.Chinese)]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=:de:zh_TW:en", SystemLanguage.Chinese)]
    [InlineData("LANG=zh_CN.UTF-8 LANGUAGE=fr_FR", SystemLanguage.Other)]
    [InlineData("LANG=C.UTF-8 LANGUAGE=zh_CN:zh", SystemLanguage.Chinese)]
    [InlineData("LC_ALL=C.UTF-8 LANG=zh_CN.UTF-8 LANGUAGE=de:en", SystemLanguage.English)]
    [InlineData("LC_ALL=C.UTF-8 LANG=zh_CN.UTF-8 LANGUAGE=:", SystemLanguage.English)]
    [InlineData("LANG=C LANGUAGE=zh", SystemLanguage.English)]
    [InlineData("LC_ALL=POSIX LANG=zh_CN.UTF-8 LANGUAGE=zh", SystemLanguage.English)]
    [InlineData("LANGUAGE=zh_CN", SystemLanguage.English)]
    [InlineData("LANG= LC_ALL= LANGUAGE=zh_TW:en", SystemLanguage.English)]
    public void TheVariablesThatOutrankLangChooseTheLanguage(string variables, SystemLanguage? language)
    {
        // LC_ALL= splits into a name and an empty string, so a variable set to nothing stays
        // distinct from one left out, which the lookup below answers with null.
        var environment = variables.Split(' ').Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(language, MessageLocale.Outranking(environment.GetValueOrDefault));
    }
}
