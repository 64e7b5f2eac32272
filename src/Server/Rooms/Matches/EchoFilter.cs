namespace Duvo.Server.Rooms.Matches;

/// <summary>
/// Between two humans both clients run every effect, so each report comes twice, perhaps many seconds apart. Counted twice it
/// would double mana and gems, and a late copy would undo newer health. Copies are awaited until the turn ends.
/// </summary>
internal sealed class EchoFilter(Room room)
{
    private const int MostAwaited = 1024;

    private readonly List<Report> awaited = [];

    /// <summary>Whether the other client has reported the same already. If not, this one's copy is now awaited.</summary>
    public bool IsEcho(Seat sender, BaseCommandDto record)
    {
        if (room.Seats.Count < 2)
            return false;

        var (type, body) = (record.GetType(), BodyOf(record));
        var first = awaited.FindIndex(report => report.Sender != sender && report.Type == type && report.Body.SequenceEqual(body));
        if (first >= 0)
            awaited.RemoveAt(first);
        else if (room.Seats.All(seat => seat.IsActive) && awaited.Count(report => report.Sender == sender) < MostAwaited)
            awaited.Add(new Report(sender, type, body, room.Now));

        return first >= 0;
    }

    public bool AwaitsCreation(int longest) =>
        awaited.Exists(report => report.Type == typeof(CreateEntityCommandDto) && room.Now - report.At < longest);

    /// <summary>Until when <see cref="AwaitsCreation"/> holds; long past when it does not.</summary>
    public long CreationsAwaitedUntil(int longest) =>
        awaited.Where(report => report.Type == typeof(CreateEntityCommandDto)).Select(report => report.At + longest)
            .DefaultIfEmpty(long.MinValue).Max();

    public void Clear() => awaited.Clear();

    public void StopAwaiting(Seat seat) => awaited.RemoveAll(report => report.Sender != seat);

    /// <summary>The report without its header.</summary>
    private static byte[] BodyOf(BaseCommandDto record)
    {
        var header = record.args;
        record.args = new MessageArgs();
        var body = MatchWire.EncodeEvent(record);
        record.args = header;
        return body;
    }

    private sealed record Report(Seat Sender, Type Type, byte[] Body, long At);
}
