namespace Duvo.Contracts.Match;

/// <summary>The way an entity or a pattern faces on the board.</summary>
public enum EBoardOrientation
{
    UP,
    LEFT,
    DOWN,
    RIGHT,
    UP_LEFT,
    UP_RIGHT,
    DOWN_LEFT,
    DOWN_RIGHT,
}
