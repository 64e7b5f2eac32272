/*
 * Holds the ability rows in authored order; AbilityCache indexes them by id and groups them by
 * hero.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>The abilities of all heroes.</summary>
public sealed class AbilityDatabase : Asset, IUnchanging, IDatabase<AbilityId, AbilityDatabase.AbilityEntry>
{
    public AbilityEntry[] Database { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<AbilityId, AbilityEntry>> Entries => Database;

    [Content]
    public sealed record AbilityEntry(AbilityId Id, AbilityDefinition Ability) : IDatabaseEntry<AbilityId, AbilityEntry>
    {
        /// <summary>
        /// The row is its own value, so a look-up returns the id along with the definition.
        /// </summary>
        AbilityEntry IDatabaseEntry<AbilityId, AbilityEntry>.Value => this;
    }
}
