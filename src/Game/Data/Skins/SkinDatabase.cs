/*
 * Offers the authored array through the generic database interface without copying it, as each
 * entry is its own database entry.
 */
namespace Duvo.Game.Data;

/// <summary>The catalogue of hero skins.</summary>
public sealed class SkinDatabase : Asset, IDatabase<SkinId, SkinDatabaseEntry>
{
    public SkinDatabaseEntry[] entries = [];

    public IReadOnlyList<IDatabaseEntry<SkinId, SkinDatabaseEntry>> Entries => entries;
}
