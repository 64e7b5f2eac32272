/*
 * Adds the words of the deck screens to the content, grouped by the prefix under which the screens
 * look them up. Each entry has a key and then its English, French, German and Spanish text, in
 * that order. Screens join prefix and key as plain strings, so a key renamed here must be renamed
 * where it is used, and the compiler won't notice a mismatch.
 */
namespace Duvo.Content.Deck;

/// <summary>The words of the deck builder's tabs and prompts.</summary>
public sealed class DeckTexts : IContentPack
{
    public void Build(ContentBuilder content)
    {
        // These terms belong to no single tab. Equip and info buttons, the collection title and
        // the equipped mark take them from here on several screens, so a change of wording shows
        // on all of those.
        content.Texts(DeckPieces.Terms)
            .Add("tabHero", "Hero", "Héros", "Held", "Héroe")
            .Add("tabAbilities", "Abilities", "Capacités", "Fähigkeiten", "Habilidades")
            .Add("tabHirelings", "Hirelings", "Mercenaires", "Söldner", "Mercenarios")
            .Add("tabSpells", "Spells", "Sorts", "Zauber", "Hechizos")
            .Add("txtPreset", "Deck", "Deck", "Deck", "Mazo")
            .Add("titlePresets", "Choose your deck", "Choisis ton deck", "Wähle dein Deck", "Elige tu mazo")
            .Add("titleCollection", "Collection", "Collection", "Sammlung", "Colección")
            .Add("btnInfo", "Info", "Infos", "Info", "Info")
            .Add("btnEquip", "Equip", "Équiper", "Wählen", "Equipar")
            .Add("txtEquipped", "In your deck", "Dans ton deck", "Im Deck", "En tu mazo")
            .Add("txtWorn", "Worn", "Portée", "Getragen", "Puesto")
            .Add("txtPickCard", "Choose the card to replace", "Choisis la carte à remplacer", "Welche Karte soll raus?",
                "Elige la carta que sale");

        // Both kinds need these keys under their own prefix, as the card tabs build them from
        // kind.Terms.
        foreach (var kind in new[] { CardKind.Spell, CardKind.Hireling })
        {
            // The names in {[ ]} are places for values and must be spelled alike in each language.
            // With 12 and 30 the English line reads "Found outside your deck: 12/30".
            content.Texts(kind.Terms)
                .Add("btnSortByLevel", "By level", "Par niveau", "Nach Stufe", "Por nivel")
                .Add("btnSortByRarity", "By rarity", "Par rareté", "Nach Seltenheit", "Por rareza")
                // The collection is what the deck leaves out: the count says so, since it is not every card found. A no-break space keeps
                // the count with its words when the line wraps.
                .Add("txtNumbers", "Found outside your deck:\u00A0{[current]}/{[total]}", "Trouvés hors de ton deck :\u00A0{[current]}/{[total]}",
                    "Außerhalb des Decks gefunden:\u00A0{[current]}/{[total]}", "Encontrados fuera de tu mazo:\u00A0{[current]}/{[total]}");
        }

        // This prefix was already opened in the loop above, and these calls add to it. Sorting by
        // mana is offered for spells alone.
        content.Texts(CardKind.Spell.Terms)
            .Add("btnSortByManaCost", "By mana", "Par mana", "Nach Mana", "Por maná")
            .Add("titleEquipped", "Your spells", "Tes sorts", "Deine Zauber", "Tus hechizos")
            .Add("titleMissing", "Spells to find", "Sorts à trouver", "Fehlende Zauber", "Hechizos por encontrar")
            .Add("titleSwap", "Swap a spell", "Échanger un sort", "Zauber tauschen", "Cambiar un hechizo");

        // The three titles must exist for both kinds, since Showcase, Collection and Swap ask for
        // them without knowing which kind they draw.
        content.Texts(CardKind.Hireling.Terms)
            .Add("titleEquipped", "Your hirelings", "Tes mercenaires", "Deine Söldner", "Tus mercenarios")
            .Add("titleMissing", "Hirelings to find", "Mercenaires à trouver", "Fehlende Söldner", "Mercenarios por encontrar")
            .Add("titleSwap", "Swap a hireling", "Échanger un mercenaire", "Söldner tauschen", "Cambiar un mercenario");

        // The prefix has to equal the private Terms of CardPrompts. The entry txtGain has one text
        // for all languages, as it holds only values and colour tags.
        content.Texts("Screens/CardDetails/")
            .Add("btnUpgrade", "Upgrade", "Améliorer", "Verbessern", "Mejorar")
            .Add("titleUpgraded", "Upgraded!", "Carte améliorée !", "Verbessert!", "¡Carta mejorada!")
            .Add("txtGain", "{[stat]}  <color=#FFE680>{[value]}</color>  <color=#A6F04E>({[gain]})</color>")
            .Add("txtFoundIn", "In chests from", "Dans les coffres dès", "In Truhen ab", "En cofres desde")
            .Add("txtNeedCards", "Collect more cards first", "Il te faut plus de cartes", "Sammle erst mehr Karten", "Necesitas más cartas");

        content.Texts("Screens/DeckBuildingHero/")
            .Add("titleOthers", "Your other heroes", "Tes autres héros", "Deine anderen Helden", "Tus otros héroes")
            .Add("btnStory", "Story", "Histoire", "Steckbrief", "Historia")
            .Add("btnSkins", "Skins", "Tenues", "Kostüme", "Atuendos")
            // Under the hero's name, as the shop says of a skin "Vozidudi by day".
            .Add("txtDaySkins", "By day", "De jour", "Am Tag", "De día")
            .Add("txtNightSkins", "By night", "De nuit", "Bei Nacht", "De noche");

        // The prefix has to equal the private Terms of AbilityScreens. The short txtActive and
        // txtPassive label the narrow pills on the tab, while the longer pair, ending in Ability,
        // goes on the ribbons of the details prompt, where no heading gives the context.
        content.Texts("Screens/DeckBuildingAbilities/")
            .Add("titleHero", "{[hero]}'s abilities", "Capacités de {[hero]}", "{[hero]}s Fähigkeiten", "Habilidades de {[hero]}")
            .Add("txtActive", "Active", "Active", "Aktiv", "Activa")
            .Add("txtPassive", "Passive", "Passive", "Passiv", "Pasiva")
            .Add("txtActiveAbility", "Active ability", "Capacité active", "Aktive Fähigkeit", "Habilidad activa")
            .Add("txtPassiveAbility", "Passive ability", "Capacité passive", "Passive Fähigkeit", "Habilidad pasiva")
            .Add("titleActive", "Active abilities", "Capacités actives", "Aktive Fähigkeiten", "Habilidades activas")
            .Add("titlePassive", "Passive abilities", "Capacités passives", "Passive Fähigkeiten", "Habilidades pasivas")
            .Add("btnUnlock", "Unlock", "Débloquer", "Freischalten", "Desbloquear");
    }
}
