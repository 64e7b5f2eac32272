namespace Duvo.Game.Match.Protocol;

/// <summary>
/// Reads the room's table. Every read decodes a new record, and a missing key reads as null, false or zero.
/// All listeners are dropped when the match ends.
/// </summary>
public interface IPhotonProperties
{
    T? GetRoomProperty<T>(Property<T> property);

    T? GetPlayerProperty<T>(PlayerId playerId, Property<T> property);

    EntityInfo? GetEntityProperty(EntityId entityId);

    WireStatusInfo[]? GetStatusProperty(EntityId entityId);

    void AddRoomPropertyListener(IProperty property, Action callback);

    void RemoveRoomPropertyListener(IProperty property, Action callback);

    void AddPlayerPropertyListener(PlayerId playerId, IProperty property, Action callback);

    void RemovePlayerPropertyListener(PlayerId playerId, IProperty property, Action callback);
}
