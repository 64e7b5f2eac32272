namespace Duvo.Game.Match.Players;

/// <summary>Chooses the actions of one participant, so that the turn loop need not know who that is.</summary>
public interface IPlayerController : IDisposable
{
    event Action? WaitingForAction;
    event Action? ActionSelected;

    PlayerId PlayerId { get; }

    void EndTurn();

    void GameSetupComplete();

    void StartTurn();

    /// <summary>Asks the controller to fill this action, now, later or never.</summary>
    void WaitForAction(PlayerAction action);
}
