namespace Duvo.Game.Match.Events;

/// <summary>This host's listeners to the static events of the event definitions.</summary>
internal sealed class MatchNotices
{
    public Action? Ping { get; set; }
    public Action<MatchmakingCommandDto>? Matchmaking { get; set; }
    public Action<PlayerId, EEndGameCondition>? GameOver { get; set; }
}
