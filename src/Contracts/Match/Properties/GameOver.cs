using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>Whether the match is decided, and how.</summary>
[MessagePackObject]
public sealed class GameOver
{
    [Key(0)] public bool isOver;
    [Key(1)] public PlayerId winner;
    [Key(2)] public EEndGameCondition winCondition;
}
