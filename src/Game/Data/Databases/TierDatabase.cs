/*
 * Lists the tiers; each TierEntry carries its own id and so serves as its own row.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>The trophy tiers.</summary>
public sealed class TierDatabase : Asset, IDatabase<TierId, TierEntry>
{
    public TierEntry[] Tiers { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<TierId, TierEntry>> Entries => Tiers;
}
