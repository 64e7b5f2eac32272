/*
 * Converts a preset between what the client sends and what is stored. From checks the shape alone:
 * the number of spells, both hirelings, two skills and no null card; whether the player owns them
 * is for Presets to decide. ToDto adds slot, selection and levels, which are looked up on reading,
 * so a stored deck cannot hold an outdated level.
 */
namespace Duvo.Server.Heroes;

/// <summary>A preset as it is stored: the choices alone, without levels.</summary>
internal sealed record Deck(long Hero, long DaySkin, long NightSkin, int Active, int Passive, long[] Spells, long[] Hirelings)
{
    /// <summary>The choices of a preset, or null if any is missing.</summary>
    public static Deck? From(PresetDto preset) =>
        preset is { cards.Length: GameLimits.DeckSpells, hireling1: { } first, hireling2: { } second }
        && preset.selectedSkills is [var active, var passive]
        && preset.cards.All(card => card != null)
            ? new Deck(
                preset.heroId,
                preset.daySkinId,
                preset.nightSkinId,
                active,
                passive,
                [.. preset.cards.Select(card => card.cardId)],
                [first.cardId, second.cardId])
            : null;

    public PresetDto ToDto(int slot, bool selected, Dictionary<long, int> levels)
    {
        return new PresetDto
        {
            presetIndex = slot,
            heroId = Hero,
            daySkinId = DaySkin,
            nightSkinId = NightSkin,
            cards = [.. Spells.Select(Card)],
            hireling1 = Card(Hirelings[0]),
            hireling2 = Card(Hirelings[1]),
            selectedSkills = [Active, Passive],
            selected = selected,
        };

        // The indexer throws for an id that is not in levels, so the caller has to supply a level
        // for each card of the deck.
        UserCardDto Card(long id) => new() { cardId = id, currentLevel = levels[id] };
    }
}
