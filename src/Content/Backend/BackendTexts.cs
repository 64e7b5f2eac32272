/*
 * Registers the title, message and button label of three error prompts: a deck that was not saved,
 * a deck that was not selected, and an account that did not load. The messages differ in what they
 * promise: a failed save is sent again without the player's help, a failed selection has to be
 * repeated by hand, and a failed load offers a retry. Wording and behaviour have to change
 * together.
 */
namespace Duvo.Content.Backend;

/// <summary>What the player reads when the backend lets them down.</summary>
public sealed class BackendTexts : IContentPack
{
    /// <summary>
    /// The translations are told apart only by position: English, French, German, Spanish. Swapping
    /// two would still compile and show the wrong language. OK is given once, without translations.
    /// The names follow one pattern, Title, Message or Button and then the error, under the shared
    /// prefix.
    /// </summary>
    public void Build(ContentBuilder content) => content.Texts("Screens/PopupPrompt/")
        .Add("TitleSavePresetError", "Deck not saved", "Deck non enregistré", "Deck nicht gespeichert", "Mazo no guardado")
        .Add(
            "MessageSavePresetError",
            "Your changes did not reach the server. They will be sent again before your next battle.",
            "Tes changements n’ont pas atteint le serveur. Ils seront renvoyés avant le prochain combat.",
            "Deine Änderungen haben den Server nicht erreicht. Sie werden vor dem nächsten Kampf erneut gesendet.",
            "Tus cambios no han llegado al servidor. Se enviarán de nuevo antes del próximo combate.")
        .Add("ButtonSavePresetError", "OK")
        .Add("TitleSelectPresetError", "Deck not selected", "Deck non sélectionné", "Deck nicht gewählt", "Mazo no seleccionado")
        .Add(
            "MessageSelectPresetError",
            "Your choice did not reach the server. Check your connection and pick the deck again.",
            "Ton choix n’a pas atteint le serveur. Vérifie ta connexion et choisis de nouveau le deck.",
            "Deine Wahl hat den Server nicht erreicht. Prüfe deine Verbindung und wähle das Deck erneut.",
            "Tu elección no ha llegado al servidor. Comprueba tu conexión y vuelve a elegir el mazo.")
        .Add("ButtonSelectPresetError", "OK")
        .Add("TitleInitModuleError", "Loading failed", "Échec du chargement", "Laden fehlgeschlagen", "Error al cargar")
        .Add(
            "MessageInitModuleError",
            "Your account could not be loaded. Check your connection and try again.",
            "Ton compte n’a pas pu être chargé. Vérifie ta connexion et réessaie.",
            "Dein Konto konnte nicht geladen werden. Prüfe deine Verbindung und versuche es erneut.",
            "No se ha podido cargar tu cuenta. Comprueba tu conexión e inténtalo de nuevo.")
        .Add("ButtonInitModuleError", "Retry", "Réessayer", "Wiederholen", "Reintentar");
}
