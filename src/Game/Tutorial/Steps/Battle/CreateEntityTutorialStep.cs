namespace Duvo.Game.Tutorial.Steps;

/// <summary>Puts a neutral entity on a tile, with an effect if one is named.</summary>
public sealed class CreateEntityTutorialStep : BaseTutorialStep
{
    public EntityDefinitionId entityToSpawn;
    public VfxId spawnVfx = VfxId.Invalid;
    public VfxArguments? spawnVfxArguments;
    public int tile;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        BoardEntities.Create(PlayerId.Gaia, entityToSpawn, tile, 0);
        if (spawnVfx != VfxId.Invalid)
        {
            var position = GamePlayEngine.Module<IGridModule>().IndexToWorld(tile);
            GameEngine.Module<IVfxModule>().SpawnVfx(position, spawnVfx, spawnVfxArguments);
        }

        yield break;
    }
}
