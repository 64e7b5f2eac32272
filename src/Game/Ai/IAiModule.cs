using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai;

/// <summary>Chooses the bot's actions.</summary>
public interface IAiModule : IBotDecisions
{
    AiModuleConfig Config { get; }

    /// <summary>What the bot would do now with that player's units.</summary>
    AiBehaviorInfo GetBestBehaviorInfo(PlayerId playerId);

    /// <summary>What a unit has noted during this turn under that key, if anything.</summary>
    object? GetValueInBlackboard(EntityId entity, string key);

    bool HasValueInBlackboard(EntityId entity, string key);

    void SetValueInBlackboard(EntityId entity, string key, object value);
}
