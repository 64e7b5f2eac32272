namespace Duvo.Game.Grid.Highlights;

/// <summary>Shows coloured areas and guard markers on the board.</summary>
public interface IGridHighlight
{
    GridZoneHighlight HighlightZone(IEnumerable<int> tiles, EGridHighlightType highlightType);

    GridZoneHighlight HighlightZone(IEnumerable<int> tiles, GridZoneHighlight template);

    void RemoveHighlightedZone(GridZoneHighlight zone);

    /// <summary>Marks the tiles on which an enemy guard zone would stop a move.</summary>
    void DisplayGuardStoppers(IEnumerable<int> tiles);

    void RemoveGuardStoppers();

    /// <summary>Whether the board shows the marks of tiles on which an enemy guard zone would stop a move.</summary>
    bool ShowsGuardStoppers { get; }

    /// <summary>The tiles that bear those marks now.</summary>
    IReadOnlyList<int> GuardStopperTiles { get; }

    /// <summary>The tiles that zones of that kind colour now.</summary>
    IEnumerable<int> TilesShown(EGridHighlightType highlightType);

    /// <summary>The zones shown now, oldest first.</summary>
    IReadOnlyList<GridZoneHighlight> Zones { get; }
}
