namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/quests".</summary>
public sealed class GetQuestResponse
{
    public DailyQuestDto[] quests = null!;
}
