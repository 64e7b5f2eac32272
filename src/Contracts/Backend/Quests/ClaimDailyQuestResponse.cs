namespace Duvo.Contracts.Backend;

/// <summary>The reply of DELETE "/quests/{0}".</summary>
public sealed class ClaimDailyQuestResponse
{
    public QuestRewardDto reward = null!;
    public InventoryDto inventory = null!;
    public ChestItemsDto? chestItems;
}
