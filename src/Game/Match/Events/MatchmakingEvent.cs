namespace Duvo.Game.Match.Events;

/// <summary>The room tells how far the forming of the match has come.</summary>
public sealed class MatchmakingEvent() : BaseEventDefinition<MatchmakingCommandDto>(GameEventConfig.FromServer)
{
    public static event Action<MatchmakingCommandDto>? Update
    {
        add => Host.Local<MatchNotices>().Matchmaking += value;
        remove => Host.Local<MatchNotices>().Matchmaking -= value;
    }

    protected override TaskHandle? Apply(MatchmakingCommandDto dto)
    {
        Log.Info($"MatchmakingEvent: {dto.status}");
        Host.Local<MatchNotices>().Matchmaking?.Invoke(dto);
        return null;
    }
}
