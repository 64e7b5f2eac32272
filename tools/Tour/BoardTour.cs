/*
 * Draws the highlights of a duel board into one picture. The camera jumps to its place at once,
 * the zones and the path are laid over each other without clearing, and the game runs two seconds
 * before the shot.
 */
namespace Duvo.Tools.Tour;

/// <summary>Every kind of highlight, and a path that turns every way.</summary>
public sealed class BoardTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var fighter = world.StartDuel().First;
        fighter.WaitForTurn();
        var grid = fighter.Module<IGridModule>();
        fighter.Module<ICameraModule>().ScrollTo(grid.GridToWorld(new(5, 4)), instant: true);

        foreach (var type in Enum.GetValues<EGridHighlightType>())
        {
            // Zones stand in two columns, four tiles apart, with three tiles between rows: type 3
            // gets x = 3 + 1 * 4 = 7 and y = 1 + 1 * 3 = 4.
            var centre = grid.GridToIndex(new(3 + (int)type % 2 * 4, 1 + (int)type / 2 * 3));
            var tiles = grid.GetTilePattern(centre, [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1)]);
            grid.GridHighlight!.HighlightZone(tiles, type);
            if (type == EGridHighlightType.GuardZone)
                grid.GridHighlight.DisplayGuardStoppers(tiles[..2]);
        }

        Vector2Int[] path = [new(3, 1), new(4, 1), new(4, 2), new(5, 3), new(4, 4), new(4, 5), new(5, 6), new(6, 5), new(6, 4)];
        grid.GridPathHighlight!.ShowPath(new TilePath([.. path.Select(grid.GridToIndex)]));
        fighter.Player.Run(2);
        studio.Shoot(fighter.Player, "board-highlights");
    }
}
