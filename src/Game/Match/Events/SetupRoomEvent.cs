/*
 * Packs the starting entities, the players' heroes, the portals and the tile count into one
 * message for the room; it goes one way, so there is no Apply here.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Describes the starting board to the room.</summary>
public sealed class SetupRoomEvent(IMessageFactory messages)
    : GameEventDefinition<RoomSetupCommandDto, EntityInfo[], PlayerHeroId[], PortalPosition[], int>(messages, GameEventConfig.ToServer)
{
    protected override RoomSetupCommandDto CreateDto(
        PlayerId owner, EntityInfo[] entities, PlayerHeroId[] heroes, PortalPosition[] portals, int tileCount) =>
        new() { entities = entities, playerHeroes = heroes, portalPositions = portals, tileCount = tileCount };
}
