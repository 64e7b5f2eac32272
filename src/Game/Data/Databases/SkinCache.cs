/*
 * Adds two ways to find a skin to the look-up by id: an index by backend number, built once, and a
 * search by hero.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>Skins by id, by backend number and by hero.</summary>
public interface ISkinCache : IDatabaseCaching<SkinId, SkinDatabaseEntry>
{
    SkinDatabaseEntry this[long id] { get; }

    List<SkinDatabaseEntry> GetSkinsForHeroEntityId(EntityDefinitionId heroEntityId);
}

/// <inheritdoc cref="ISkinCache"/>
public sealed class SkinCache(SkinDatabase database) : DatabaseCaching<SkinId, SkinDatabaseEntry>(database), ISkinCache
{
    /// <summary>
    /// Two skins that map to the same backend number make the constructor throw.
    /// </summary>
    private readonly Dictionary<long, SkinDatabaseEntry> skinByJavaId =
        database.Entries.ToDictionary(entry => IdMapping.GetBackendSkinIdBySkinId(entry.Id), entry => entry.Value);

    public SkinDatabaseEntry this[long id] => skinByJavaId[id];

    /// <summary>
    /// Scans all skins and builds a new list at each call; it is empty for a hero without skins.
    /// </summary>
    public List<SkinDatabaseEntry> GetSkinsForHeroEntityId(EntityDefinitionId heroEntityId) =>
        [.. Values.Where(skin => skin.HeroEntityId == heroEntityId)];
}
