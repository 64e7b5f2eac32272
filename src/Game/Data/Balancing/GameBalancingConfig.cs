namespace Duvo.Game.Data;

/// <summary>The balancing numbers that come with the content and not from the backend.</summary>
public sealed class GameBalancingConfig : Asset
{
    /// <summary>How many abilities a hero has before the first that costs orbs.</summary>
    public int TotalFreeAbility { get; init; }

    /// <summary>What lifts a card's own level onto the scale of common cards.</summary>
    public Dictionary<ERarity, int> LevelForRarityChart { get; init; } = [];

    /// <summary>The highest level on the scale of common cards.</summary>
    public int MaxSpellLevel { get; init; }
}
