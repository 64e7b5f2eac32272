/*
 * Registers the built-in texts for failed searches, lost connections, ended matches, promo codes
 * and the question about reminders, under the prefix "Screens/PopupPrompt/". A popup's terms share
 * a stem and differ in what stands before it: Title, Message, and Confirm or Button for what can
 * be pressed. The promo code terms begin with a small letter instead, and ValidatingPromoCode is a
 * lone text without a title. Texts stand in the order English, French, German, Spanish, and keys
 * are plain strings, so their spelling and case must match the code that asks for them.
 */
namespace Duvo.Content.App;

/// <summary>What <see cref="InfoPopup"/> says about connections, matches and promo codes.</summary>
public sealed class InfoPopupTexts : IContentPack
{
    /// <summary>
    /// Not each popup has all the parts. TitleMatchmakingTimeout has no message here, and the
    /// waiting texts, such as MessageReconnection, have no button term; the failure that may follow
    /// has ConfirmReconnectionFail. The shaky connection and the reminders are questions, so they
    /// have both a Continue and a Cancel text. {[minutes]} and {[seconds]} are filled in later and
    /// must stay unchanged in all languages, with the unit written after them in the text.
    /// MessageSearchClosed also promises that bots and training stay open, so it has to change if
    /// that rule does.
    /// </summary>
    public void Build(ContentBuilder content) => content.BootTexts("Screens/PopupPrompt/")
        .Add("TitleErrorNoOpponent", "No opponent found", "Aucun adversaire", "Kein Gegner gefunden", "Sin rival")
        .Add("MessageErrorNoOpponent",
            "Nobody answered the call. Try again in a moment.",
            "Personne n’a répondu à l’appel. Réessaie dans un instant.",
            "Niemand ist dem Ruf gefolgt. Versuche es gleich noch einmal.",
            "Nadie ha respondido a la llamada. Prueba de nuevo en un momento.")
        .Add("TitleErrorReachingGameServer", "Arena out of reach", "Arène injoignable", "Arena nicht erreichbar", "Arena inaccesible")
        .Add("MessageErrorReachingGameServer",
            "The battle server did not answer. Check your connection.",
            "Le serveur de combat n’a pas répondu. Vérifie ta connexion.",
            "Der Kampfserver hat nicht geantwortet. Prüfe deine Verbindung.",
            "El servidor de batallas no responde. Revisa tu conexión.")
        .Add("TitleErrorServerFull", "The arena is full", "L’arène est pleine", "Die Arena ist voll", "La arena está llena")
        .Add("MessageErrorServerFull",
            "The server has all the players it can take. Try again in a while.",
            "Le serveur a tous les joueurs qu’il peut accueillir. Réessaie dans un moment.",
            "Der Server hat so viele Spieler, wie er aufnehmen kann. Versuche es später noch einmal.",
            "El servidor tiene todos los jugadores que admite. Prueba de nuevo dentro de un rato.")
        .Add("TitleSearchClosed", "Ranked search paused", "Recherche classée en pause", "Ranglistensuche pausiert", "Búsqueda clasificatoria en pausa")
        .Add("MessageSearchClosed",
            "Your last ranked battles were left before they began. You can search again in {[minutes]} min. Bots and training are open.",
            "Tes derniers combats classés ont été quittés avant de commencer. Tu pourras chercher de nouveau dans {[minutes]} min. Les bots et l’entraînement restent ouverts.",
            "Deine letzten Ranglistenkämpfe wurden vor dem Start verlassen. In {[minutes]} Min. kannst du wieder suchen. Bots und Training bleiben offen.",
            "Tus últimas batallas clasificatorias se abandonaron antes de empezar. Podrás buscar de nuevo en {[minutes]} min. Los bots y el entrenamiento siguen abiertos.")
        .Add("TitleTooManyStarts",
            "Too many battles started", "Trop de combats lancés", "Zu viele Kämpfe gestartet", "Demasiadas batallas iniciadas")
        .Add("MessageTooManyStarts",
            "You have started and left many battles in a short time. You can start another in {[seconds]} s.",
            "Tu as lancé et quitté beaucoup de combats en peu de temps. Tu pourras en lancer un autre dans {[seconds]} s.",
            "Du hast in kurzer Zeit viele Kämpfe gestartet und verlassen. In {[seconds]} s kannst du einen weiteren starten.",
            "Has iniciado y abandonado muchas batallas en poco tiempo. Podrás iniciar otra dentro de {[seconds]} s.")
        .Add("TitleMatchmakingTimeout",
            "The search took too long", "Recherche trop longue", "Die Suche dauerte zu lange", "La búsqueda tardó demasiado")
        .Add("TitleReconnection", "Connection lost", "Connexion perdue", "Verbindung verloren", "Conexión perdida")
        .Add("MessageReconnection",
            "Finding the way back to the server…",
            "On cherche le chemin du serveur…",
            "Wir suchen den Weg zurück zum Server …",
            "Buscando el camino de vuelta al servidor…")
        .Add("TitleReconnectionFail", "Could not reconnect", "Reconnexion impossible", "Keine Verbindung", "No se pudo reconectar")
        .Add("MessageReconnectionFail",
            "The server could not be reached. Check your connection.",
            "Le serveur est injoignable. Vérifie ta connexion.",
            "Der Server war nicht erreichbar. Prüfe deine Verbindung.",
            "No se pudo acceder al servidor. Revisa tu conexión.")
        .Add("ConfirmReconnectionFail", "OK", "OK", "OK", "Aceptar")
        .Add("TitleOpponentForfeit", "Victory by forfeit", "Victoire par abandon", "Sieg durch Aufgabe", "Victoria por abandono")
        .Add("MessageOpponentForfeit",
            "Your opponent has left the battle.",
            "Ton adversaire a quitté le combat.",
            "Dein Gegner hat den Kampf verlassen.",
            "Tu rival ha abandonado la batalla.")
        .Add("ConfirmOpponentForfeit", "OK", "OK", "OK", "Aceptar")
        .Add("TitleMatchCanceled", "Battle cancelled", "Combat annulé", "Kampf abgebrochen", "Batalla cancelada")
        .Add("MessageMatchCanceled",
            "The battle could not go ahead.",
            "Le combat n’a pas pu avoir lieu.",
            "Der Kampf konnte nicht stattfinden.",
            "La batalla no ha podido celebrarse.")
        .Add("ConfirmMatchCanceled", "OK", "OK", "OK", "Aceptar")
        .Add("TitleWaitingForOpponent", "One moment", "Un instant", "Einen Moment", "Un momento")
        .Add("MessageWaitingForOpponent",
            "Waiting for your opponent…", "En attente de ton adversaire…", "Warten auf deinen Gegner …", "Esperando a tu rival…")
        .Add("TitleCantPlay", "Connection too weak", "Connexion trop faible", "Verbindung zu schwach", "Conexión muy débil")
        .Add("MessageCantPlay",
            "A battle needs a steadier connection. Try again in a moment.",
            "Un combat exige une connexion plus stable. Réessaie dans un instant.",
            "Ein Kampf braucht eine stabilere Verbindung. Versuche es gleich noch einmal.",
            "Una batalla necesita una conexión más estable. Prueba de nuevo en un momento.")
        .Add("ButtonCantPlay", "OK", "OK", "OK", "Aceptar")
        .Add("TitleWarningPlay", "Shaky connection", "Connexion instable", "Wacklige Verbindung", "Conexión inestable")
        .Add("MessageWarningPlay",
            "If it drops during the battle, you may lose. Fight anyway?",
            "Si elle coupe pendant le combat, tu risques de perdre. Combattre quand même ?",
            "Bricht sie im Kampf ab, kannst du verlieren. Trotzdem kämpfen?",
            "Si se corta durante la batalla, podrías perder. ¿Luchar de todos modos?")
        .Add("ButtonWarningtPlayContinue", "Fight", "Combattre", "Kämpfen", "Luchar")
        .Add("ButtonWarningtPlayCancel", "Not now", "Plus tard", "Später", "Ahora no")
        .Add("ValidatingPromoCode",
            "Checking your code…", "Vérification de ton code…", "Dein Code wird geprüft …", "Comprobando tu código…")
        .Add("titlePromoCodeValidationError", "Code not checked", "Code non vérifié", "Code nicht geprüft", "Código sin comprobar")
        .Add("messagePromoCodeValidationError",
            "Your code could not be checked just now. Try again later.",
            "Ton code n’a pas pu être vérifié. Réessaie plus tard.",
            "Dein Code konnte gerade nicht geprüft werden. Versuche es später noch einmal.",
            "No se ha podido comprobar tu código. Inténtalo más tarde.")
        .Add("titlePromoCodeInvalidError", "Invalid code", "Code invalide", "Ungültiger Code", "Código no válido")
        .Add("messagePromoCodeInvalidError",
            "This code does not exist, or you have already used it.",
            "Ce code n’existe pas, ou tu l’as déjà utilisé.",
            "Diesen Code gibt es nicht, oder du hast ihn schon eingelöst.",
            "Este código no existe o ya lo has usado.")
        .Add("btnOKPromoCode", "OK", "OK", "OK", "Aceptar")
        .Add("TitleNotificationPermission", "Reminders", "Rappels", "Erinnerungen", "Recordatorios")
        .Add("MessageNotificationPermission",
            "Would you like to be told when a chest is ready?",
            "Veux-tu un rappel quand un coffre est prêt ?",
            "Möchtest du erfahren, wenn eine Truhe bereit ist?",
            "¿Quieres que te avisemos cuando haya un cofre listo?")
        .Add("ButtonNotificationPermissionContinue", "Yes, please", "Oui, merci", "Ja, gern", "Sí, gracias")
        .Add("ButtonNotificationPermissionCancel", "No, thanks", "Non, merci", "Nein, danke", "No, gracias");
}
