namespace Duvo.Game.Loot;

/// <summary>Whether the player has reached a tier.</summary>
public enum ETierSlotState
{
    Locked,
    Unlocked,
    NewlyUnlocked,
}

/// <summary>One tier with the cards that it unlocks.</summary>
public sealed class TierPromptSlotVisualData
{
    public int tier;
    public string tierName = "";
    public TextureId tierIcon = TextureId.Invalid;
    public ETierSlotState tierState;

    /// <summary>The tier's trophies. The top tier has a maximum below 1.</summary>
    public int minTier, maxTier;

    public List<TierCardItemVisualData> cardVisualDatas = [];
}

/// <summary>One card of a tier.</summary>
public sealed class TierCardItemVisualData
{
    public required CardDefinition card;
    public required RarityVisualEntry rarityVisual;
    public required ClockVisualEntry clockCycleVisual;
    public int level;
    public bool isHireling;
    public bool hasReachMaxLevel;

    /// <summary>A card that the player has not found has no level of theirs to tell.</summary>
    public bool isOwned;
}
