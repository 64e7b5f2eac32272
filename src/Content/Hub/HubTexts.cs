namespace Duvo.Content.Hub;

/// <summary>The words of the hub, the top bar and their prompts.</summary>
public sealed class HubTexts : IContentPack
{
    public void Build(ContentBuilder content)
    {
        content.Texts(HubScreen.Terms)
            .Add("txtBattle", "BATTLE", "COMBAT", "KAMPF", "BATALLA")
            .Add("txtTraining", "TRAINING", "EXERCICE", "TRAINING", "PRÁCTICA")
            .Add("TrainginBattleCount", "{0}/{1}")
            .Add("txtCards", "Deck", "Deck", "Deck", "Mazo")
            .Add("txtFree", "FREE", "GRATUIT", "GRATIS", "GRATIS")
            .Add("txtChestSlot", "Chest slot", "Emplacement", "Truhenplatz", "Hueco libre")
            .Add("txtUnlock", "Unlock", "Déverrouiller", "Entsperren", "Desbloquear")
            .Add("txtWaiting", "Waiting", "En attente", "Wartet", "En espera")
            .Add("txtOpen", "OPEN!", "OUVRIR !", "ÖFFNEN!", "¡ABRIR!")
            .Add("txtOneAtATime", "Another chest is already unlocking", "Un autre coffre se déverrouille déjà",
                "Eine andere Truhe wird schon entsperrt", "Ya se está desbloqueando otro cofre");
        content.Texts("Screens/LevelUpPrompt/")
            .Add("txtTitle", "Level up!", "Niveau supérieur !", "Stufenaufstieg!", "¡Subes de nivel!")
            .Add("txtStronger", "Your heroes grow stronger", "Tes héros gagnent en puissance", "Deine Helden werden stärker",
                "Tus héroes se hacen más fuertes")
            .Add("txtOrbs", "Ability orbs", "Orbes de capacité", "Fähigkeitskugeln", "Orbes de habilidad");
        content.Texts("Screens/ShopScreen/").Add("txtNotEnoughRedevoved", "Not enough Vudizura", "Pas assez de Vudizura",
            "Nicht genug Vudizura", "No tienes suficiente Vudizura");
        Profile(content.Texts("Screens/PlayerProfilePrompt/"));
        Notices(content.Texts("Screens/"));
    }

    private static void Profile(TextGroup texts) => texts
        .Add("txtMaxXp", "MAX", "MAX", "MAX", "MÁX.")
        .Add("txtTrophies", "Trophies", "Trophées", "Trophäen", "Trofeos")
        .Add("txtWins", "Wins", "Victoires", "Siege", "Victorias")
        .Add("txtLosses", "Losses", "Défaites", "Niederlagen", "Derrotas")
        .Add("txtWinRatio", "Win rate", "Réussite", "Siegquote", "% victorias")
        .Add("txtKick", "Kick", "Exclure", "Entfernen", "Expulsar")
        .Add("txtPromote", "Promote {[number]}/{[max]}", "Promouvoir {[number]}/{[max]}", "Befördern {[number]}/{[max]}",
            "Ascender {[number]}/{[max]}")
        .Add("txtDemote", "Demote", "Rétrograder", "Herabstufen", "Degradar")
        .Add("txtAddFriend", "Add friend", "Ajouter en ami", "Freund hinzufügen", "Añadir amigo")
        .Add("txtRemoveFriend", "Remove friend", "Retirer l'ami", "Freund entfernen", "Eliminar amigo")
        .Add("txtFriendPending", "Friend request sent", "Demande d'ami envoyée", "Anfrage gesendet", "Solicitud enviada")
        .Add("txtUnavailable", "This profile could not be loaded.", "Impossible de charger ce profil.",
            "Dieses Profil konnte nicht geladen werden.", "No se ha podido cargar este perfil.");

    private static void Notices(TextGroup texts) => texts
        .Add("Leaderboard/txtTitle", "Leaderboard", "Classement", "Rangliste", "Clasificación")
        .Add("Leaderboard/txtBody", "Join a clan to see how it ranks against the others.",
            "Rejoins un clan pour voir son rang parmi les autres.", "Tritt einem Clan bei und sieh, wo er im Vergleich steht.",
            "Únete a un clan para ver su puesto frente a los demás.")
        .Add("NewsFeed/txtTitle", "News", "Actualités", "Neuigkeiten", "Noticias")
        .Add("NewsFeed/txtBody", "All is quiet between the sun and the moon.", "Tout est calme entre le soleil et la lune.",
            "Alles ist ruhig zwischen Sonne und Mond.", "Todo está en calma entre el sol y la luna.")
        .Add("Credits/txtTitle", "Credits", "Crédits", "Mitwirkende", "Créditos")
        .Add("Credits/txtBody", "Made by the Duvo team. Thank you for playing!", "Créé par l'équipe de Duvo. Merci d'y jouer !",
            "Vom Duvo-Team. Danke fürs Spielen!", "Creado por el equipo de Duvo. ¡Gracias por jugar!");
}
