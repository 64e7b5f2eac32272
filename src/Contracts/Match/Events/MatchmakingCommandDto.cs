using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Tells how far the forming of the match has come.</summary>
[MessagePackObject]
public sealed class MatchmakingCommandDto : BaseCommandDto
{
    [Key(1)] public EMatchmakingStep status;
    [Key(2)] public PlayerId[] playerIds = null!;

    public override bool IsComplete() => base.IsComplete() && playerIds is not null;
}
