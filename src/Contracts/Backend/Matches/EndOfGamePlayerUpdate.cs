namespace Duvo.Contracts.Backend;

/// <summary>What a finished match changed for one player.</summary>
public sealed class EndOfGamePlayerUpdate
{
    public List<ActiveQuestDto> quests = null!;
    public InventoryDto inventory = null!;

    /// <summary>The chest slot won, if any.</summary>
    public GameChestStatusDto? chestGained;

    public int softCurrencyGained;
    public int doubleCoinsGained;
    public int oldTrophies;
    public int newTrophies;
    public bool winner;
    public int sunGems;
    public int moonGems;

    public override string ToString() => LogForm.Of(this);
}
