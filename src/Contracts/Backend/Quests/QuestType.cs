namespace Duvo.Contracts.Backend;

/// <summary>How often a quest comes round.</summary>
public enum QuestType
{
    DAILY = 0,
}
