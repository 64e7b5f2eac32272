namespace Duvo.Game.Grid.Movement;

/// <summary>What walking, being shoved and teleporting have in common.</summary>
internal static class BoardSteps
{
    /// <summary>Whether the unit is still there, alive and free to move.</summary>
    public static bool CanGoOn(EntityId id, bool ignoreNonRoot) =>
        InMatch.Grid.IsOnBoard(id)
        && !InMatch.Entities.EntitySystem<IsDeadEntitySystem>().IsDead(id)
        && InMatch.Entities.EntitySystem<CanMoveEntitySystem>().CanMove(id, ignoreNonRoot);

    /// <summary>The position in the path at which the move ends.</summary>
    public static int LastStep(TilePath path) => Math.Min(path.InterruptedAt, path.Length - 1);

    /// <summary>Puts the unit on the tile. False when it has left the board since it set off, as at the end of a match.</summary>
    public static bool TryPlace(EntityId id, int tile)
    {
        if (!InMatch.Grid.IsOnBoard(id))
            return false;

        InMatch.Grid.MoveEntity(tile, id, EBoardOrientation.UP);
        return true;
    }

    /// <summary>Lets whatever lies on the tile act on the unit; null when nothing there concerns it.</summary>
    public static TaskHandle? Enter(EntityId id, int tile, bool isLastMove, EMovementType movement) =>
        InMatch.Entities.EntitySystem<OnTileEnterEntitySystem>().OnTileEnter(id, tile, isLastMove, movement);

    public static void Report(EntityId id, int tile) =>
        InMatch.Command<UpdateEntityPositionEvent>().SendEvent(InMatch.Players.LocalPlayerId, id, tile);

    /// <summary>Tells the room where the unit really stands, which is short of its goal if it was rooted or killed on the way.</summary>
    public static void ReportArrival(EntityId id)
    {
        if (InMatch.Grid.IsOnBoard(id))
            Report(id, InMatch.TileOf(id));
    }
}
