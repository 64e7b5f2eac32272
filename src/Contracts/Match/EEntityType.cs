namespace Duvo.Contracts.Match;

/// <summary>The kinds of thing that stand on the board.</summary>
public enum EEntityType
{
    None = -1,
    Hero,
    Hireling,
    Trap,
    Collectible,
    Portal,
    Blocker,
}
