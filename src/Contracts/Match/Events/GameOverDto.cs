using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Announces how the match ended.</summary>
[MessagePackObject]
public sealed class GameOverDto : BaseCommandDto
{
    [Key(1)] public PlayerId winner;
    [Key(2)] public EEndGameCondition winCondition;
}
