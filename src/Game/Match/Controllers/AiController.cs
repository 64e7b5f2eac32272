namespace Duvo.Game.Match.Controllers;

/// <summary>Plays the bot, on the human's client, with whatever the AI module chooses.</summary>
public class AiController(PlayerId playerId) : OtherSideController(playerId)
{
    private TaskHandle? decision;

    public override EPlayerControllerType ControllerType => EPlayerControllerType.Ai;

    public override void RegisterAction(EntityId entity, EPlayerActionType type, Func<QueueId> command)
    {
        Log.Warning($"AI~~Register action {type}");
        base.RegisterAction(entity, type, command);
    }

    public override void GameSetupComplete() => ReportReady();

    public override void EndTurn()
    {
        decision?.Stop();
        base.EndTurn();
    }

    public override void Dispose()
    {
        decision?.Stop();
        base.Dispose();
    }

    protected override void WaitForAction_Internal()
    {
        base.WaitForAction_Internal();
        decision = Decide();
    }

    /// <summary>Starts the task that will register the next action, or none if there is to be no action.</summary>
    protected virtual TaskHandle? Decide() =>
        Clock.EffectiveState.RemainingTime > Clock.TimerEndingOffset
            ? GamePlayEngine.Module<IBotDecisions>().ExecuteBestBehavior(RegisterAction)
            : null;
}
