namespace Duvo.Contracts.Sockets;

/// <summary>
/// Counts the socket messages that are on their way between clients and a server in one process, so that a stepped clock can stand
/// still until all have arrived. A normal run has no meter.
/// </summary>
public sealed class TrafficMeter
{
    /// <summary>The handshake header in which a metered client names its link.</summary>
    public const string Header = "Link-Id";

    private readonly Dictionary<string, Link> links = [];
    private long activity;

    // The links that are known and have a message on its way or are closing.
    private int busyLinks;

    /// <summary>
    /// Raised after each change to what is in flight, on the thread that made it, so that whoever waits for the traffic to be quiet can
    /// sleep until then. Keep handlers short: they run on the sockets' threads.
    /// </summary>
    public event Action? Moved;

    /// <summary>Grows with everything the meter is told, so two equal readings prove that nothing moved in between.</summary>
    public long Activity => Interlocked.Read(ref activity);

    /// <summary>
    /// Whether no link has a message on its way or is closing. A harness asks this in a spin while it waits on every frame, so the
    /// look takes no lock and allocates nothing: a lock taken in that spin held up every socket thread that came to report a message.
    /// </summary>
    public bool IsQuiet => Volatile.Read(ref busyLinks) == 0;

    /// <summary>Joins one end to a link. The link is forgotten when every end has called <see cref="Link.Detach"/>.</summary>
    public Link Attach(string id, int port)
    {
        lock (links)
        {
            if (!links.TryGetValue(id, out var link))
            {
                links[id] = link = new Link(this, id, port);
            }

            link.Ends++;
            return link;
        }
    }

    /// <summary>Counts the links that were dialled to a port as busy until both their ends have seen them close.</summary>
    public void ExpectClosing(int port)
    {
        lock (links)
        {
            foreach (var link in links.Values.Where(link => link.Port == port))
            {
                link.Closing();
            }
        }
    }

    /// <summary>One connection, shared by its two ends.</summary>
    public sealed class Link(TrafficMeter meter, string id, int port)
    {
        private readonly Lock gate = new();
        private bool isForgotten;

        public string Id => id;
        internal int Port => port;
        internal int Ends { get; set; }
        internal int InFlight { get; private set; }
        internal bool IsClosing { get; private set; }

        private bool IsBusy => !isForgotten && (InFlight != 0 || IsClosing);

        public void Sent() => Record(1, closes: false);
        public void Handled() => Record(-1, closes: false);
        public void Closing() => Record(0, closes: true);

        public void Detach()
        {
            lock (meter.links)
            {
                var isLast = false;
                Record(0, closes: true, () =>
                {
                    isLast = --Ends == 0;
                    isForgotten |= isLast;
                });
                if (isLast)
                {
                    meter.links.Remove(id);
                }
            }
        }

        /// <summary>
        /// Changes the link under its own lock, which only its two ends take, and counts it among the busy links while it is busy.
        /// </summary>
        private void Record(int moved, bool closes, Action? more = null)
        {
            lock (gate)
            {
                var wasBusy = IsBusy;
                InFlight += moved;
                IsClosing |= closes;
                more?.Invoke();
                if (IsBusy != wasBusy)
                {
                    Interlocked.Add(ref meter.busyLinks, wasBusy ? -1 : 1);
                }

                Interlocked.Increment(ref meter.activity);
            }

            meter.Moved?.Invoke();
        }
    }
}
