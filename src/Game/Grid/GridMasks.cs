namespace Duvo.Game.Grid;

/// <summary>The groups of tile flags that the rules ask about.</summary>
public static class GridMasks
{
    public const EGridFlag Units = EGridFlag.Unit_Team0 | EGridFlag.Unit_Team1;
    public const EGridFlag Guards = EGridFlag.Guard_Team0 | EGridFlag.Guard_Team1;
    public const EGridFlag Traps = EGridFlag.Trap_Team0 | EGridFlag.Trap_Team1;

    /// <summary>What a mover cannot enter unless it may bypass it.</summary>
    public const EGridFlag Blocking = Units | EGridFlag.Environment;

    /// <summary>Whether the two words share a bit.</summary>
    public static bool HasAny(this EGridFlag flags, EGridFlag wanted) => (flags & wanted) != 0;
}
