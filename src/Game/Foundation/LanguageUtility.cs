namespace Duvo.Game.Foundation;

/// <summary>Reads the names that the text tables give to their languages.</summary>
public static class LanguageUtility
{
    /// <summary>"French (Canada)" gives French; a name that is no known language gives English.</summary>
    public static SystemLanguage GetSystemLanguageFromLanguageName(string languageName) => languageName switch
    {
        "Chinese (Simplified)" => SystemLanguage.ChineseSimplified,
        "Chinese (Traditional)" => SystemLanguage.ChineseTraditional,
        _ => EnumUtility.TryParse(languageName.Split(' ')[0], isCaseSensitive: true, out SystemLanguage found)
            ? found
            : SystemLanguage.English,
    };
}
