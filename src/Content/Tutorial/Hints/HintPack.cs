/*
 * Registers the hint screen, the list of hints for training battles and the words of both in four
 * languages. `Build` ties the three together through text keys that start with `Terms`, so a hint
 * and its words meet only if their keys match letter for letter. `Screen` composes the shade and
 * the bubbles with `Shade` and `Bubble`. Those two return a node for the tree and also enter it,
 * or its prompt, in the lists of the view that is passed through them, so calling them has an
 * effect beyond the result.
 */
using Duvo.Content.Match;

namespace Duvo.Content.Tutorial.Hints;

/// <summary>The hint bubble, and the hints of the training battles.</summary>
public sealed class HintPack : IContentPack
{
    /// <summary>
    /// Begins the key of every text in this pack: "titlePotion" is registered under it and asked
    /// for as "General/Hints/titlePotion". The hints, the tap line in the bubble and the registered
    /// texts all read this constant, so a change here moves them together.
    /// </summary>
    public const string Terms = "General/Hints/";
    /// <summary>
    /// Shared by all the bubbles. The width of the text inside is computed from it, so a new value
    /// also changes where the lines wrap in every language.
    /// </summary>
    private const float BubbleWidth = 600;

    /// <summary>
    /// Keys are plain strings, so the compiler catches no mismatch between a hint and its words. To
    /// add a hint, add its entry to the list and both its title and its description to the texts;
    /// to rename a key, change it in both places.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        content.AddScreen<HintPromptController>(EScreen.HintPrompt, Screen());
        // Priorities start at 0 for the guard, fragment and portal hints. The hints that explain
        // the time of day, level badge, potion, ability and enemy mana share 1. Summoning,
        // attacking, casting, moving and ending the turn follow with 2 to 6, a number each; these
        // five are also the ones with a cooldown above 0 and with `multipleDisplayInGame` set. A
        // new hint should take its number with this scale in mind. The hand is the same one that
        // the scripted first battle uses for its clicks.
        content.AddMatchConfig("tutorial", nameof(GamePlayConfig.TutorialHintModuleConfig), new TutorialHintModuleConfig
        {
            hintDisplayTime = 5,
            tierWithHints = new("tier1"),
            gemId = BoardObjects.Gem,
            hand = TutorialLooks.Hand,
            tutorialHint =
            [
                new GuardZoneTutorialHint { priority = 0, cooldown = 0, title = Terms + "titleGuardZone", description = Terms + "txtGuardZone" },

                // The red zones first, when the board first shows them; the shields on the moves once a zone is within a step.
                new GuardZoneSightTutorialHint { priority = 0, cooldown = 0, title = Terms + "titleGuardZoneSight", description = Terms + "txtGuardZoneSight" },
                new GuardStopTutorialHint { priority = 0, cooldown = 0, title = Terms + "titleGuardStop", description = Terms + "txtGuardStop" },
                new SunMoonFragmentTutorialHint { priority = 0, cooldown = 0, title = Terms + "titleFragment", description = Terms + "txtFragment" },
                new PortalRushTutorialHint { priority = 0, cooldown = 0, title = Terms + "titlePortal", description = Terms + "txtPortal" },
                new TimeOfDayTutorialHint { priority = 1, cooldown = 0, title = Terms + "titleTimeOfDay", description = Terms + "txtTimeOfDay" },

                // What the board and the bar show from the first training battle on, each once, where the player first meets it.
                new LevelBadgeTutorialHint { priority = 1, cooldown = 0, title = Terms + "titleLevelBadge", description = Terms + "txtLevelBadge" },
                new PotionTutorialHint { priority = 1, cooldown = 0, title = Terms + "titlePotion", description = Terms + "txtPotion" },
                new AbilityTutorialHint { priority = 1, cooldown = 0, title = Terms + "titleAbility", description = Terms + "txtAbility" },
                new EnemyManaTutorialHint { priority = 1, cooldown = 0, title = Terms + "titleEnemyMana", description = Terms + "txtEnemyMana" },
                new SummonMinionsTutorialHint
                {
                    priority = 2, cooldown = 1, multipleDisplayInGame = true, title = Terms + "titleSummon", description = Terms + "txtSummon",
                },
                new AttackTutorialHint
                {
                    priority = 3, cooldown = 1, multipleDisplayInGame = true, title = Terms + "titleAttack", description = Terms + "txtAttack",
                },
                new CastSpellTutorialHint
                {
                    priority = 4, cooldown = 2, multipleDisplayInGame = true, title = Terms + "titleCastSpell", description = Terms + "txtCastSpell",
                },
                new MovementTutorialHint
                {
                    priority = 5, cooldown = 2, multipleDisplayInGame = true, title = Terms + "titleMovement", description = Terms + "txtMovement",
                },
                new EndTurnTutorialHint
                {
                    priority = 6, cooldown = 1, multipleDisplayInGame = true, title = Terms + "titleEndTurn", description = Terms + "txtEndTurn",
                },
            ],
        });
        // After the key, the words come in a fixed order: English, French, German, Spanish. They
        // are told apart by position alone, so swapping two puts words in the wrong language. What
        // stands in braces, such as {Shield} or {[name]}, is a marker and not a word: it has to be
        // spelled the same in all four. Some keys end in a constant of the hint's class, such as
        // `FarLine` or `NightCards`. They name further lines of the same hint, and taking the
        // suffix from the class keeps both sides equal when it changes.
        content.Texts(Terms)
            .Add("txtClickToContinue", "Click to continue", "Clique pour continuer", "Klicke, um fortzufahren", "Haz clic para continuar")
            .Add("titleGuardZone", "Guarded ground", "Zone gardée", "Bewachter Boden", "Zona vigilada")
            .Add("txtGuardZone",
                "Your unit is on guarded ground. Some enemies strike whoever comes in: step carefully!",
                "Ton unité est en zone gardée. Certains ennemis frappent qui y entre : avance prudemment !",
                "Deine Einheit steht auf bewachtem Boden. Manche Gegner greifen jeden an, der hineinkommt. Vorsicht!",
                "Tu unidad está en zona vigilada. Algunos enemigos atacan a quien entra: ¡con cuidado!")
            .Add("titleGuardZoneSight", "Red tiles", "Cases rouges", "Rote Felder", "Casillas rojas")
            .Add("txtGuardZoneSight",
                "Red tiles are guarded by enemies. A unit that steps onto one must stop there, and some enemies strike it.",
                "Les cases rouges sont gardées par l’ennemi. Une unité qui y entre doit s’y arrêter, et certains ennemis la frappent.",
                "Rote Felder werden von Gegnern bewacht. Eine Einheit, die eines betritt, muss dort stehen bleiben, und manche greifen sie an.",
                "Las casillas rojas están vigiladas por el enemigo. Una unidad que entra en una debe detenerse allí, y algunos enemigos la atacan.")
            .Add("titleGuardStop", "Guard marks", "Marques de garde", "Zeichen der Wache", "Marcas de guardia")
            .Add("txtGuardStop",
                "A guard {Shield} marks a blue tile among the red ones: an enemy guards it. You can go there, but you must stop on it.",
                "Une garde {Shield} marque une case bleue parmi les rouges : l’ennemi la garde. Tu peux y aller, mais tu dois t’y arrêter.",
                "Eine Wache {Shield} markiert ein blaues Feld zwischen den roten: Ein Gegner bewacht es. Du kannst dorthin, musst dort aber stehen bleiben.",
                "Una guardia {Shield} marca una casilla azul entre las rojas: el enemigo la vigila. Puedes ir, pero debes detenerte allí.")
            .Add("titleFragment", "A fragment appeared!", "Un fragment est apparu !", "Ein Splitter ist erschienen!", "¡Apareció un fragmento!")
            .Add("txtFragment",
                "Walk onto the glowing fragment to pick it up. Fragments fill special chests.",
                "Marche sur le fragment lumineux pour le ramasser. Les fragments remplissent des coffres spéciaux.",
                "Geh auf den leuchtenden Splitter, um ihn aufzuheben. Splitter füllen besondere Truhen.",
                "Pisa el fragmento brillante para recogerlo. Los fragmentos llenan cofres especiales.")
            .Add("txtFragment" + SunMoonFragmentTutorialHint.FarLine,
                "The glowing fragment lies too far for this turn. Walk your hero toward it, and step onto it on a later turn. Fragments fill special chests.",
                "Le fragment lumineux est trop loin pour ce tour-ci. Avance ton héros vers lui, et marche dessus à un prochain tour. Les fragments remplissent des coffres spéciaux.",
                "Der leuchtende Splitter ist für diesen Zug zu weit weg. Geh mit deinem Helden auf ihn zu und tritt in einem späteren Zug darauf. Splitter füllen besondere Truhen.",
                "El fragmento brillante está demasiado lejos para este turno. Acerca a tu héroe y písalo en un turno posterior. Los fragmentos llenan cofres especiales.")
            .Add("titlePortal", "Through the portal!", "Par le portail !", "Durch das Portal!", "¡Por el portal!")
            .Add("txtPortal",
                "A hero who stops on the enemy's portal wins the battle. Hirelings cannot take it.",
                "Un héros qui s’arrête sur le portail ennemi gagne la bataille. Les mercenaires ne le peuvent pas.",
                "Ein Held, der auf dem gegnerischen Portal stehen bleibt, gewinnt den Kampf. Söldner können das nicht.",
                "Un héroe que se detiene en el portal enemigo gana la batalla. Los mercenarios no pueden tomarlo.")
            .Add("titleTimeOfDay", "Night falls", "La nuit tombe", "Die Nacht bricht herein", "Cae la noche")
            .Add("txtTimeOfDay",
                "Each hero takes their night form until day comes back:",
                "Chaque héros prend sa forme de nuit jusqu’au retour du jour :",
                "Jeder Held nimmt seine Nachtgestalt an, bis der Tag zurückkehrt:",
                "Cada héroe toma su forma nocturna hasta que vuelva el día:")
            .Add("txtTimeOfDay" + TimeOfDayTutorialHint.FormLine,
                "{[name]}: <b>{[day]}</b> » <b>{[night]}</b>\n{[changes]}",
                "{[name]} : <b>{[day]}</b> » <b>{[night]}</b>\n{[changes]}",
                "{[name]}: <b>{[day]}</b> » <b>{[night]}</b>\n{[changes]}",
                "{[name]}: <b>{[day]}</b> » <b>{[night]}</b>\n{[changes]}")
            .Add("txtTimeOfDay" + TimeOfDayTutorialHint.NightCards,
                "{Moon} Works only by night: {[cards]}", "{Moon} Ne marche que la nuit : {[cards]}", "{Moon} Wirkt nur nachts: {[cards]}",
                "{Moon} Solo sirve de noche: {[cards]}")
            .Add("txtTimeOfDay" + TimeOfDayTutorialHint.DayCards,
                "{Sun} Waits for the day: {[cards]}", "{Sun} Attend le jour : {[cards]}", "{Sun} Wartet auf den Tag: {[cards]}",
                "{Sun} Espera al día: {[cards]}")
            .Add("titleLevelBadge", "Levels", "Niveaux", "Stufen", "Niveles")
            .Add("txtLevelBadge",
                "The star beside a unit's health shows its level: the higher, the stronger. A hireling has its card's level, which you raise in your deck.",
                "L’étoile à côté de la santé d’une unité montre son niveau : plus il est haut, plus elle est forte. Un mercenaire a le niveau de sa carte, que tu montes dans ton deck.",
                "Der Stern neben dem Leben einer Einheit zeigt ihre Stufe: Je höher, desto stärker. Ein Söldner hat die Stufe seiner Karte, die du im Deck verbesserst.",
                "La estrella junto a la salud de una unidad muestra su nivel: cuanto más alto, más fuerte. Un mercenario tiene el nivel de su carta, que subes en tu mazo.")
            .Add("titlePotion", "Red potions", "Potions rouges", "Rote Tränke", "Pociones rojas")
            .Add("txtPotion",
                "A red potion heals the unit that walks onto it. Save it for when your hero is hurt.",
                "Une potion rouge soigne l’unité qui marche dessus. Garde-la pour quand ton héroïne est blessée.",
                "Ein roter Trank heilt die Einheit, die darauf tritt. Heb ihn auf, bis deine Heldin verletzt ist.",
                "Una poción roja cura a la unidad que la pisa. Guárdala para cuando tu heroína esté herida.")
            .Add("titleEnemyMana", "Enemy mana", "Le mana ennemi", "Gegnerisches Mana", "Maná enemigo")
            .Add("txtEnemyMana",
                "The number beside {[name]}'s portrait is his mana: the more he has, the bigger the spells he can cast.",
                "Le nombre à côté du portrait de {[name]} est son mana : plus il en a, plus ses sorts peuvent être puissants.",
                "Die Zahl neben dem Bild von {[name]} ist sein Mana: Je mehr er hat, desto größere Zauber kann er wirken.",
                "El número junto al retrato de {[name]} es su maná: cuanto más tiene, más grandes son los hechizos que puede lanzar.")
            .Add("titleSummon", "Call for help", "Appelle des renforts", "Hol dir Hilfe", "Pide ayuda")
            .Add("txtSummon",
                "Click a hireling at the bottom, then a tile next to your hero.",
                "Clique sur un mercenaire en bas, puis sur une case près de ton héroïne.",
                "Klicke unten auf einen Söldner und dann auf ein Feld neben deiner Heldin.",
                "Haz clic en un mercenario abajo y luego en una casilla junto a tu heroína.")
            .Add("titleAttack", "Attack!", "À l’attaque !", "Angriff!", "¡Al ataque!")
            .Add("txtAttack",
                "An enemy is in reach. Click your unit, then click the enemy.",
                "Un ennemi est à portée. Clique sur ton unité, puis sur l’ennemi.",
                "Ein Gegner ist in Reichweite. Klicke auf deine Einheit und dann auf den Gegner.",
                "Hay un enemigo a tu alcance. Haz clic en tu unidad y luego en el enemigo.")
            .Add("titleCastSpell", "Cast a spell", "Lance un sort", "Wirke einen Zauber", "Lanza un hechizo")
            .Add("txtCastSpell",
                "You have enough mana for a card. Click it, then click its target.",
                "Tu as assez de mana pour une carte. Clique dessus, puis sur sa cible.",
                "Du hast genug Mana für eine Karte. Klicke sie an und dann ihr Ziel.",
                "Tienes maná suficiente para una carta. Haz clic en ella y luego en su objetivo.")
            .Add("titleAbility", "Your hero's power", "Le pouvoir de ton héroïne", "Die Kraft deiner Heldin", "El poder de tu heroína")
            .Add("txtAbility",
                "The button right of your hirelings is your hero's own power, {[ability]}. Click it, then its target.",
                "Le bouton à droite de tes mercenaires est le pouvoir de ton héroïne, {[ability]}. Clique dessus, puis sur sa cible.",
                "Der Knopf rechts neben deinen Söldnern ist die Kraft deiner Heldin, {[ability]}. Klicke darauf und dann auf das Ziel.",
                "El botón a la derecha de tus mercenarios es el poder de tu heroína, {[ability]}. Haz clic en él y luego en su objetivo.")
            .Add("titleMovement", "On the move", "En avant", "Vorwärts", "En marcha")
            .Add("txtMovement",
                "Your hero can still walk. Click your hero, then a glowing tile.",
                "Ton héroïne peut encore marcher. Clique sur elle, puis sur une case lumineuse.",
                "Deine Heldin kann noch gehen. Klicke auf sie und dann auf ein leuchtendes Feld.",
                "Tu heroína aún puede caminar. Haz clic en ella y luego en una casilla brillante.")
            .Add("titleEndTurn", "All done", "C’est tout", "Alles erledigt", "Todo listo")
            .Add("txtEndTurn",
                "Nothing left to do this turn. Click End turn to let your opponent play.",
                "Plus rien à faire ce tour-ci. Clique sur Fin du tour pour laisser jouer ton adversaire.",
                "In diesem Zug gibt es nichts mehr zu tun. Klicke auf Zug beenden, damit dein Gegner spielt.",
                "No queda nada por hacer en este turno. Haz clic en Terminar para que juegue tu rival.");
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so by the time the tree is complete the view has
    /// its four shades, its shield and one prompt per bubble, in the order written here. The shield
    /// is the parent of the shades and starts hidden. RightFloat has a left pivot, so it opens to
    /// the right of its point, 560 in from the left; LeftFloat mirrors it. A side that is not
    /// listed has no prompt in the view. The first battle's steps ask for Top and BottomFloat, so
    /// those two have to stay.
    /// </summary>
    private static RectNode Screen() => Sheer<HintPromptView>(view => Area(
        Area(Shade(view), Shade(view), Shade(view), Shade(view)).Fill().Blocking().Hidden().As(out view.shield),
        Bubble(view, HintPromptControllerInfo.EHintSide.Left, Anchor.Left, 30, 380),
        Bubble(view, HintPromptControllerInfo.EHintSide.Right, Anchor.Right, -30, 380),
        Bubble(view, HintPromptControllerInfo.EHintSide.Top, Anchor.Top, 0, -300),
        Bubble(view, HintPromptControllerInfo.EHintSide.BottomFloat, Anchor.Bottom, 0, 500),
        Bubble(view, HintPromptControllerInfo.EHintSide.RightFloat, Anchor.Left, 560, 0),
        Bubble(view, HintPromptControllerInfo.EHintSide.LeftFloat, Anchor.Right, -560, 0),
        Bubble(view, HintPromptControllerInfo.EHintSide.LeftAlignBottomFloat, Anchor.BottomLeft, 40, 500)).Fill());

    /// <summary>
    /// One pane of the shade over what a menu lesson holds back: dark enough that what lies under it reads at a glance as not for now,
    /// beside the asked button in full light, yet the page still shows through.
    /// </summary>
    private static RectNode Shade(HintPromptView view)
    {
        // At an opacity of .72, 28 percent of the brightness beneath still comes through. A higher
        // value hides more of the page, a lower one sets the asked button off less.
        var shade = Solid(Theme.Dimmer.WithAlpha(.72f)).Named("Shade");
        // The caller puts the pane into the tree, while this list is how the view reaches it. A
        // pane that skipped this step would be in the tree but missing from `shades`.
        view.shades.Add(shade);
        return shade;
    }

    /// <summary>A bubble whose pivot is the point that a positioner puts it on: it opens away from that point.</summary>
    private static RectNode Bubble(HintPromptView view, HintPromptControllerInfo.EHintSide side, Vector2 pivot, float x, float y)
    {
        // Title and text are created without words, since the same bubble serves many hints; their
        // labels are handed to the prompt below, through which they can be filled.
        var title = Heading().Dark().FontSize(40).Named("Title");
        // The 64 is the side padding of the bubble, 32 on the left and 32 on the right, which
        // leaves 600 - 64 = 536 for a line. Change it together with the `Pad` call below, or the
        // text no longer fits the space between the edges.
        var text = Paragraph().Dark().FontSize(34).Width(BubbleWidth - 64).Named("Text");
        // Unlike the title and the text, this line has fixed words, so it gets its key here. The
        // key must be the full one, with the prefix, and its words are among the texts that
        // `Build` adds.
        var tap = Caption(Terms + "txtClickToContinue").Dark().Tint(Theme.BrownInk).Pulsing().Named("TapToContinue");
        // The width is fixed and no height is set, so a longer translation needs more lines and
        // not a wider bubble. The pivot decides which edge stays put meanwhile: with Anchor.Top
        // the bubble extends downward from its point, with Anchor.Bottom upward. The side also
        // names the node, so Top gives "TopHint".
        var bubble = Column(title, text, tap).On(Surfaces.Bubble).Blocking().Pad(32, 26).Gap(8).Width(BubbleWidth).At(pivot, x, y)
            .Named($"{side}Hint");
        // The prompt's `anchor` takes the side and not the pivot, because pivots repeat: Left and
        // RightFloat both use Anchor.Left, and Right and LeftFloat both use Anchor.Right. The side
        // is what tells such bubbles apart, so two bubbles should not be given the same one. The
        // tap line is passed as a whole node, the other two as their labels.
        var prompt = bubble.Add<HintPrompt>();
        (prompt.anchor, prompt.title, prompt.text, prompt.tapToContinue) = (side, title.Require<Label>(), text.Require<Label>(), tap);
        // As with the shades, the tree and the list are filled separately: the returned bubble
        // goes into the tree, and its prompt is reached through this list.
        view.prompts.Add(prompt);
        return bubble;
    }
}
