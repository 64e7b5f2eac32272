using Duvo.Content.Roster.Kit;

namespace Duvo.Tools.Tour;

/// <summary>What a tour writes itself, or has a player type, in the language that the game speaks.</summary>
public static class TourText
{
    public static string Of(string english, string french, string german, string spanish) =>
        Localization.LanguageCode switch { "fr" => french, "de" => german, "es" => spanish, _ => english };

    public static string Of(Wording wording) => Of(wording.English, wording.French, wording.German, wording.Spanish);
}
