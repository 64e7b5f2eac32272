/*
 * Sets up two screens, a welcome prompt with links to the rules and a scrolling page, and
 * registers the words of four pages in English, French, German and Spanish. Text keys tie these
 * together: Link labels its button with the titleGeneral of the page it names, the same key that
 * the page's Add method enters. The prompt's own words lie under the Terms prefix. The page screen
 * names no key in its layout and leaves its words to its view.
 */
namespace Duvo.Content.Menus;

/// <summary>The prompt that greets a new player, and the pages that say what the game stores and asks of them.</summary>
public sealed class LegalPages : IContentPack
{
    /// <summary>
    /// Serves both the prompt's layout and its text group, so that a new prefix reaches both at
    /// once. The pages do not use it, as theirs begin with General/.
    /// </summary>
    private const string Terms = "Screens/LegalValidation/";

    /// <summary>A button that bears a page's title.</summary>
    public static RectNode Link(string page, Action onClick) =>
        Buttons.Of(Swatch.Slate, onClick, Text($"General/{page}/titleGeneral").FontSize(34)).Height(100).Wide();

    public void Build(ContentBuilder content)
    {
        // The close argument is null where the page screen below passes a button, so this layout
        // offers just the links and the accept button. In a link, the page name picks the label
        // and the handler decides what a click does, and nothing checks that the two agree.
        // FairPlay goes with OnEulaButtonClick, for one, so look at both when you add or move a
        // link.
        content.AddScreen<LegalValidationPromptController>(EScreen.LegalValidationPrompt, Prompt<LegalValidationPromptView>(view => Dialog(
            Title(Terms + "txtTitle"),
            close: null,
            Row(Icon(Icons.Sun, 130), Icon(Icons.Swords, 170), Icon(Icons.Moon, 120)),
            Paragraph(Terms + "txtMessage"),
            Column(
                Link("TermsOfService", view.OnTermsOfUseButtonClick),
                Link("FairPlay", view.OnEulaButtonClick),
                Link("PrivacyPolicy", view.OnPrivacyPolicyButtonClick)).Gap(14).Pad(110, 0),
            Buttons.Gold(Terms + "btnAccept", view.OnConfirmButtonClick).MinWidth(480))));

        // Neither the title nor the paragraph has a key: As hands them to the view, which has to
        // supply the words. The paragraph is hidden because it is a template, and ItemsAs hands
        // over the container beside it. The height is fixed at 960, so that a long page scrolls
        // instead of stretching the dialog.
        content.AddScreen<SettingsPrivacyPolicyPromptController>(EScreen.SettingsPrivacyPolicyPrompt,
            Prompt<SettingsPrivacyPolicyPromptView>(
            view => Dialog(
                Title().As(out view.titleTxt),
                Buttons.Close(view.Back),
                Well(ScrollList(Paragraph().Align(Anchor.TopLeft).As(out view.contentTxtTemplate).Hidden())
                    .ItemsAs(out view.contentContainer).Pad(30, 24).Height(960)).Pad(6))));

        // Only their place tells the languages apart: two translations that are swapped still
        // compile, and the mistake shows up only on the display.
        content.Texts(Terms)
            .Add("txtTitle", "Welcome to Duvo!", "Bienvenue dans Duvo !", "Willkommen bei Duvo!", "¡Te esperábamos en Duvo!")
            .Add("txtMessage",
                "Before your first battle, have a look at the house rules. They are short.",
                "Avant ton premier combat, jette un œil aux règles de la maison. Elles sont courtes.",
                "Wirf vor deinem ersten Kampf einen Blick auf die Hausregeln. Sie sind kurz.",
                "Antes de tu primera batalla, echa un vistazo a las normas de la casa. Son breves.")
            .Add("btnAccept", "Accept and play", "Accepter et jouer", "Zustimmen und spielen", "Aceptar y jugar");
        // The last part of each prefix is the name that Link puts into its key: Link with
        // PrivacyPolicy asks for General/PrivacyPolicy/titleGeneral. If a group is renamed here
        // and its link is not, the button asks for a key that is no longer entered. Credits
        // follows the same pattern, though the welcome prompt has no link to it.
        AddPrivacyPolicy(content.Texts("General/PrivacyPolicy/"));
        AddTermsOfService(content.Texts("General/TermsOfService/"));
        AddFairPlay(content.Texts("General/FairPlay/"));
        AddCredits(content.Texts("General/Credits/"));
    }

    /// <summary>
    /// A raw string keeps its line breaks and loses the indentation up to the closing quotes, so
    /// each source line is a line of the page, five in each language. Wrapping a long line for
    /// looks would put a break into the text. The page states what is kept, where, and who can read
    /// it; when the game changes any of that, all four versions have to follow.
    /// </summary>
    private static void AddPrivacyPolicy(TextGroup texts) => texts
        .Add("titleGeneral", "Privacy", "Confidentialité", "Datenschutz", "Privacidad")
        .Add("txtGeneral",
            """
            Duvo asks for no e-mail address, no password and no payment.
            Your settings and the key to your account are kept in the game's data folder on this computer.
            The server keeps your name, cards, trophies, friends, clan and messages. Unless you join someone else's server, it too runs on this computer.
            On someone else's server, its owner can read that data, and other players see your name, profile and messages.
            Nothing is sent to anyone else.
            """,
            """
            Duvo ne demande ni adresse e-mail, ni mot de passe, ni paiement.
            Tes réglages et la clé de ton compte sont conservés dans le dossier de données du jeu, sur cet ordinateur.
            Le serveur conserve ton nom, tes cartes, tes trophées, tes amis, ton clan et tes messages. Sauf si tu rejoins celui de quelqu’un d’autre, il tourne lui aussi sur cet ordinateur.
            Sur le serveur de quelqu’un d’autre, son propriétaire peut lire ces données, et les autres joueurs voient ton nom, ton profil et tes messages.
            Rien n’est envoyé à qui que ce soit d’autre.
            """,
            """
            Duvo verlangt weder E-Mail-Adresse noch Passwort noch Bezahlung.
            Deine Einstellungen und der Schlüssel zu deinem Konto liegen im Datenordner des Spiels auf diesem Computer.
            Der Server speichert Name, Karten, Trophäen, Freunde, Clan und Nachrichten. Solange du keinem fremden Server beitrittst, läuft auch er auf diesem Computer.
            Auf einem fremden Server kann dessen Betreiber diese Daten lesen, und andere sehen deinen Namen, dein Profil und deine Nachrichten.
            An Dritte wird nichts gesendet.
            """,
            """
            Duvo no pide correo electrónico, contraseña ni pago alguno.
            Tus ajustes y la clave de tu cuenta se guardan en la carpeta de datos del juego, en este ordenador.
            El servidor guarda tu nombre, cartas, trofeos, amigos, clan y mensajes. Salvo que entres en el de otra persona, también funciona en este ordenador.
            En el servidor de otra persona, su dueño puede leer esos datos, y los demás ven tu nombre, tu perfil y tus mensajes.
            No se envía nada a nadie más.
            """);

    /// <summary>
    /// Three lines in each language, in the same order: the warranty, what play earns, and the
    /// account. The last goes together with the privacy page, which says that the key to the
    /// account is kept in the data folder; if the key moves, both pages need new words.
    /// </summary>
    private static void AddTermsOfService(TextGroup texts) => texts
        .Add("titleGeneral", "Terms of use", "Conditions d’utilisation", "Nutzungsbedingungen", "Condiciones de uso")
        .Add("txtGeneral",
            """
            Duvo is free to play and comes as it is, without any warranty.
            Coins, Vudizura and cards are earned by playing. They cannot be bought with money and are worth none.
            An account belongs to one server. If you delete the game's data folder, the account is gone for good.
            """,
            """
            Duvo est gratuit et fourni tel quel, sans aucune garantie.
            Les pièces, le Vudizura et les cartes se gagnent en jouant. Ils ne s’achètent pas et ne valent pas d’argent.
            Un compte appartient à un seul serveur. Si tu supprimes le dossier de données du jeu, ton compte est perdu pour de bon.
            """,
            """
            Duvo ist kostenlos und wird ohne jede Gewähr bereitgestellt.
            Münzen, Vudizura und Karten verdienst du beim Spielen. Sie sind nicht für Geld zu haben und auch keines wert.
            Ein Konto gehört zu genau einem Server. Löschst du den Datenordner des Spiels, ist das Konto für immer verloren.
            """,
            """
            Duvo es gratuito y se ofrece tal cual, sin garantía alguna.
            Las monedas, el Vudizura y las cartas se ganan jugando. No se compran con dinero ni valen dinero.
            Cada cuenta pertenece a un solo servidor. Si borras la carpeta de datos del juego, la cuenta se pierde para siempre.
            """);

    private static void AddFairPlay(TextGroup texts) => texts
        .Add("titleGeneral", "Fair play", "Fair-play", "Fairplay", "Juego limpio")
        .Add("txtGeneral",
            "Be kind in names and in chat.\nFinish your battles. Leaving one, by closing the game or by staying away for 45\u00A0seconds, "
            + "counts as a defeat.\nDo not use a changed game against other players.",
            "Reste aimable dans les noms et le chat.\nTermine tes combats. En quitter un, en fermant le jeu ou en restant absent "
            + "45\u00A0secondes, compte comme une défaite.\nN’utilise pas de jeu modifié contre d’autres joueurs.",
            "Bleib freundlich, bei Namen wie im Chat.\nSpiel deine Kämpfe zu Ende. Wer einen verlässt, indem er das Spiel schließt "
            + "oder 45\u00A0Sekunden wegbleibt, verliert ihn.\nTritt nicht mit einem veränderten Spiel gegen andere an.",
            "Sé amable en los nombres y en el chat.\nTermina tus batallas. Abandonar una, cerrando el juego o ausentándote "
            + "45\u00A0segundos, cuenta como derrota.\nNo uses un juego modificado contra otras personas.");

    private static void AddCredits(TextGroup texts)
    {
        // One list is inserted into all four languages, so that a library is added or dropped in a
        // single place.
        const string Libraries = "SDL, Silk.NET, SkiaSharp, Svg.Skia, HarfBuzz, MessagePack, SQLite, .NET";
        // Two kinds of break are at work: a newline parts the three entries, while the br tag
        // stays inside an entry, between its bold heading and its value. The typeface and its
        // licence are typed out in each language, so a change there has to be made four times.
        texts.Add("titleGeneral", "Credits", "Crédits", "Mitwirkende", "Créditos").Add("txtGeneral",
            $"<b>Game, pictures and music</b><br>The Duvo team\n<b>Typeface</b><br>Roboto (SIL Open Font License)\n<b>Built with</b><br>{Libraries}",
            $"<b>Jeu, images et musique</b><br>L’équipe Duvo\n<b>Police</b><br>Roboto (SIL Open Font License)\n<b>Réalisé avec</b><br>{Libraries}",
            $"<b>Spiel, Bilder und Musik</b><br>Das Duvo-Team\n<b>Schrift</b><br>Roboto (SIL Open Font License)\n<b>Gebaut mit</b><br>{Libraries}",
            $"<b>Juego, imágenes y música</b><br>El equipo de Duvo\n<b>Tipografía</b><br>Roboto (SIL Open Font License)\n<b>Hecho con</b><br>{Libraries}");
    }
}
