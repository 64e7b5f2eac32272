/*
 * Shoves a unit step by step, checking before each step that it can go on, and waits for each
 * tile's effect before the next push.
 */
namespace Duvo.Game.Grid.Movement;

/// <summary>Pushes a unit along a line, even a rooted one. It sets off whatever lies on the way.</summary>
public sealed class ShoveEntityBoardSystem
{
    public TaskHandle Shove(EntityId id, TilePath? path) => InMatch.Start(ShoveEntity(id, path));

    private static IEnumerator ShoveEntity(EntityId id, TilePath? path)
    {
        if (path is not { Length: >= 2 })
            yield break;

        yield return InMatch.Statuses.EntityMoved(id);
        if (InMatch.VisualOf(id) is not { } visual)
            yield break;

        var (step, last) = (0, BoardSteps.LastStep(path));
        while (step < last && BoardSteps.CanGoOn(id, ignoreNonRoot: true))
        {
            if (step > 0)
                BoardSteps.Report(id, path.End);

            step++;
            yield return visual.Shove(path[step - 1], path[step]);
            // When the unit has left the board, the tile's effect is skipped and the loop's own
            // check then ends the shove.
            if (BoardSteps.TryPlace(id, path[step]) && BoardSteps.Enter(id, path[step], step == last, EMovementType.WALK) is { } entering)
                yield return entering;
        }

        if (visual.IsAlive())
            yield return visual.OnMoveInterrupted(EMovementType.WALK);

        // Step is still 0 if the unit could not be pushed at all, and then there is no arrival to
        // report.
        if (step > 0)
            BoardSteps.ReportArrival(id);
    }
}
