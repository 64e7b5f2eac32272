namespace Duvo.Game.Grid.Paths;

/// <summary>What the path finder needs to know of whoever moves.</summary>
/// <param name="Bypass">The flags that neither block nor stop it.</param>
/// <param name="EnemyGuard">The guard bit of its enemy.</param>
/// <param name="EnemyTrap">The trap bit of its enemy.</param>
public readonly record struct Mover(EGridFlag Bypass, EGridFlag EnemyGuard, EGridFlag EnemyTrap)
{
    public EGridFlag BlockedBy => GridMasks.Blocking & ~Bypass;
    public EGridFlag StoppedBy => (EnemyGuard | EnemyTrap) & ~Bypass;
}
