namespace Duvo.Game.Ai;

/// <summary>Chooses the bot's actions.</summary>
public interface IAiModule : IBaseGameplayModule
{
    /// <summary>Starts one decision, which ends by handing its action over. The controller stops the task if the turn ends first.</summary>
    TaskHandle ExecuteBestBehavior(RegisterActionDelegate registerAction);

    /// <summary>What a unit has noted during this turn under that key, if anything.</summary>
    object? GetValueInBlackboard(EntityId entity, string key);

    bool HasValueInBlackboard(EntityId entity, string key);

    void SetValueInBlackboard(EntityId entity, string key, object value);
}
