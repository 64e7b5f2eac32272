namespace Duvo.Game.Loot;

/// <summary>The daily quests.</summary>
public interface IQuestModule : IExperienceListener
{
    event Action? QuestUpdated;

    QuestModuleConfig Config { get; }

    ActiveQuestDto[] ActiveQuest { get; }

    /// <summary>Claims a completed quest. Hand the reply to the loot reveal, which applies the reward.</summary>
    ClaimQuestProcess ClaimQuest(ActiveQuestDto quest);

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
