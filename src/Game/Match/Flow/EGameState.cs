namespace Duvo.Game.Match.Flow;

/// <summary>What is going on in the match.</summary>
[Flags]
public enum EGameState
{
    None = 0,
    PlayerTurn = 2,
    ExecutingAction = 4,
    GameOver = 8,
    OpponentTurn = 16,
}
