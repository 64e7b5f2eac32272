/*
 * Holds one row per spell level, so raising a card's level means pointing it at another row's id.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>Every spell, once for each of its levels.</summary>
public sealed class SpellDatabase : Asset, IUnchanging, IDatabase<SpellId, SpellDefinition>
{
    public SpellEntry[] Database { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<SpellId, SpellDefinition>> Entries => Database;

    [Content]
    public sealed record SpellEntry(SpellId Id, SpellDefinition Value) : IDatabaseEntry<SpellId, SpellDefinition>;
}
