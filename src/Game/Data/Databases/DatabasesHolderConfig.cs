/*
 * Gives DatabasesModule the asset path of each database. The module loads each path as one fixed
 * database type, so a path must lead to an asset of the type requested for it.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>Where the nine databases lie in the bundles.</summary>
public sealed class DatabasesHolderConfig : Asset
{
    public AssetPath Abilities { get; init; } = null!;
    public AssetPath EntityDefinitions { get; init; } = null!;
    public AssetPath GridPatterns { get; init; } = null!;
    public AssetPath MapData { get; init; } = null!;
    public AssetPath Skins { get; init; } = null!;
    public AssetPath SpellData { get; init; } = null!;
    public AssetPath Stats { get; init; } = null!;
    public AssetPath Status { get; init; } = null!;
    public AssetPath Tier { get; init; } = null!;
}
