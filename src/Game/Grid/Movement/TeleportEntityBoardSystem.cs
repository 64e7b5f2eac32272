/*
 * Moves the visual and the grid entry in one go, with no wait between the check and the placing,
 * then optionally lets the target tile act.
 */
namespace Duvo.Game.Grid.Movement;

/// <summary>Puts a unit on another tile at once, unless it is rooted.</summary>
public sealed class TeleportEntityBoardSystem
{
    public TaskHandle Teleport(EntityId id, int to, bool triggerOnTileEnter) => InMatch.Start(TeleportEntity(id, to, triggerOnTileEnter));

    private static IEnumerator TeleportEntity(EntityId id, int to, bool triggerOnTileEnter)
    {
        yield return InMatch.Statuses.EntityMoved(id);
        if (InMatch.VisualOf(id) is not { } visual)
            yield break;

        if (!BoardSteps.CanGoOn(id, ignoreNonRoot: false))
        {
            // A refused teleport still ends the visual's move, but reports no position.
            yield return visual.OnMoveInterrupted(EMovementType.WALK);
            yield break;
        }

        visual.Teleport(to);
        InMatch.Grid.MoveEntity(to, id, EBoardOrientation.UP);
        if (triggerOnTileEnter && BoardSteps.Enter(id, to, isLastMove: true, EMovementType.WALK) is { } entering)
            yield return entering;

        // Comes after the tile's effect, so it reports where the unit stands once that is over.
        BoardSteps.ReportArrival(id);
    }
}
