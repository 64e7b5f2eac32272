/*
 * Offers the loaded databases to the other modules, one cache for each.
 */
namespace Duvo.Game.Data.Databases;

/// <summary>The game's authored definitions, loaded once at start-up.</summary>
public interface IDatabasesModule : IBoardDefinitions
{
    IAbilityCache Abilities { get; }
    IEntityCache Entities { get; }
    IDatabaseCaching<GridPatternId, GridPattern> GridPaterns { get; }
    IDatabaseCaching<MapId, MapData> Maps { get; }
    ISkinCache Skins { get; }
    ISpellCache Spells { get; }
    IDatabaseCaching<StatsPackId, StatsPack> Stats { get; }
    IDatabaseCaching<StatusDataId, StatusDefinition> Status { get; }
    /// <summary>
    /// Its indexer takes the backend number, not the TierId: ITierCache does not extend
    /// IDatabaseCaching as the other cache types do.
    /// </summary>
    ITierCache Tier { get; }
}
