namespace Duvo.Game.Match.Events;

/// <summary>The room ends the match. It repeats this until the clients have left, so listeners may hear it more than once.</summary>
public sealed class GameOverEvent() : BaseEventDefinition<GameOverDto>(GameEventConfig.FromServer)
{
    /// <summary>Raised with the winner and how they won.</summary>
    public static event Action<PlayerId, EEndGameCondition>? Receive
    {
        add => Host.Local<MatchNotices>().GameOver += value;
        remove => Host.Local<MatchNotices>().GameOver -= value;
    }

    protected override TaskHandle? Apply(GameOverDto dto)
    {
        Log.Info($"GameOverEvent :: HandleReceivedDto -- {dto.winner}, {dto.winCondition}");
        Host.Local<MatchNotices>().GameOver?.Invoke(dto.winner, dto.winCondition);
        return null;
    }
}
