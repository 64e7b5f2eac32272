namespace Duvo.Server.Push;

/// <summary>Delivers records to users over their push sockets. A message is kept until it is acknowledged, across restarts too.</summary>
public sealed class PushChannel : Feature
{
    private const int MaxWaiting = 100;

    // A client never acknowledges a repeat, so a message whose first acknowledgement was lost would be sent for ever.
    private const int MaxSends = 3;

    private readonly Dictionary<long, List<Link>> linksByUser = [];

    public override string[] Schema =>
    [
        """
        CREATE TABLE pushes (
            id INTEGER PRIMARY KEY AUTOINCREMENT, user_id INTEGER NOT NULL, message TEXT NOT NULL, sends INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX pushes_by_user ON pushes (user_id, id);
        """,
    ];

    public override void Map(Routes routes) => routes.Socket("", link => new PushConnection(this, link));

    public bool IsOnline(long userId) => linksByUser.TryGetValue(userId, out var links) && links.Count > 0;

    public void Send(long userId, object record)
    {
        var (id, message) = Number(record);
        var sends = IsOnline(userId) ? 1 : 0;
        Db.Execute($"INSERT INTO pushes VALUES ({id}, {userId}, {message}, {sends})");
        Db.Execute($"""
            DELETE FROM pushes WHERE id IN (SELECT id FROM pushes WHERE user_id = {userId} ORDER BY id DESC LIMIT -1 OFFSET {MaxWaiting})
            """);

        foreach (var link in linksByUser.GetValueOrDefault(userId, []))
        {
            link.Send(message);
        }
    }

    /// <summary>Drops what waits for a user who is about to load everything afresh, and would otherwise apply it twice.</summary>
    public void Discard(long userId) => Db.Execute($"DELETE FROM pushes WHERE user_id = {userId}");

    internal void Connect(Link link, bool isReconnection)
    {
        if (!linksByUser.TryGetValue(link.UserId, out var links))
        {
            if (isReconnection)
            {
                link.Send(Number(new SocketExceptionResponse { code = SocketExceptionResponse.ReconnectionNotPermitted }).Message);
                return;
            }

            linksByUser[link.UserId] = links = [];
        }

        if (links.Contains(link))
        {
            return;
        }

        links.Add(link);
        Db.Execute($"DELETE FROM pushes WHERE user_id = {link.UserId} AND sends >= {MaxSends}");
        Db.Execute($"UPDATE pushes SET sends = sends + 1 WHERE user_id = {link.UserId}");
        foreach (var message in Db.List<string>($"SELECT message FROM pushes WHERE user_id = {link.UserId} ORDER BY id"))
        {
            link.Send(message);
        }
    }

    internal void Disconnect(Link link) => linksByUser.GetValueOrDefault(link.UserId)?.Remove(link);

    internal void Acknowledge(long userId, long id) => Db.Execute($"DELETE FROM pushes WHERE id = {id} AND user_id = {userId}");

    /// <summary>Wraps a record under an id that no message has had before.</summary>
    private (long Id, string Message) Number(object record)
    {
        var id = Db.One<long>($"INSERT INTO pushes (user_id, message) VALUES (0, '') RETURNING id");
        Db.Execute($"DELETE FROM pushes WHERE id = {id}");
        return (id, JSonConverter.ToJSon(Message.Of(record, id)));
    }
}
