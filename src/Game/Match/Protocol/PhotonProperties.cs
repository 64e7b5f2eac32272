/*
 * Reads typed values from the room client's property table and calls listeners when a key changes.
 * The room, player and entity accessors differ only in how they build the string key, so a
 * listener is called only if its key equals the one the client reports.
 */
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Protocol;

/// <inheritdoc cref="IPhotonProperties"/>
public sealed class PhotonProperties : IPhotonProperties
{
    private readonly Dictionary<string, Action?> changeListeners = [];
    private readonly RoomClient room;

    public PhotonProperties(RoomClient room)
    {
        this.room = room;
        // This one subscription serves all keys and outlives Reset, which only empties the
        // dictionary, so listeners added afterwards still work.
        room.PropertyChanged += key => changeListeners.GetValueOrDefault(key)?.Invoke();
    }

    public T? GetRoomProperty<T>(Property<T> property) => Read(property, property.Name);

    public T? GetPlayerProperty<T>(PlayerId playerId, Property<T> property) =>
        Read(property, PlayerProperties.GetPlayerPropertyKey(playerId, property));

    public EntityInfo? GetEntityProperty(EntityId entityId) => Read(entityId, RoomProperties.EntityInfo);

    public WireStatusInfo[]? GetStatusProperty(EntityId entityId) => Read(entityId, RoomProperties.StatusInfo);

    public void AddRoomPropertyListener(IProperty property, Action callback) => Add(property.Name, callback);

    public void RemoveRoomPropertyListener(IProperty property, Action callback) => Remove(property.Name, callback);

    public void AddPlayerPropertyListener(PlayerId playerId, IProperty property, Action callback) =>
        Add(PlayerProperties.GetPlayerPropertyKey(playerId, property), callback);

    public void RemovePlayerPropertyListener(PlayerId playerId, IProperty property, Action callback) =>
        Remove(PlayerProperties.GetPlayerPropertyKey(playerId, property), callback);

    /// <summary>Drops every listener.</summary>
    public void Reset() => changeListeners.Clear();

    private T? Read<T>(EntityId entityId, Property<T> property) => Read(property, RoomProperties.GetEntityPropertyKey(entityId, property));

    /// <summary>
    /// Nothing is cached: each call decodes the table's current value, and an absent key passes the
    /// default to Decode.
    /// </summary>
    private T? Read<T>(Property<T> property, string key) => property.Decode(room.Properties.GetValueOrDefault(key));

    private void Add(string key, Action callback) => changeListeners[key] = changeListeners.GetValueOrDefault(key) + callback;

    /// <summary>
    /// Removing the last callback leaves the key with a null delegate, which the change handler
    /// skips.
    /// </summary>
    private void Remove(string key, Action callback) => changeListeners[key] = changeListeners.GetValueOrDefault(key) - callback;
}
