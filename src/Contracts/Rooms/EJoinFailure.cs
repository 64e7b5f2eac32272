namespace Duvo.Contracts.Rooms;

/// <summary>Why the room service gave a client no seat.</summary>
public enum EJoinFailure : short
{
    /// <summary>No open room passes the filter.</summary>
    NoMatchFound,

    /// <summary>The room to rejoin is gone, or the account has no seat in it.</summary>
    RoomNotFound,

    AlreadyInRoom,

    /// <summary>An unknown lobby or plug-in, or a filter of another shape.</summary>
    InvalidRequest,

    /// <summary>
    /// The account, or the address it plays from, let too many ranked matches fall through at their set-up of late, and may not search
    /// until <see cref="JoinFailedFrame.SecondsLeft"/> have passed. Matches against bots and training stay open.
    /// </summary>
    SearchClosed,

    /// <summary>
    /// The account, or the address it plays from, started too many matches of late, and may start another of any kind once
    /// <see cref="JoinFailedFrame.SecondsLeft"/> have passed. A seat in a match under way may still be taken back.
    /// </summary>
    TooManyStarts,
}
