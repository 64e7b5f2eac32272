/*
 * Registers display words under text keys, each key being a group's prefix followed by a term.
 * Wordings come in a fixed order, English, French, German, Spanish, and are told apart by position
 * alone, so a swapped pair would show the wrong language. Build handles the hub, the level-up
 * prompt and one shop line itself, then passes groups to Profile and Notices. Screens look words
 * up by the same strings, as in HubBattlePiece and HubPrompts, so a key renamed here has to be
 * renamed there too.
 */
namespace Duvo.Content.Hub;

/// <summary>The words of the hub, the top bar and their prompts.</summary>
public sealed class HubTexts : IContentPack
{
    /// <summary>
    /// Each call to Texts opens a group by its prefix, and the result of Add can take the next Add,
    /// so one chain covers one prefix. Keys under another prefix need a new call to Texts.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        // The first two terms are tied to the font sizes in HubBattlePiece.Face: BATALLA, with 7
        // letters, has to fit at 66, and ENTRAÎNEMENT, with 12, at 52. A longer translation needs
        // those sizes checked. TrainginBattleCount has a single wording, a pattern with no words
        // to translate. In txtNextFreeChest the placeholder {[time]} must stay the same in all
        // four languages, since only the words around it are translated.
        content.Texts(HubScreen.Terms)
            .Add("txtBattle", "BATTLE", "COMBAT", "KAMPF", "BATALLA")
            .Add("txtTraining", "TRAINING", "ENTRAÎNEMENT", "TRAINING", "ENTRENAR")
            .Add("TrainginBattleCount", "{0}/{1}")
            .Add("txtCards", "Deck", "Deck", "Deck", "Mazo")
            .Add("txtFree", "FREE", "GRATUIT", "GRATIS", "GRATIS")
            .Add("txtChestSlot", "Chest slot", "Emplacement", "Truhenplatz", "Hueco libre")
            .Add("txtUnlock", "Unlock", "Déverrouiller", "Entriegeln", "Desbloquear")
            .Add("txtWaiting", "Waiting", "En attente", "Wartet", "En espera")
            .Add("txtOpen", "OPEN!", "OUVRIR !", "ÖFFNEN!", "¡ABRIR!")
            .Add("txtOneAtATime", "Another chest is already unlocking", "Un autre coffre se déverrouille déjà",
                "Eine andere Truhe wird schon entsperrt", "Ya se está desbloqueando otro cofre")
            .Add("txtNextFreeChest", "Next free chest in {[time]}", "Prochain coffre gratuit dans {[time]}",
                "Nächste kostenlose Truhe in {[time]}", "Próximo cofre gratis en {[time]}");
        // The prefix matches the local Terms constant in HubPrompts.LevelUp, which reads these
        // three terms. That prompt's button takes its word from Common/Continue instead.
        content.Texts("Screens/LevelUpPrompt/")
            .Add("txtTitle", "Level up!", "Niveau supérieur !", "Stufenaufstieg!", "¡Subes de nivel!")
            .Add("txtStronger", "Your heroes grow stronger", "Tes héros gagnent en puissance", "Deine Helden werden stärker",
                "Tus héroes se hacen más fuertes")
            .Add("txtOrbs", "Ability orbs", "Orbes de capacité", "Fähigkeitskugeln", "Orbes de habilidad");
        // Adds one line under the shop's prefix. The key does not contain the name that the words
        // show, so a search for one will not find uses of the other.
        content.Texts("Screens/ShopScreen/").Add("txtNotEnoughRedevoved", "Not enough Vudizura", "Pas assez de Vudizura",
            "Nicht genug Vudizura", "Te falta Vudizura");
        // This prefix already names the screen, so the keys inside Profile are bare terms.
        Profile(content.Texts("Screens/PlayerProfilePrompt/"));
        // This prefix stops at Screens/, so each key inside Notices starts with its screen:
        // "Credits/txtTitle" gives Screens/Credits/txtTitle, the very key that HubPrompts.Notice
        // composes.
        Notices(content.Texts("Screens/"));
    }

    /// <summary>
    /// Takes an open group and adds to it, so the prefix is decided by the caller. In txtPromote,
    /// {[number]} and {[max]} are named placeholders: a translation may move them within the
    /// sentence but must keep both names unchanged.
    /// </summary>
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
        .Add("txtRemoveFriend", "Remove friend", "Retirer l’ami", "Freund entfernen", "Eliminar amigo")
        .Add("txtFriendPending", "Friend request sent", "Demande d’ami envoyée", "Anfrage gesendet", "Solicitud enviada")
        .Add("txtUnavailable", "This profile could not be loaded.", "Impossible de charger ce profil.",
            "Dieses Profil konnte nicht geladen werden.", "No se ha podido cargar este perfil.");

    /// <summary>
    /// Each of the three notices needs eight keys: a title, a body, and a heading and text for each
    /// of its three entries. The text's key is the heading's key plus Body, so txtQuests goes with
    /// txtQuestsBody. A further entry in HubPrompts therefore takes two more keys here, in four
    /// languages. Several lines state game rules, such as a new quest each day, a chest for each
    /// win and a Vudizura chest every other week, and must be reworded if those rules change.
    /// </summary>
    private static void Notices(TextGroup texts) => texts
        .Add("Leaderboard/txtTitle", "Leaderboard", "Classement", "Rangliste", "Clasificación")
        .Add("Leaderboard/txtBody", "Join a clan to see how it ranks against the others.",
            "Rejoins un clan pour voir son rang parmi les autres.", "Tritt einem Clan bei und sieh, wo er im Vergleich steht.",
            "Únete a un clan para ver su puesto frente a los demás.")
        .Add("NewsFeed/txtTitle", "News", "Actualités", "Neuigkeiten", "Noticias")
        .Add("NewsFeed/txtBody", "All is quiet between the sun and the moon.", "Tout est calme entre le soleil et la lune.",
            "Alles ist ruhig zwischen Sonne und Mond.", "Todo está en calma entre el sol y la luna.")
        .Add("Credits/txtTitle", "Credits", "Crédits", "Mitwirkende", "Créditos")
        .Add("Credits/txtBody", "Made by the Duvo team. Thank you for playing!", "Créé par l’équipe de Duvo. Merci d’y jouer !",
            "Vom Duvo-Team. Danke fürs Spielen!", "Creado por el equipo de Duvo. ¡Gracias por jugar!")
        .Add("Leaderboard/txtJoin", "Join a clan", "Rejoins un clan", "Tritt einem Clan bei", "Únete a un clan")
        .Add("Leaderboard/txtJoinBody", "Or found your own from the Clan tab.", "Ou fonde le tien depuis l’onglet Clan.",
            "Oder gründe deinen eigenen im Clan-Tab.", "O funda el tuyo en la pestaña Clan.")
        .Add("Leaderboard/txtWin", "Win trophies", "Gagne des trophées", "Gewinne Trophäen", "Gana trofeos")
        .Add("Leaderboard/txtWinBody", "Every battle won adds to your clan's score.", "Chaque victoire compte pour ton clan.",
            "Jeder Sieg zählt für deinen Clan.", "Cada victoria suma para tu clan.")
        .Add("Leaderboard/txtClimb", "Climb together", "Grimpez ensemble", "Steigt gemeinsam auf", "Subid juntos")
        .Add("Leaderboard/txtClimbBody", "The best clans stand at the top of the ranking.", "Les meilleurs clans sont en tête du classement.",
            "Die besten Clans stehen ganz oben.", "Los mejores clanes encabezan la clasificación.")
        .Add("NewsFeed/txtQuests", "Daily quests", "Quêtes du jour", "Tägliche Quests", "Misiones diarias")
        .Add("NewsFeed/txtQuestsBody", "A new quest comes every day. Claim it for coins, Vudizura or a chest.",
            "Une nouvelle quête arrive chaque jour. Elle rapporte des pièces, du Vudizura ou un coffre.",
            "Jeden Tag kommt eine neue Quest. Sie bringt Münzen, Vudizura oder eine Truhe.",
            "Cada día llega una misión nueva. Te da monedas, Vudizura o un cofre.")
        .Add("NewsFeed/txtChests", "Chests", "Coffres", "Truhen", "Cofres")
        .Add("NewsFeed/txtChestsBody", "Each win brings a chest. Start its timer from the hub.",
            "Chaque victoire rapporte un coffre. Lance son minuteur depuis l’accueil.",
            "Jeder Sieg bringt eine Truhe. Starte ihren Timer im Hub.",
            "Cada victoria trae un cofre. Inicia su temporizador desde el inicio.")
        .Add("NewsFeed/txtWeek", "Vudizura Week", "Semaine du Vudizura", "Vudizura-Woche", "Semana del Vudizura")
        .Add("NewsFeed/txtWeekBody", "Every other week the shop sells a chest of Vudizura that gives back more than it costs.",
            "Une semaine sur deux, la boutique vend un coffre de Vudizura qui rapporte plus qu’il ne coûte.",
            "Jede zweite Woche gibt es im Laden eine Vudizura-Truhe, die mehr bringt, als sie kostet.",
            "Cada dos semanas, la tienda vende un cofre de Vudizura que da más de lo que cuesta.")
        .Add("Credits/txtMade", "Design, code and art", "Conception, code et dessins", "Design, Code und Grafik", "Diseño, código y arte")
        .Add("Credits/txtMadeBody", "The Duvo team, who drew every hero and card in code.",
            "L’équipe de Duvo, qui a dessiné chaque héros et chaque carte en code.",
            "Das Duvo-Team, das jeden Helden und jede Karte in Code gezeichnet hat.",
            "El equipo de Duvo, que dibujó cada héroe y cada carta con código.")
        .Add("Credits/txtSound", "Music and sound", "Musique et sons", "Musik und Klang", "Música y sonido")
        .Add("Credits/txtSoundBody", "Composed and played by the game itself, note by note.",
            "Composés et joués par le jeu lui-même, note après note.",
            "Vom Spiel selbst komponiert und gespielt, Note für Note.",
            "Compuestos y tocados por el propio juego, nota a nota.")
        .Add("Credits/txtThanks", "Thank you", "Merci", "Danke", "Gracias")
        .Add("Credits/txtThanksBody", "To everyone who plays, tests and hosts a server for friends.",
            "À tous ceux qui jouent, testent et hébergent un serveur pour leurs amis.",
            "An alle, die spielen, testen und für Freunde einen Server betreiben.",
            "A todos los que juegan, prueban y alojan un servidor para sus amigos.");
}
