/*
 * Picks the event name from the chest's rarity; a rarity without an arm gives null, so TrackEvent
 * drops the purchase unsent.
 */
namespace Duvo.Game.Backend;

/// <summary>The player bought a chest.</summary>
public sealed class AnalyticPurchaseChestEvent(ChestSubtype rarity) : TierAndLevelEvent(NameOf(rarity))
{
    private static string? NameOf(ChestSubtype rarity) => rarity switch
    {
        ChestSubtype.COMMON => "Shop_Common_Chest_Bought",
        ChestSubtype.RARE => "Shop_Rare_Chest_Bought",
        ChestSubtype.ZOVERE => "Shop_Zovere_Chest_Bought",
        _ => null,
    };
}
