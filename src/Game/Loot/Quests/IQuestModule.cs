namespace Duvo.Game.Loot;

/// <summary>The daily quests.</summary>
public interface IQuestModule : IBaseModule
{
    event Action? QuestUpdated;

    ActiveQuestDto[] ActiveQuest { get; }

    /// <summary>Loads the player's quests again.</summary>
    TaskHandle GetActiveQuest();

    /// <summary>Loads the quest definitions again.</summary>
    TaskHandle GetAllQuest();

    DailyQuestDto? GetQuestInfo(long questId);

    void UpdateQuests(IEnumerable<ActiveQuestDto>? quests);

    /// <summary>The seconds until the quest that is this far back in the queue arrives.</summary>
    long GetNextDailyTime(int nextInQueueNumber);

    /// <summary>Only raises <see cref="QuestUpdated"/>.</summary>
    void UpdateQuest();
}
