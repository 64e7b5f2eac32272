using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Duvo.Server.Rooms.Matches;

/// <summary>
/// Between two humans both clients run every effect, so each report comes twice, perhaps many seconds apart. Counted twice it
/// would double mana and gems, and a late copy would undo newer health. Copies are awaited until the turn ends.
/// </summary>
/// <remarks>
/// A report is known by its kind and a digest of its body, so that finding its copy takes a look-up however many are awaited and
/// however long each was; and a seat may have only as many awaited as a real turn makes.
/// </remarks>
internal sealed class EchoFilter(Room room)
{
    // A turn has at most 40 actions, and each reports a few changes that carry no unit's state: a summon, a death, mana, time.
    public const int MostAwaited = 128;

    private readonly Dictionary<(Seat Sender, Echo Report), List<long>> awaited = [];
    private readonly Dictionary<Seat, int> counts = [];

    /// <summary>Whether the other client has reported the same already. If not, this one's copy is now awaited.</summary>
    public bool IsEcho(Seat sender, BaseCommandDto record)
    {
        if (room.Seats.Count < 2)
            return false;

        var report = Echo.Of(record);
        foreach (var other in room.Seats)
        {
            if (other == sender)
                continue;

            // One look-up finds the copy among all that the other seat awaits, or finds that there is none.
            room.Service.CountComparison();
            if (awaited.TryGetValue((other, report), out var said))
            {
                said.RemoveAt(0);
                if (said.Count == 0)
                    awaited.Remove((other, report));

                Forget(other, 1);
                return true;
            }
        }

        if (room.Seats.All(seat => seat.IsActive) && counts.GetValueOrDefault(sender) < MostAwaited)
        {
            if (!awaited.TryGetValue((sender, report), out var said))
                awaited[(sender, report)] = said = [];

            said.Add(room.Now);
            counts[sender] = counts.GetValueOrDefault(sender) + 1;
            room.Service.CountAwaited(1);
        }

        return false;
    }

    public bool AwaitsCreation(int longest) => CreationsAwaitedUntil(longest) > room.Now;

    /// <summary>Until when <see cref="AwaitsCreation"/> holds; long past when it does not.</summary>
    public long CreationsAwaitedUntil(int longest)
    {
        var until = long.MinValue;
        foreach (var ((_, report), said) in awaited)
        {
            if (report.Kind == typeof(CreateEntityCommandDto))
                until = Math.Max(until, said[^1] + longest);
        }

        return until;
    }

    public void Clear()
    {
        room.Service.CountAwaited(-counts.Values.Sum());
        awaited.Clear();
        counts.Clear();
    }

    public void StopAwaiting(Seat seat)
    {
        foreach (var key in awaited.Keys.Where(key => key.Sender != seat).ToList())
            awaited.Remove(key);

        foreach (var other in counts.Keys.Where(other => other != seat).ToList())
            Forget(other, counts[other]);
    }

    private void Forget(Seat seat, int reports)
    {
        room.Service.CountAwaited(-reports);
        if ((counts[seat] -= reports) == 0)
            counts.Remove(seat);
    }

    /// <summary>A report's kind and a digest of it without its header, which the two clients' copies differ in.</summary>
    private readonly record struct Echo(Type Kind, UInt128 Digest)
    {
        public static Echo Of(BaseCommandDto record)
        {
            var header = record.args;
            record.args = new MessageArgs();
            Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(MatchWire.EncodeEvent(record), digest);
            record.args = header;
            return new Echo(record.GetType(), BinaryPrimitives.ReadUInt128LittleEndian(digest));
        }
    }
}
