using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>What the desktop says about the player.</summary>
public static unsafe class SystemLocale
{
    /// <summary>The first of the player's preferred languages that the game speaks, or else English.</summary>
    public static string LanguageCode()
    {
        using var locales = SDL_GetPreferredLocales();
        for (var i = 0; i < locales?.Count; i++)
        {
            var code = PtrToStringUTF8(locales[i].language);
            if (Localization.Languages.Any(language => language.Code == code)) return code!;
        }
        return Localization.Languages[0].Code;
    }
}
