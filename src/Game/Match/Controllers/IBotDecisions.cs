namespace Duvo.Game.Match.Controllers;

/// <summary>What the bot's controller asks of the AI: the next action of a turn.</summary>
public interface IBotDecisions : IBaseGameplayModule
{
    /// <summary>Starts one decision, which ends by handing its action over. The controller stops the task if the turn ends first.</summary>
    TaskHandle ExecuteBestBehavior(RegisterActionDelegate registerAction);
}
