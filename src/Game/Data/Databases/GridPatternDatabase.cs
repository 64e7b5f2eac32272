namespace Duvo.Game.Data.Databases;

/// <summary>Every shape that the rules lay on the board.</summary>
public sealed class GridPatternDatabase : Asset, IUnchanging, IDatabase<GridPatternId, GridPattern>
{
    public GridPatternEntry[] Database { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<GridPatternId, GridPattern>> Entries => Database;

    [Content]
    public sealed record GridPatternEntry(GridPatternId Id, GridPattern Value) : IDatabaseEntry<GridPatternId, GridPattern>;
}
