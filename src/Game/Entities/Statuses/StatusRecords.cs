namespace Duvo.Game.Entities.Statuses;

/// <summary>Turns running statuses into the room's records, and those back into requests.</summary>
internal static class StatusRecords
{
    public static WireStatusInfo ToRecord(BaseStatus status) => new()
    {
        definitionId = status.Data.Id,
        duration = (byte)status.Duration,
        stack = (byte)status.Stack,
        createTurn = (byte)status.CreateTurn,
    };

    /// <summary>The room does not know who gave a status, so a rebuilt one has its owner as its source.</summary>
    public static StatusInfoToAdd ToRequest(WireStatusInfo record, EntityId owner, int currentTurn) => new()
    {
        source = owner,
        target = owner,
        statusId = record.definitionId,
        isResync = true,
        stack = record.stack,
        duration = record.duration,

        // The record holds only the turn's low byte: take the latest turn that fits it.
        createTurn = currentTurn - (byte)(currentTurn - record.createTurn),
    };
}
