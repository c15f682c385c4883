namespace Game;

/// <summary>Looks display texts up in the language that was chosen at start.</summary>
public sealed class I18N
{
    public SystemLanguage currLanguage;

    public I18N() => Init();

    public void Init()
    {
        if (LoadingMgr.Inst is { isUsedlanguage: true, language: var chosen })
        {
            currLanguage = chosen == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : chosen;
            return;
        }

        // Only these two languages have every text.
        currLanguage = App.Language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified
            ? SystemLanguage.ChineseSimplified
            : SystemLanguage.English;
    }

    /// <summary>The text of a key, or null for an unknown key. An untranslated text is empty.</summary>
    public string? GetL10N(string key) => translateConfig.getInstace().getCell(key) is not { } texts
        ? null
        : currLanguage switch
        {
            SystemLanguage.ChineseSimplified => texts.zh_CN,
            SystemLanguage.ChineseTraditional => texts.zh_TW,
            SystemLanguage.French => texts.fr_FR,
            SystemLanguage.German => texts.de_DE,
            SystemLanguage.Japanese => texts.jpn_JPN,
            SystemLanguage.Korean => texts.kr_KR,
            SystemLanguage.Russian => texts.ru_RU,
            _ => texts.en_US,
        };
}
