namespace Duvo.Game.Match.Results;

/// <summary>Receives what the backend awards for the match, once, and hands its parts to the modules that keep them.</summary>
public interface IGameResultModule : IBaseGameplayModule
{
    /// <summary>Its listeners are dropped when the match is left.</summary>
    event Action<EndOfGamePlayerUpdate>? EndGameResultReceive;

    EndOfGamePlayerUpdate? EndGameResult { get; }
    bool EndGameResultReceived { get; }

    /// <summary>Fetches everything that a result could have changed, for a player who leaves before it has come.</summary>
    void ForceUpdateEndGameResult();
}
