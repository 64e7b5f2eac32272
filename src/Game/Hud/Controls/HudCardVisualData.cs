/*
 * Gathers a card face's data from a spell id: the card definition gives name, picture and rarity,
 * the spell its level, mana cost and clock cycle.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>All that the face of a card in play shows.</summary>
public sealed record HudCardVisualData(
    string Name, TextureId TextureId, int Level, int Mana,
    ClockVisualEntry ClockCycleVisual, RarityVisualEntry RarityVisual, bool HasReachMaxLevel)
{
    public static CardDefinition CardOf(SpellId spellId) =>
        GameEngine.Module<ICardModule>().Cards[IdMapping.GetSpellGroupIdFromSpellId(spellId)]!;

    public static HudCardVisualData Of(SpellId spellId)
    {
        var (card, spell) = (CardOf(spellId), InMatch.Databases.Spells[spellId]);
        // A level at or past the rarity's maximum counts: with a maximum of 10, levels 10 and 11
        // do, 9 does not.
        var isTopLevel = spell.Level >= GameEngine.Module<IGameBalancingModule>().GetMaxLevelForRarity(card.Rarity);
        return new(Localization.Get(card.CardName), card.MainTexture, spell.Level, spell.Cost.CostQuantity,
            spell.ClockCycle.Look(), card.Rarity.Look(), isTopLevel);
    }
}
