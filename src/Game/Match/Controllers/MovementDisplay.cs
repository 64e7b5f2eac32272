/*
 * Spawns its four markers once, hidden, and reuses them until Dispose. Zones from Highlight pile
 * up in a list until Clear removes them, whereas a move or attack preview replaces the one before.
 * The selection marker stands apart: Clear and HidePreview leave it alone, and only ShowSelection
 * changes whom it follows.
 */
namespace Duvo.Game.Match.Controllers;

/// <summary>Draws a selected unit's options on the board: its zones, its path, and the markers on it and on its target.</summary>
internal sealed class MovementDisplay : IDisposable
{
    private readonly IGridModule grid = GamePlayEngine.Module<IGridModule>();
    private readonly List<GridZoneHighlight> zones = [];
    private readonly VfxObject selection = Spawn("FX_SelectedCharacter");
    private readonly VfxObject destination = Spawn("FX_SelectedTile");
    private readonly VfxObject attack = Spawn("FX_AttackSelectedTile");
    private readonly VfxObject kill = Spawn("FX_AttackKillSelectedTile");

    public void ShowSelection(EntityId id, bool enabled)
    {
        // The marker is spawned inactive, so the search has to include inactive children. Without
        // a follower nothing happens, not even the effect's start.
        if (selection.Node.GetInChildren<FollowTransform>(includeInactive: true) is not { } follow)
            return;

        if (enabled)
            selection.Play();

        follow.SetTarget(enabled ? GamePlayEngine.Module<IEntityModule>().GetEntityInstance(id)?.Visual?.Node : null);
    }

    public void Highlight(IReadOnlyCollection<int> tiles, EGridHighlightType type)
    {
        // An empty set adds no zone, so the list holds only what the grid's highlighter returned,
        // which Clear needs to remove them.
        if (tiles.Count > 0 && grid.GridHighlight is { } highlight)
            zones.Add(highlight.HighlightZone(tiles, type));
    }

    public void ShowGuardStoppers(IEnumerable<int> tiles) => grid.GridHighlight?.DisplayGuardStoppers(tiles);

    public void ShowMove(TilePath path, int tile) => ShowPreview(path, destination, tile);

    public void ShowAttack(TilePath path, int targetedTile, bool kills) => ShowPreview(path, kills ? kill : attack, targetedTile);

    public void HidePreview()
    {
        grid.GridPathHighlight?.HidePath();
        destination.Active = attack.Active = kill.Active = false;
    }

    /// <summary>Leaves only the ring under the selected unit.</summary>
    public void Clear()
    {
        zones.ForEach(zone => grid.GridHighlight?.RemoveHighlightedZone(zone));
        zones.Clear();
        grid.GridHighlight?.RemoveGuardStoppers();
        HidePreview();
    }

    public void Dispose()
    {
        foreach (var marker in (VfxObject[])[selection, destination, attack, kill])
            marker.Dispose(isInstant: true);
    }

    private static VfxObject Spawn(string effect)
    {
        var marker = GameEngine.Module<IVfxModule>().SpawnVfx(Vector3.Zero, new VfxId(effect));
        marker.Active = false;
        return marker;
    }

    private void ShowPreview(TilePath path, VfxObject marker, int tile)
    {
        // Destination, attack and kill are separate markers, so going from a plain attack to a
        // killing one would leave both lit unless all are hidden first.
        HidePreview();
        grid.GridPathHighlight?.ShowPath(path);
        marker.Position = grid.IndexToWorld(tile);
        marker.Active = true;
    }
}
