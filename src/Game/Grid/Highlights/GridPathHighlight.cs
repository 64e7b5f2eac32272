/*
 * Keeps at most one path arrow on the board, replacing the old one whenever a new path is shown.
 */
namespace Duvo.Game.Grid.Highlights;

/// <inheritdoc cref="IGridPathHighlight"/>
public sealed class GridPathHighlight(GridPathHighlightConfig config, IGridModule grid, float tileSize) : IGridPathHighlight
{
    private GridPathVisual? visual;

    public void ShowPath(TilePath path)
    {
        HidePath();
        // The arrow head takes its direction from the last two tiles, so a shorter path only
        // clears the old arrow.
        if (path.Length < 2)
            return;

        visual = Node.Instantiate(config.PathVisual);
        visual.GeneratePath([.. path.Tiles.Select(grid.IndexToGrid)], config, grid, tileSize);
    }

    public void HidePath()
    {
        if (visual.IsAlive())
            visual.Node.Destroy();

        visual = null;
    }
}
