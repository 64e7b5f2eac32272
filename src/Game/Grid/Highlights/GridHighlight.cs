namespace Duvo.Game.Grid.Highlights;

/// <inheritdoc cref="IGridHighlight"/>
public sealed class GridHighlight(Vector3 gridPosition, GridHighlightConfig config, IGridModule grid, float tileSize) : IGridHighlight
{
    private readonly List<GridZoneHighlight> highlightedZones = [];
    private readonly List<VfxObject> guardStopperVfxs = [];

    public IReadOnlyList<GridZoneHighlight> Zones => highlightedZones;

    public bool ShowsGuardStoppers => guardStopperVfxs.Count > 0;

    public GridZoneHighlight HighlightZone(IEnumerable<int> tiles, EGridHighlightType highlightType) =>
        HighlightZone(tiles, config.GetHighlightTemplate(highlightType));

    public GridZoneHighlight HighlightZone(IEnumerable<int> tiles, GridZoneHighlight template)
    {
        var zone = Node.Instantiate(template);
        zone.Node.Position = new Vector3(0, gridPosition.Y, 0);
        zone.SetTilesToHighlight(tiles.Select(grid.IndexToGrid), grid, tileSize);
        highlightedZones.Add(zone);
        Restack();
        return zone;
    }

    public void RemoveHighlightedZone(GridZoneHighlight zone)
    {
        if (!highlightedZones.Remove(zone))
            return;

        Restack();
        zone.Node.Destroy();
    }

    public void DisplayGuardStoppers(IEnumerable<int> tiles) =>
        guardStopperVfxs.AddRange(tiles.Select(tile => InMatch.Vfx.SpawnVfx(grid.IndexToWorld(tile), config.GuardStopperVfx)));

    public void RemoveGuardStoppers()
    {
        foreach (var stopper in guardStopperVfxs)
            stopper.Dispose(isInstant: true);

        guardStopperVfxs.Clear();
    }

    /// <summary>The zones lie at one height, so later ones are simply drawn over earlier ones.</summary>
    private void Restack()
    {
        foreach (var (place, zone) in highlightedZones.Index())
            zone.meshRenderer.order = place;
    }
}
