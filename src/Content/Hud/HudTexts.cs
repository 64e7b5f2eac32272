/*
 * Registers the fixed words of the battle HUD, each entry being a key followed by the English,
 * French, German and Spanish text in that order. Build fills one group whose keys are complete
 * paths and further groups whose short keys stand under a prefix, and passes the last two groups
 * on to AddRefusals and AddTapHints. Tokens in braces, such as {Mana} or the pair {Foe} and
 * {/Foe}, are the same in all four languages of an entry, so a change to one text must keep them
 * and close each pair. Nothing here is computed from the match; the texts are chosen by key
 * elsewhere.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Content.Hud;

/// <summary>The words of the battle HUD.</summary>
public sealed class HudTexts : IContentPack
{
    /// <summary>
    /// The prefix is joined straight onto the short keys, so the closing slash belongs to it:
    /// "btnEndTurn" becomes "Screens/HudScreen/btnEndTurn". It is internal so that other HUD code
    /// can form the same keys instead of repeating the path.
    /// </summary>
    internal const string Terms = "Screens/HudScreen/";

    /// <summary>
    /// The position of an argument alone decides its language, so a text left out or swapped would
    /// put words under the wrong language without any hint from its name.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        // This group has no prefix, because its words are not tied to this one screen's path. Its
        // keys are therefore written out in full, and the box for a hero asks for
        // "General/Ability/txtPassive" in just that form. Of the first two keys, DarAziz goes with
        // the sun and the day, and RovadUvurs with the moon and the night.
        content.Texts()
            .Add("Generic/DarAziz", "{Sun} {Day}By day only{/Day}", "{Sun} {Day}De jour{/Day}", "{Sun} {Day}Nur am Tag{/Day}",
                "{Sun} {Day}Solo de día{/Day}")
            .Add("Generic/RovadUvurs", "{Moon} {Night}By night only{/Night}", "{Moon} {Night}De nuit{/Night}",
                "{Moon} {Night}Nur bei Nacht{/Night}",
                "{Moon} {Night}Solo de noche{/Night}")
            .Add("General/Ability/txtActive", "Active ability", "Capacité active", "Aktive Fähigkeit", "Habilidad activa")
            .Add("General/Ability/txtPassive", "Passive ability", "Capacité passive", "Passive Fähigkeit", "Habilidad pasiva");

        // The objectives name the portals by colour, red for the one to reach and blue for the one
        // to defend. If the portals are ever coloured differently, these sentences have to change
        // in all four languages. "txtOr" is an entry of its own because it joins the two ways to
        // win, the hero and the portal, which are separate texts.
        content.Texts(Terms)
            .Add("btnEndTurn", "END TURN", "FIN DU TOUR", "ZUG BEENDEN", "TERMINAR")
            .Add("txtYourTurn", "Your turn", "À toi de jouer", "Du bist dran", "Tu turno")
            .Add("txtOpponentTurn", "Opponent's turn", "Tour adverse", "Gegner ist dran", "Turno del rival")
            .Add("txtNoClan", "No clan", "Sans clan", "Kein Clan", "Sin clan")
            .Add("txtSecretCard", "Secret", "Secret", "Geheim", "Secreto")
            .Add("txtObjectives", "Two ways to win", "Deux façons de gagner", "Zwei Wege zum Sieg", "Dos formas de ganar")
            .Add("txtObjective_Hero", "Defeat the enemy hero", "Bats le héros adverse", "Besiege den feindlichen Helden",
                "Derrota al héroe rival")
            .Add("txtOr", "or", "ou", "oder", "o")
            .Add("txtObjective_Portal", "Reach the red portal", "Atteins le portail rouge", "Erreiche das rote Portal",
                "Llega al portal rojo")
            .Add("txtObjective_Training", "Only a hero can enter a portal. Keep the enemy away from your blue one!",
                "Seul un héros peut entrer dans un portail. Tiens l’ennemi à l’écart du bleu !",
                "Nur ein Held kann ein Portal betreten. Halte den Gegner von deinem blauen fern!",
                "Solo un héroe puede entrar en un portal. ¡Mantén al rival lejos del azul!")
            .Add("txtEnemySide", "Enemy side", "Camp adverse", "Feindliche Seite", "Lado rival");

        // The refusals share the prefix of the words above, so their keys must differ from those
        // as well as from each other.
        AddRefusals(content.Texts(Terms));
        // The hints get a prefix of their own because their keys are bare names of ENextTap
        // members, which do not show which screen they belong to.
        AddTapHints(content.Texts(HudTapHint.TermPrefix));
    }

    /// <summary>
    /// Adds the short reasons why something can't be played. A key is made of who is refused and
    /// why, joined by an underscore: "txtSpellAlert" and "NotEnoughMana" give
    /// "txtSpellAlert_NotEnoughMana". Reasons that read the same for two users are added in the
    /// loops at the end, so that their wording is kept in one place.
    /// </summary>
    private static void AddRefusals(TextGroup texts)
    {
        // These keys are plain strings that the compiler can't compare with the places that ask
        // for them. Whoever renames one here must rename it there too, letter for letter.
        texts.Add("txtAlert_NotYourTurn", "Wait for your turn", "Attends ton tour", "Warte, bis du dran bist", "Espera tu turno")
            .Add("txtAlert_OutOfReach", "Out of reach", "Hors de portée", "Außer Reichweite", "Fuera de alcance")
            .Add("txtAlert_OutOfSight", "Out of sight", "Hors de vue", "Außer Sicht", "Fuera de la vista")
            .Add("txtAlert_NotATarget", "Not a valid target", "Cible non valable", "Kein gültiges Ziel", "Objetivo no válido")
            .Add("txtUnitAlert_NoAction", "No actions left", "Plus d’action", "Keine Aktion übrig", "Sin acciones")
            .Add("txtUnitAlert_CannotAttack", "Can't attack now", "Ne peut pas attaquer", "Kann gerade nicht angreifen",
                "No puede atacar ahora")
            .Add("txtUnitAlert_PickHeroFirst", "Pick your hero first", "Choisis d’abord ton héros", "Wähle zuerst deinen Helden",
                "Elige primero a tu héroe")
            .Add("txtSpellAlert_NotEnoughMana", "Not enough mana {Mana}", "Pas assez de mana {Mana}", "Nicht genug Mana {Mana}",
                "No tienes maná {Mana}")
            .Add("txtSpellAlert_CardLocked", "This card is locked for now", "Cette carte est bloquée", "Diese Karte ist gerade gesperrt",
                "Esta carta está bloqueada")
            .Add("txtSpellAlert_ElementalRestriction", "Your hero can't cast spells now", "Ton héros ne peut pas lancer de sort",
                "Dein Held kann gerade nicht zaubern", "Tu héroe no puede lanzar hechizos")
            .Add("txtMinionAlert_HirelingRestriction", "Your hero can't call a hireling now", "Ton héros ne peut pas appeler de mercenaire",
                "Dein Held kann gerade keinen Söldner rufen", "Tu héroe no puede llamar a un mercenario ahora")
            .Add("txtAbilitAlert_AbilitiesRestriction", "Your hero's ability is blocked", "La capacité de ton héros est bloquée",
                "Die Fähigkeit deines Helden ist blockiert", "La habilidad está bloqueada")
            .Add("txAbilityAlert_NoTargetInRange", "No target in range", "Aucune cible à portée", "Kein Ziel in Reichweite",
                "No hay objetivos al alcance");

        // The hero's one action is spent in the same way by calling a minion and by using an
        // ability, so both get one wording. The cast gives the bracketed list a type, which
        // foreach needs and the list does not have by itself.
        foreach (var user in (string[])["txtMinionAlert", "txtAbilityAlert"])
        {
            // The two passes add "txtMinionAlert_NoCombatAction" and
            // "txtAbilityAlert_NoCombatAction".
            texts.Add($"{user}_NoCombatAction", "Your hero has already acted this turn", "Ton héros a déjà agi ce tour-ci",
                "Dein Held hat schon gehandelt", "Tu héroe ya ha actuado este turno");
        }

        // Two users and two times of day make four keys. The prefixes are not the same pair as in
        // the loop above, so the two loops can't simply be merged.
        foreach (var user in (string[])["txtSpellAlert", "txtAbilitAlert"])
        {
            // Each pass adds the day and the night refusal together, for example
            // "txtSpellAlert_OnlyDaraziz" and "txtSpellAlert_OnlyRovadUvurs", each ending in the
            // sign of the time that the card or ability needs.
            texts.Add($"{user}_OnlyDaraziz", "Works only by day {Sun}", "Seulement de jour {Sun}", "Wirkt nur am Tag {Sun}",
                "Solo de día {Sun}")
                .Add($"{user}_OnlyRovadUvurs", "Works only by night {Moon}", "Seulement de nuit {Moon}", "Wirkt nur bei Nacht {Moon}",
                    "Solo de noche {Moon}");
        }
    }

    /// <summary>
    /// The keys come from nameof, so renaming a member of ENextTap renames its key along with it,
    /// while a new member needs an entry of its own here. ChooseMove and ChooseMoveOrAttack have a
    /// second entry, whose key is the member's name followed by HudTapHint.GuardedSuffix and whose
    /// text adds that a guard stops the move. Several hints name the colour of the tiles on the
    /// board, blue for moving, red for attacking and violet for aiming, so they must be kept in
    /// step with the board's colours.
    /// </summary>
    private static void AddTapHints(TextGroup texts) => texts
        .Add(nameof(ENextTap.ChooseUnit), "Click a unit or a card. Hold to read.", "Choisis une unité ou une carte. Maintiens pour lire.",
            "Klicke auf Einheit oder Karte. Halten zum Lesen.", "Elige una unidad o una carta. Mantén para leer.")
        .Add(nameof(ENextTap.ChooseMove), "Click a {Ally}blue tile{/Ally} to move", "Clique sur une {Ally}case bleue{/Ally} pour bouger",
            "Klicke auf ein {Ally}blaues Feld{/Ally}, um zu ziehen", "Haz clic en una {Ally}casilla azul{/Ally} para moverte")
        .Add(nameof(ENextTap.ChooseMoveOrAttack), "Click a {Ally}tile{/Ally} to move or a {Foe}foe{/Foe} to attack",
            "Clique : {Ally}case{/Ally} pour bouger, {Foe}ennemi{/Foe} pour attaquer",
            "{Ally}Feld{/Ally} anklicken: ziehen. {Foe}Gegner{/Foe} anklicken: angreifen",
            "Clic: {Ally}casilla{/Ally} para moverte, {Foe}rival{/Foe} para atacar")
        .Add(nameof(ENextTap.ChooseMove) + HudTapHint.GuardedSuffix, "Click a {Ally}blue tile{/Ally}. On a guard {Shield} you must stop",
            "Clique sur une {Ally}case bleue{/Ally}. Sur une garde {Shield}, tu dois t’arrêter",
            "Klicke auf ein {Ally}blaues Feld{/Ally}. Auf einer Wache {Shield} musst du stehen bleiben",
            "Haz clic en una {Ally}casilla azul{/Ally}. En una guardia {Shield} debes detenerte")
        .Add(nameof(ENextTap.ChooseMoveOrAttack) + HudTapHint.GuardedSuffix,
            "{Ally}Tile{/Ally}: move, {Foe}foe{/Foe}: attack. On a guard {Shield} you must stop",
            "{Ally}Case{/Ally} : bouger, {Foe}ennemi{/Foe} : attaquer. Sur une garde {Shield}, tu dois t’arrêter",
            "{Ally}Feld{/Ally}: ziehen, {Foe}Gegner{/Foe}: angreifen. Auf einer Wache {Shield} musst du stehen bleiben",
            "{Ally}Casilla{/Ally}: moverte, {Foe}rival{/Foe}: atacar. En una guardia {Shield} debes detenerte")
        .Add(nameof(ENextTap.ChooseAttack), "Click a {Foe}foe{/Foe} in the red zone to attack",
            "Clique sur un {Foe}ennemi{/Foe} dans la zone rouge",
            "Klicke auf einen {Foe}Gegner{/Foe} in der roten Zone", "Haz clic en un {Foe}rival{/Foe} en la zona roja")
        .Add(nameof(ENextTap.ConfirmMove), "{Day}Click again{/Day} to move there", "{Day}Clique encore{/Day} pour y aller",
            "{Day}Noch einmal klicken{/Day}, um zu ziehen", "{Day}Haz clic otra vez{/Day} para moverte")
        .Add(nameof(ENextTap.ConfirmAttack), "{Day}Click again{/Day} to attack", "{Day}Clique encore{/Day} pour attaquer",
            "{Day}Noch einmal klicken{/Day}, um anzugreifen", "{Day}Haz clic otra vez{/Day} para atacar")
        .Add(nameof(ENextTap.ChooseTarget), "Click a {Night}violet tile{/Night} to aim",
            "Clique sur une {Night}case violette{/Night} pour viser", "Klicke zum Zielen auf ein {Night}lila Feld{/Night}",
            "Haz clic en una {Night}casilla violeta{/Night} para apuntar")
        .Add(nameof(ENextTap.ChooseSummonTile), "Click a {Night}violet tile{/Night} to call it there",
            "Clique sur une {Night}case violette{/Night} pour l’appeler", "Klicke zum Rufen auf ein {Night}lila Feld{/Night}",
            "Haz clic en una {Night}casilla violeta{/Night} para llamarlo")
        .Add(nameof(ENextTap.ChooseDestination), "Click the tile to push it to", "Clique sur la case où le pousser",
            "Klicke auf das Zielfeld des Stoßes", "Haz clic en la casilla a la que empujarlo")
        .Add(nameof(ENextTap.ConfirmCast), "{Day}Click the marked tile{/Day} to confirm",
            "{Day}Clique sur la case visée{/Day} pour confirmer",
            "{Day}Klicke auf das Zielfeld{/Day} zum Bestätigen", "{Day}Haz clic en la casilla elegida{/Day} para confirmar")
        .Add(nameof(ENextTap.NoTarget), "{Foe}No target in range.{/Foe} Move closer first.",
            "{Foe}Aucune cible à portée.{/Foe} Rapproche-toi.",
            "{Foe}Kein Ziel in Reichweite.{/Foe} Geh näher heran.", "{Foe}No hay objetivos al alcance.{/Foe} Acércate.")
        .Add(nameof(ENextTap.EndTurn), "All done: {Day}end your turn{/Day}", "Tout est joué : {Day}termine ton tour{/Day}",
            "Alles getan: {Day}Beende deinen Zug{/Day}", "Todo hecho: {Day}termina tu turno{/Day}");
}
