/*
 * Colours areas of the board and marks guard stoppers on it. A zone is instantiated from a
 * template, given its tiles and kept in a list until it is removed and its node destroyed. The
 * list's order is also the drawing order, so adding and removing both restack it. Stopper effects
 * and their tiles sit in two parallel lists that are filled and cleared together.
 */
namespace Duvo.Game.Grid.Highlights;

/// <inheritdoc cref="IGridHighlight"/>
public sealed class GridHighlight(Vector3 gridPosition, GridHighlightConfig config, IGridModule grid, float tileSize) : IGridHighlight
{
    private readonly List<GridZoneHighlight> highlightedZones = [];
    private readonly List<VfxObject> guardStopperVfxs = [];
    private readonly List<int> guardStopperTiles = [];

    public IReadOnlyList<GridZoneHighlight> Zones => highlightedZones;

    public bool ShowsGuardStoppers => guardStopperVfxs.Count > 0;

    public IReadOnlyList<int> GuardStopperTiles => guardStopperTiles;

    public GridZoneHighlight HighlightZone(IEnumerable<int> tiles, EGridHighlightType highlightType)
    {
        var zone = HighlightZone(tiles, config.GetHighlightTemplate(highlightType));
        zone.Type = highlightType;
        return zone;
    }

    /// <summary>
    /// The query is lazy: it reads the zones when it is enumerated, so don't add or remove zones
    /// while looping over it. Zones of one kind may overlap, hence the removal of duplicates.
    /// </summary>
    public IEnumerable<int> TilesShown(EGridHighlightType highlightType) =>
        highlightedZones.Where(zone => zone.Type == highlightType).SelectMany(zone => zone.Tiles).Select(grid.GridToIndex).Distinct();

    public GridZoneHighlight HighlightZone(IEnumerable<int> tiles, GridZoneHighlight template)
    {
        var zone = Node.Instantiate(template);
        // Only the height is set, because the mesh is built from world x and z; moving the node
        // sideways would shift the zone off its tiles.
        zone.Node.Position = new Vector3(0, gridPosition.Y, 0);
        zone.SetTilesToHighlight(tiles.Select(grid.IndexToGrid), grid, tileSize);
        highlightedZones.Add(zone);
        Restack();
        return zone;
    }

    public void RemoveHighlightedZone(GridZoneHighlight zone)
    {
        // A zone that is not in the list is left alone, so removing one twice does not destroy its
        // node twice.
        if (!highlightedZones.Remove(zone))
            return;

        Restack();
        zone.Node.Destroy();
    }

    public void DisplayGuardStoppers(IEnumerable<int> tiles)
    {
        // Marks add up over calls until RemoveGuardStoppers clears them.
        foreach (var tile in tiles)
        {
            guardStopperVfxs.Add(InMatch.Vfx.SpawnVfx(grid.IndexToWorld(tile), config.GuardStopperVfx));
            guardStopperTiles.Add(tile);
        }
    }

    public void RemoveGuardStoppers()
    {
        foreach (var stopper in guardStopperVfxs)
            stopper.Dispose(isInstant: true);

        guardStopperVfxs.Clear();
        guardStopperTiles.Clear();
    }

    /// <summary>The zones lie at one height, so later ones are simply drawn over earlier ones.</summary>
    private void Restack()
    {
        foreach (var (place, zone) in highlightedZones.Index())
            zone.meshRenderer.order = place;
    }
}
