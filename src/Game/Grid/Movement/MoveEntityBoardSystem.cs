/*
 * Moves a unit in a coroutine that waits for each animation and tile effect before it goes on.
 * After the statuses have been told and the unit is found able to move, the work passes to walking
 * or flying. Both move the visual first, then the unit's place on the grid, and then let the tile
 * act. Last, the tile where the unit now stands is reported.
 */
namespace Duvo.Game.Grid.Movement;

/// <summary>Walks a unit along its path tile by tile, or flies it straight to the path's last tile.</summary>
public sealed class MoveEntityBoardSystem
{
    public TaskHandle Move(EntityId id, TilePath? path) => InMatch.Start(MoveEntity(id, path));

    private static IEnumerator MoveEntity(EntityId id, TilePath? path)
    {
        if (path is not { Length: >= 2 })
            yield break;

        yield return InMatch.Statuses.EntityMoved(id);
        // Checked after the wait, since the unit's state may have changed meanwhile.
        if (InMatch.VisualOf(id) is not { } visual || !BoardSteps.CanGoOn(id, ignoreNonRoot: false))
            yield break;

        var unit = InMatch.Entities.GetEntity(id);
        var camera = unit.ownerId == InMatch.Players.RemotePlayerId ? FollowWithCamera(visual) : null;
        InMatch.Sfx.RaiseEvent(VoEventId.move, unit.definitionId);

        var movement = InMatch.Entities.GetEntityMovementType(id);
        yield return visual.OnMoveStart(movement);
        // A flight uses only the path's two ends, so the tiles between and the path's interruption
        // point have no effect on it.
        yield return movement == EMovementType.FLY ? Fly(id, visual, path[0], path.Tiles[^1]) : Walk(id, visual, path, movement);

        BoardSteps.ReportArrival(id);
        camera?.Dispose();
    }

    private static IEnumerator Walk(EntityId id, IEntityVisual visual, TilePath path, EMovementType movement)
    {
        // A path of five tiles interrupted at 2 is walked for steps 1 and 2, and step 2 is entered
        // as the last move.
        var last = BoardSteps.LastStep(path);
        for (var step = 1; step <= last; step++)
        {
            yield return visual.Move(path[step - 1], path[step]);
            if (!BoardSteps.TryPlace(id, path[step]))
                yield break;

            if (BoardSteps.Enter(id, path[step], step == last, movement) is { } entering)
                yield return entering;

            // The tile just entered may have killed or rooted the unit. Breaking instead of
            // leaving the method still lets the visual end its walk below.
            if (!BoardSteps.CanGoOn(id, ignoreNonRoot: false))
                break;
        }

        if (visual.IsAlive())
            yield return visual.OnMoveInterrupted(movement);
    }

    private static IEnumerator Fly(EntityId id, IEntityVisual visual, int from, int to)
    {
        yield return visual.Move(from, to);
        if (!BoardSteps.TryPlace(id, to))
            yield break;

        // Entering a tile that holds something lands the unit by itself.
        if (BoardSteps.Enter(id, to, isLastMove: true, EMovementType.FLY) is { } entering)
            yield return entering;
        else
            yield return visual.OnMoveInterrupted(EMovementType.FLY);
    }

    private static IDisposable FollowWithCamera(IEntityVisual visual) => GamePlayEngine.Module<IMatchCamera>().Follow(visual.Node);
}
