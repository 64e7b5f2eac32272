/*
 * Holds the status definitions as rows, each pairing an id with its definition, and exposes them
 * through the database interface.
 */
namespace Duvo.Game.Entities.Statuses;

/// <summary>Every kind of status.</summary>
public sealed class StatusDatabase : Asset, IUnchanging, IDatabase<StatusDataId, StatusDefinition>
{
    public StatusEntry[] database = [];

    public IReadOnlyList<IDatabaseEntry<StatusDataId, StatusDefinition>> Entries => database;
}

/// <summary>One row of the <see cref="StatusDatabase"/>.</summary>
[Content]
public sealed class StatusEntry(StatusDataId id, StatusDefinition definition) : IDatabaseEntry<StatusDataId, StatusDefinition>
{
    /// <summary>
    /// Taken from the constructor's id, so an initializer that sets Id leaves it unchanged.
    /// </summary>
    public string debugId = id.ToString();

    public StatusDataId Id { get; init; } = id;
    public StatusDefinition Value { get; init; } = definition;
}
