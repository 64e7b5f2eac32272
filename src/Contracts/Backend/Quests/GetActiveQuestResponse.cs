namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/quests/active".</summary>
public sealed class GetActiveQuestResponse
{
    public ActiveQuestDto[] activesQuests = null!;

    /// <summary>The server's time in seconds since 1970.</summary>
    public long now;

    /// <summary>When the last daily quest was generated, seconds since 1970; the next ones follow every 86400 seconds.</summary>
    public long lastQuestGeneratedAt;
}
