/*
 * Lists the battle maps by id; DatabasesModule indexes these rows with the plain DatabaseCaching,
 * without further keys.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>The battle maps.</summary>
public sealed class MapDatabase : Asset, IUnchanging, IDatabase<MapId, MapData>
{
    public MapDataEntry[] Data { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<MapId, MapData>> Entries => Data;

    [Content]
    public sealed record MapDataEntry(MapId Id, MapData Value) : IDatabaseEntry<MapId, MapData>;
}
