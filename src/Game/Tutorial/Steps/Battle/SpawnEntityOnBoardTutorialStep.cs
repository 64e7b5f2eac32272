/*
 * The definition's type decides the way in: hirelings and traps are created by their own modules,
 * and everything else goes through the creation event in BoardEntities. The grid position is
 * turned into a tile index first, which all three take.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Puts a neutral hireling, trap or other entity on a tile.</summary>
public sealed class SpawnEntityOnBoardTutorialStep : BaseTutorialStep
{
    public enum EOwner
    {
        Gaia,
    }

    public EntityDefinitionId entityToSpawn;
    public Vector2Int tile;
    public EOwner owner;
    public sbyte level;

    /// <summary>
    /// Runs before anything is created, so an unsupported owner throws and leaves the board as it
    /// was.
    /// </summary>
    public PlayerId GetOwnerId() => owner switch
    {
        EOwner.Gaia => PlayerId.Gaia,
        _ => throw new ArgumentOutOfRangeException(nameof(owner), owner, "Only the neutral side can be given entities."),
    };

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ownerId = GetOwnerId();
        var definition = GameEngine.Module<IDatabasesModule>().Entities[entityToSpawn];
        var index = GamePlayEngine.Module<IGridModule>().GridToIndex(tile);
        switch (definition.Type)
        {
            case EEntityType.Hireling:
                GamePlayEngine.Module<IInGameHirelingsModule>().CreateHireling(entityToSpawn, ownerId, index, level);
                break;
            case EEntityType.Trap:
                GamePlayEngine.Module<ITrapModule>().CreateTrap(entityToSpawn, ownerId, index, level);
                break;
            default:
                BoardEntities.Create(ownerId, entityToSpawn, index, level);
                break;
        }

        yield break;
    }
}
