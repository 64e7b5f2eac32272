namespace Duvo.Game.Tutorial.Steps;

/// <summary>Stands something on the player's own portal, so that nothing can come through it.</summary>
public sealed class BlockMyPortalTutorialStep : BaseTutorialStep
{
    public EntityDefinitionId entityToSpawn;

    public int GetPortalTile()
    {
        var players = GamePlayEngine.Module<IPlayerModule>();
        var enemySide = players.GetPlayerInfo(players.RemotePlayerId).BoardSide;
        return GamePlayEngine.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != enemySide).TileId;
    }

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        BoardEntities.Create(PlayerId.Gaia, entityToSpawn, GetPortalTile(), 0);
        yield break;
    }
}
