/*
 * Registers the built-in texts of the clan and friend popups under the prefix
 * "Screens/ClanInfoPopup/", in one chain of calls. The keys of one popup share a stem, as in
 * txtTooSoonTitle, txtTooSoonMessage and txtTooSoonContinue, and the ending tells which part of
 * the popup the text fills. Each term lists its texts in the order English, French, German,
 * Spanish. The compiler checks neither that order nor the keys, so a key has to match the place
 * that asks for it letter by letter.
 */
namespace Duvo.Content.App;

/// <summary>What <see cref="InfoPopup"/> says about clans and friends.</summary>
public sealed class ClanPopupTexts : IContentPack
{
    /// <summary>
    /// Some popups share their frame. Leaving, being removed and a disbanded clan have a message
    /// each, but the one title txtLeftTitle and the one button txtLeftContinue, so those two must
    /// suit all three cases; promotion and demotion share the txtRankUpdated terms in the same way.
    /// Only the two questions, leaving and disbanding, have a Cancel text beside Continue. Where a
    /// message names a player, {[name]} has to stay as it is in all four languages, while the
    /// quotation marks around it follow each language. The texts address the player informally,
    /// with tu, du and tú.
    /// </summary>
    public void Build(ContentBuilder content) => content.BootTexts("Screens/ClanInfoPopup/")
        .Add("txtGenericErrorTitle", "That did not work", "Ça n’a pas marché", "Das hat nicht geklappt", "No ha funcionado")
        .Add("txtGenericErrorMessage",
            "Something went wrong. Try again in a moment.",
            "Un problème est survenu. Réessaie dans un instant.",
            "Etwas ist schiefgelaufen. Versuche es gleich noch einmal.",
            "Algo ha fallado. Prueba de nuevo en un momento.")
        .Add("txtGenericErrorContine", "OK", "OK", "OK", "Aceptar")
        .Add("txtTooSoonTitle", "Not so fast", "Pas si vite", "Nicht so schnell", "No tan rápido")
        .Add("txtTooSoonMessage",
            "You have joined and left clans often. Wait a few minutes, then try again.",
            "Tu as souvent rejoint et quitté des clans. Attends quelques minutes, puis réessaie.",
            "Du bist oft Clans beigetreten und hast sie verlassen. Warte ein paar Minuten und versuche es dann erneut.",
            "Has entrado y salido de clanes muchas veces. Espera unos minutos y vuelve a intentarlo.")
        .Add("txtTooSoonContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtClanNameTakenTitle", "Name taken", "Nom déjà pris", "Name vergeben", "Nombre en uso")
        .Add("txtClanNameTakenMessage",
            "Another clan already has that name.",
            "Un autre clan porte déjà ce nom.",
            "Ein anderer Clan trägt diesen Namen schon.",
            "Ya hay otro clan con ese nombre.")
        .Add("txtClanNameTakenContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtLeftTitle", "Farewell, clan", "Adieu, le clan", "Abschied vom Clan", "Adiós al clan")
        .Add("txtLeftMessage",
            "You have left your clan.", "Tu as quitté ton clan.", "Du hast deinen Clan verlassen.", "Has dejado tu clan.")
        .Add("txtKickedMessage",
            "You have been removed from your clan.",
            "Ton clan s’est séparé de toi.",
            "Du wurdest aus deinem Clan entfernt.",
            "Te han expulsado de tu clan.")
        .Add("txtDeletedMessage",
            "Your clan has been disbanded.", "Ton clan a été dissous.", "Dein Clan wurde aufgelöst.", "Tu clan se ha disuelto.")
        .Add("txtLeftContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtRankUpdatedTitle", "New rank", "Nouveau rang", "Neuer Rang", "Nuevo rango")
        .Add("txtPromotedMessage",
            "You are now an officer of your clan!",
            "Te voilà officier de ton clan !",
            "Du bist jetzt Offizier deines Clans!",
            "¡Ahora eres oficial de tu clan!")
        .Add("txtDemotedMessage",
            "You are now an ordinary member of your clan.",
            "Te voilà simple membre de ton clan.",
            "Du bist jetzt einfaches Mitglied deines Clans.",
            "Ahora eres un miembro más de tu clan.")
        .Add("txtRankUpdatedContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtLeaveClanTitle", "Leave the clan?", "Quitter le clan ?", "Clan verlassen?", "¿Dejar el clan?")
        .Add("txtLeaveClanMessage",
            "You will no longer share its chat, cards and chest.",
            "Tu ne partageras plus son chat, ses cartes ni son coffre.",
            "Chat, Karten und Truhe des Clans stehen dir dann nicht mehr offen.",
            "Dejarás de compartir su chat, sus cartas y su cofre.")
        .Add("txtLeaveClanContinue", "Leave", "Quitter", "Verlassen", "Salir")
        .Add("txtLeaveClanCancel", "Stay", "Rester", "Bleiben", "Quedarme")
        .Add("txtClanDeletedTitle", "Disband the clan?", "Dissoudre le clan ?", "Clan auflösen?", "¿Disolver el clan?")
        .Add("txtClanDeletedMessage",
            "It will be gone for all its members, for good.",
            "Il disparaîtra pour tous ses membres, définitivement.",
            "Er verschwindet für alle Mitglieder, und zwar endgültig.",
            "Desaparecerá para todos sus miembros, para siempre.")
        .Add("txtClanDeletedContinue", "Disband", "Dissoudre", "Auflösen", "Disolver")
        .Add("txtClanDeletedCancel", "Cancel", "Annuler", "Abbrechen", "Cancelar")
        .Add("txtUserNotFoundTitle", "Player not found", "Joueur introuvable", "Spieler nicht gefunden", "Jugador no encontrado")
        .Add("txtUserNotFoundMessage",
            "Nobody here is called “{[name]}”.",
            "Personne ici ne s’appelle « {[name]} ».",
            "Hier heißt niemand „{[name]}“.",
            "Aquí nadie se llama «{[name]}».")
        .Add("txtUserNotFoundContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtAlreadySentTitle", "Already asked", "Déjà demandé", "Schon gefragt", "Solicitud ya enviada")
        .Add("txtAlreadySentMessage",
            "{[name]} has not answered your request yet.",
            "{[name]} n’a pas encore répondu à ta demande.",
            "{[name]} hat deine Anfrage noch nicht beantwortet.",
            "{[name]} aún no ha respondido a tu solicitud.")
        .Add("txtAlreadySentContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtAlreadyFriendTitle", "Already friends", "Déjà amis", "Schon befreundet", "Ya sois amigos")
        .Add("txtAlreadyFriendMessage",
            "{[name]} is already on your friend list.",
            "{[name]} est déjà dans ta liste d’amis.",
            "{[name]} steht schon auf deiner Freundesliste.",
            "{[name]} ya está en tu lista de amigos.")
        .Add("txtAlreadyFriendContinue", "OK", "OK", "OK", "Aceptar")
        .Add("txtFriendYourselfTitle", "That's you!", "C’est toi !", "Das bist du!", "¡Eres tú!")
        .Add("txtFriendYourselfMessage",
            "You cannot send yourself a friend request.",
            "Tu ne peux pas t’envoyer de demande d’ami.",
            "Du kannst dir selbst keine Freundschaftsanfrage senden.",
            "No puedes enviarte una solicitud de amistad.")
        .Add("txtFriendYourselfContinue", "OK", "OK", "OK", "Aceptar");
}
