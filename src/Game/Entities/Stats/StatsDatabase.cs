namespace Duvo.Game.Entities.Stats;

/// <summary>Every authored stats pack.</summary>
public sealed class StatsDatabase : Asset, IUnchanging, IDatabase<StatsPackId, StatsPack>
{
    public StatsPackEntry[] Database { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<StatsPackId, StatsPack>> Entries => Database;
}

/// <summary>One row of the <see cref="StatsDatabase"/>.</summary>
[Content]
public sealed record StatsPackEntry(StatsPackId Id, StatsPack Value) : IDatabaseEntry<StatsPackId, StatsPack>;
