/*
 * Reports a daily deal that was claimed or bought, with the card's name and rarity, or without
 * arguments if the lookup yields no card.
 */
namespace Duvo.Game.Shop;

/// <summary>The player took a daily deal.</summary>
public sealed class AnalyticPurchaseCardEvent(SpellGroupId spellGroupId, bool isFree)
    : AnalyticEvent(isFree ? "Shop_FreeCard_Claimed" : "Shop_Card_Bought")
{
    protected override (string, object)[] CurrentArguments => GameEngine.Module<ICardModule>().Cards[spellGroupId] is { } card
        ? [("Card_Name", card.CardName), ("Card_Rarity", card.Rarity)]
        : [];
}
