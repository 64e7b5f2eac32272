/*
 * Picks the event name from the opened chest's rarity. It names more rarities than the purchase
 * event does, such as ECLIPSE; one without an arm gives null, and TrackEvent then sends nothing.
 */
namespace Duvo.Game.Backend;

/// <summary>The player opened a chest.</summary>
public sealed class AnalyticUnlockChestEvent(ChestSubtype rarity) : TierAndLevelEvent(NameOf(rarity))
{
    private static string? NameOf(ChestSubtype rarity) => rarity switch
    {
        ChestSubtype.COMMON => "Reward_Common_Chest_Unlocked",
        ChestSubtype.RARE => "Reward_Rare_Chest_Unlocked",
        ChestSubtype.ZOVERE => "Reward_Zovere_Chest_Unlocked",
        ChestSubtype.DARAZIZ => "Reward_Daraziz_Chest_Unlocked",
        ChestSubtype.ROVADUVUR => "Reward_Rovaduvurs_Chest_Unlocked",
        ChestSubtype.ECLIPSE => "Reward_Eclipse_Chest_Unlocked",
        _ => null,
    };
}
