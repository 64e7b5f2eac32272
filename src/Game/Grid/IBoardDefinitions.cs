namespace Duvo.Game.Grid;

/// <summary>What the board reads of the game's definitions: the patterns, the tiles that a kind of entity takes, and the maps.</summary>
public interface IBoardDefinitions : IBaseModule
{
    GridPattern Pattern(GridPatternId id);

    /// <summary>The kind of an entity of that definition, and the pattern of the tiles that it takes if it is a blocker.</summary>
    (EEntityType Type, GridPatternId TileUsePattern) ShapeOf(EntityDefinitionId id);

    MapData Map(MapId id);
}
