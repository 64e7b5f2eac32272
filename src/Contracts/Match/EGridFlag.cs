namespace Duvo.Contracts.Match;

/// <summary>What a tile holds, one bit for each kind.</summary>
[Flags]
public enum EGridFlag
{
    Empty = 0,
    Unit_Team0 = 1,
    Unit_Team1 = 2,
    Guard_Team0 = 4,
    Guard_Team1 = 8,
    Environment = 16,
    Trap_Team0 = 32,
    Trap_Team1 = 64,
    Collectible = 128,
    DamageZone = 256,
    Portal = 512,
}
