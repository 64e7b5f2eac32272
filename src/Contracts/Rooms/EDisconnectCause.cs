namespace Duvo.Contracts.Rooms;

/// <summary>Why a connection to the room service failed or ended.</summary>
public enum EDisconnectCause
{
    InsecureConnection = 1022,
    CannotConnect = 1023,
    ConnectionError = 1026,
    ReceiveError = 1039,

    /// <summary>The socket was lost or the server fell silent. This is the only cause after which a client rejoins.</summary>
    ClientTimeout = 1040,

    ServerTimeout = 1041,
    ServerFull = 1042,

    /// <summary>The server turned the client out, for instance for flooding it.</summary>
    ClosedByServer = 1043,

    TicketExpired = 32753,
    InvalidRegion = 32756,
    TooManyUsers = 32757,
    InvalidAuthentication = 32767,
}
