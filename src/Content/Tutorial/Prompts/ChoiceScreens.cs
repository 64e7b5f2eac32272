/*
 * Registers three tutorial screens, six illustrated lesson pages and their texts in four
 * languages. Build hands the content builder each screen's controller with a node layout, and each
 * page as a separate asset. The information screen holds no page itself: InformationPopups, which
 * TutorialPack puts in the tutorial's module configuration, lists by asset path which pages belong
 * to which battle. Screens, pages, paths and texts are tied together only by strings put together
 * from a page's short name, so those names must agree throughout. The class keeps no mutable
 * state.
 */
namespace Duvo.Content.Tutorial.Prompts;

/// <summary>The pages before a training battle, the prompt that ends the training, and the offer to skip the tutorial.</summary>
public sealed class ChoiceScreens : IContentPack
{
    /// <summary>
    /// Ends in a slash because keys are appended as they are: Terms + "btnNext" gives
    /// "Screens/TutorialPrompts/btnNext". DialogueScreens registers its texts under a constant of
    /// the same value, so a key added here shares one set of names with the keys there.
    /// </summary>
    public const string Terms = "Screens/TutorialPrompts/";
    private const string Bundle = "tutorialpages";

    /// <summary>The pages shown before each training battle, for the tutorial's configuration.</summary>
    public static InformationPopupData[] InformationPopups =>
    [
        Popup(InformationPopupData.InformationType.FIRST_BATTLE, "Moving", "Attacking"),
        Popup(InformationPopupData.InformationType.SECOND_BATTLE, "Hirelings", "Spells"),
        Popup(InformationPopupData.InformationType.THIRD_BATTLE, "DayNight", "Portals"),
    ];

    /// <summary>
    /// Each name serves three times: "DayNight" becomes the asset PageDayNight, the heading key
    /// txtDayNightTitle and the paragraph key txtDayNight. The same word is also written out in
    /// InformationPopups. The compiler checks none of these links, so a rename has to be made in
    /// the row, the popups and the text keys together.
    /// </summary>
    private static readonly (string Name, Picture Icon, Swatch Swatch)[] Pages =
    [
        ("Moving", Icons.Boot, Swatch.Green),
        ("Attacking", Icons.Sword, Swatch.Red),
        ("Hirelings", Icons.Helmet, Swatch.Blue),
        ("Spells", Icons.Cards, Swatch.Violet),
        ("DayNight", Icons.Moon, Swatch.Slate),
        ("Portals", Icons.Flag, Swatch.Gold),
    ];

    /// <summary>
    /// A new lesson page takes a row in Pages, two texts below (txt{name}Title and txt{name}) and
    /// its name in one of the InformationPopups. The loop then makes the asset without further
    /// change here.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        content.AddScreen<FTUETutorialPromptController>(EScreen.FTUETutorialPromptView, Information());
        // This layout wires no click callback of its own, although its caption invites a click
        // anywhere. It hands the view only the caption, as clickHint, and that starts hidden.
        content.AddScreen<TrainingCompletedPromptController>(EScreen.TrainingCompletedPrompt, TrainingCompleted());
        content.AddScreen<TutorialSkipPromptController>(EScreen.TutorialSkipPrompt, Skip());
        // Bundle and asset name must match what Popup puts in its AssetPath, which takes the two
        // in the opposite order: "PageMoving" in "tutorialpages" is added here and referred to
        // there.
        foreach (var (name, icon, swatch) in Pages)
            content.Add(Bundle, $"Page{name}", Page(name, icon, swatch));

        // These keys live under the prefix that TutorialScript.Terms also uses, not under this
        // class's Terms, and none of the three layouts below refers to them. The strings are not
        // interpolated, so {[currency]} is registered literally and has to stay intact in each
        // translation.
        content.Texts("General/Tutorial/")
            .Add("titleWelcomePrompt", "Welcome, hero!", "Bienvenue parmi nous !", "Willkommen in Duvo!", "¡Te damos la bienvenida!")
            .Add("textWelcomePrompt",
                "Vudizura {[currency]} are Duvo's rarest treasure. You have a few already, up in the top bar: spend them on chests and treasures in the shop!",
                "Les Vudizura {[currency]} sont le trésor le plus rare de Duvo. Tu en as déjà quelques-uns, en haut de l’écran : dépense-les en coffres et trésors dans la boutique !",
                "Vudizura {[currency]} sind Duvos seltenster Schatz. Ein paar hast du schon, oben in der Leiste: Gib sie im Laden für Truhen und Schätze aus!",
                "Los Vudizura {[currency]} son el tesoro más raro de Duvo. Ya tienes unos cuantos, arriba en la barra: ¡gástalos en cofres y tesoros de la tienda!")
            .Add("btnConfirm", "Great!", "Super !", "Super!", "¡Genial!");
        // After the key come English, French, German and Spanish, in that order; they are all
        // plain strings, so a swapped pair still compiles. Page puts its keys together from a
        // name, so a search for "txtMovingTitle" finds no use of it, though the Moving page shows
        // it.
        content.Texts(Terms)
            .Add("txtBeforeBattle", "Before you fight", "Avant le combat", "Vor dem Kampf", "Antes de luchar")
            .Add("btnNext", "Next", "Suivant", "Weiter", "Siguiente")
            .Add("btnPrevious", "Back", "Retour", "Zurück", "Atrás")
            .Add("btnLetsGo", "Let's go!", "C’est parti !", "Los geht's!", "¡Vamos!")
            .Add("txtMovingTitle", "Move your hero", "Déplace ton héroïne", "Bewege deine Heldin", "Mueve a tu heroína")
            .Add("txtMoving",
                "Click your hero, then click a glowing tile to walk there.",
                "Clique sur ton héroïne, puis sur une case lumineuse pour t’y rendre.",
                "Klicke auf deine Heldin und dann auf ein leuchtendes Feld, um dorthin zu gehen.",
                "Haz clic en tu heroína y luego en una casilla brillante para ir allí.")
            .Add("txtAttackingTitle", "Strike first", "Frappe en premier", "Schlag zuerst zu", "Golpea primero")
            .Add("txtAttacking",
                "Click an enemy in reach to attack it. Bring its hero down to win!",
                "Clique sur un ennemi à portée pour l’attaquer. Mets son héros à terre pour gagner !",
                "Klicke auf einen Gegner in Reichweite, um ihn anzugreifen. Besiege seinen Helden, um zu gewinnen!",
                "Haz clic en un enemigo a tu alcance para atacarlo. ¡Derrota a su héroe para ganar!")
            .Add("txtHirelingsTitle", "Call your hirelings", "Appelle tes mercenaires", "Ruf deine Söldner", "Llama a tus mercenarios")
            .Add("txtHirelings",
                "Click a hireling at the bottom, then a tile next to your hero. They fight at your side.",
                "Clique sur un mercenaire en bas, puis sur une case près de ton héroïne. Il se bat à tes côtés.",
                "Klicke unten auf einen Söldner und dann auf ein Feld neben deiner Heldin. Er kämpft an deiner Seite.",
                "Haz clic en un mercenario abajo y luego en una casilla junto a tu heroína. Lucha a tu lado.")
            .Add("txtSpellsTitle", "Cast your spells", "Lance tes sorts", "Wirke deine Zauber", "Lanza tus hechizos")
            .Add("txtSpells",
                "Each spell card costs mana. Click a card, then click where it should land.",
                "Chaque carte de sort coûte du mana. Clique sur une carte, puis là où elle doit frapper.",
                "Jede Zauberkarte kostet Mana. Klicke auf eine Karte und dann auf ihr Ziel.",
                "Cada carta de hechizo cuesta maná. Haz clic en una carta y luego donde debe caer.")
            .Add("txtDayNightTitle", "Day and night", "Le jour et la nuit", "Tag und Nacht", "El día y la noche")
            .Add("txtDayNight",
                "Every few turns, day turns to night. Some heroes and cards grow stronger in the dark.",
                "Tous les quelques tours, le jour laisse place à la nuit. Certains héros et cartes sont plus forts dans le noir.",
                "Alle paar Züge wird aus Tag Nacht. Manche Helden und Karten werden im Dunkeln stärker.",
                "Cada pocos turnos, el día se vuelve noche. Algunos héroes y cartas se hacen más fuertes en la oscuridad.")
            .Add("txtPortalsTitle", "Mind the portals", "Gare aux portails", "Achte auf die Portale", "Cuidado con los portales")
            .Add("txtPortals",
                "Walk a unit into the enemy's portal to hurt their hero. Guard your own!",
                "Fais entrer une unité dans le portail ennemi pour blesser son héros. Protège le tien !",
                "Führe eine Einheit in das gegnerische Portal, um dessen Helden zu verletzen. Schütze dein eigenes!",
                "Lleva una unidad al portal enemigo para herir a su héroe. ¡Protege el tuyo!")
            .Add("txtTrainingCompleted", "Training complete!", "Entraînement terminé !", "Training geschafft!", "¡Entrenamiento completado!")
            .Add("txtTrainingCompletedHint",
                "You know everything you need. Real opponents are waiting for you!",
                "Tu sais tout ce qu’il faut. De vrais adversaires t’attendent !",
                "Du weißt alles, was du brauchst. Echte Gegner warten auf dich!",
                "Ya sabes todo lo necesario. ¡Te esperan rivales de verdad!")
            .Add("txtClickAnywhere", "Click anywhere to continue", "Clique n’importe où pour continuer", "Klicke irgendwo, um fortzufahren",
                "Haz clic en cualquier lugar para continuar")
            .Add("txtSkipTitle", "Welcome to Duvo!", "Bienvenue dans Duvo !", "Willkommen bei Duvo!", "¡Te esperábamos en Duvo!")
            .Add("txtSkipMessage",
                "New here? A short first battle shows you how to play. Already know the game? You can skip it.",
                "Tu débutes ? Un court premier combat te montre comment jouer. Tu connais déjà le jeu ? Tu peux le passer.",
                "Neu hier? Ein kurzer erster Kampf zeigt dir, wie man spielt. Du kennst das Spiel schon? Dann überspring ihn.",
                "¿Eres nuevo? Una breve primera batalla te enseña a jugar. ¿Ya conoces el juego? Puedes saltarla.")
            .Add("btnPlayTutorial", "Show me", "Montre-moi", "Zeig's mir", "Enséñame")
            .Add("btnSkipTutorial", "Skip", "Passer", "Überspringen", "Saltar");
    }

    /// <summary>
    /// Keeps the order of the names given: FIRST_BATTLE gets PageMoving, then PageAttacking. Only
    /// paths are made, no nodes, so a misspelt name passes here unnoticed.
    /// </summary>
    private static InformationPopupData Popup(InformationPopupData.InformationType type, params string[] pages) =>
        new() { Type = type, Contents = [.. pages.Select(page => new AssetPath($"Page{page}", Bundle))] };

    /// <summary>
    /// The container starts empty, and all three buttons start hidden; each is handed to the view,
    /// which has to reveal those that fit the current page. The row's fixed height does not depend
    /// on which of them show. "Let's go!" is wired to OnQuit, so leaving the pages is the way
    /// forward, not a cancel.
    /// </summary>
    private static RectNode Information() => Prompt<FTUETutorialPromptView>(view => Dialog(Title(Terms + "txtBeforeBattle"), null,
        Area().Size(820, 700).As(out view.container),
        Row(
            Buttons.Blue(Terms + "btnPrevious", view.OnPrevious).As(out view.previousButton).Hidden(),
            Buttons.Blue(Terms + "btnNext", view.OnNext).MinWidth(360).As(out view.nextButton).Hidden(),
            Buttons.Gold(Terms + "btnLetsGo", view.OnQuit).MinWidth(360).As(out view.quitButton).Hidden()).Gap(30).Height(Theme.ButtonHeight)));

    /// <summary>
    /// Sized for the information screen's container: the 760 wide paragraph leaves 60 of its 820
    /// free. The glow, at 520, is larger than its 420 area and reaches past it, behind the 300 disc
    /// and the 190 icon. The node's name repeats the asset name that Build registers.
    /// </summary>
    private static RectNode Page(string name, Picture icon, Swatch swatch) => Column(
            Area(Radiance(520, Theme.Highlight.WithAlpha(.3f)), Icon(Surfaces.Disc(swatch), 300), Icon(icon, 190)).Size(420),
            Heading(Terms + $"txt{name}Title"),
            Paragraph(Terms + $"txt{name}").Width(760))
        .Gap(24).Fill().Named($"Page{name}");

    /// <summary>On a backdrop of its own: the hub's buttons would read through its words.</summary>
    private static RectNode TrainingCompleted() => Prompt<TrainingCompletedPromptView>(view => Area(Solid(Theme.Dimmer).Fill(), Column(
        Ribbon(Title(Terms + "txtTrainingCompleted").FontSize(60), Swatch.Gold).Height(150),
        Area(Radiance(1000, Theme.Highlight), Icon(Surfaces.Halo, 700).Tint(Theme.Highlight.WithAlpha(.45f)), Icon(Icons.Trophy, 380).Sparkling(260))
            .Height(560),
        Paragraph(Terms + "txtTrainingCompletedHint").Width(820),
        Caption(Terms + "txtClickAnywhere").Pulsing().As(out view.clickHint).Hidden()).Gap(36).Width(1000).At(Anchor.Center)).Fill());

    /// <summary>
    /// Both answers are visible from the start, and the view receives only their callbacks, no
    /// nodes. OnConfirm means playing the tutorial and OnSkipped passing it by, so swapping the two
    /// would reverse the player's choice.
    /// </summary>
    private static RectNode Skip() => Prompt<TutorialSkipPromptView>(view => Dialog(Title(Terms + "txtSkipTitle"), null,
        Area(Icon(Surfaces.Disc(Swatch.Violet), 260), Icon(Icons.Swords, 170)).Height(280),
        Paragraph(Terms + "txtSkipMessage"),
        Row(
            Buttons.Blue(Terms + "btnSkipTutorial", view.OnSkipped).Wide(),
            Buttons.Gold(Terms + "btnPlayTutorial", view.OnConfirm).Wide()).Gap(30)));
}
