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

    /// <summary>
    /// Raised after each change to what is in flight, on the thread that made it, so that whoever waits for the traffic to be quiet can
    /// sleep until then. Keep handlers short: they run on the sockets' threads.
    /// </summary>
    public event Action? Moved;

    /// <summary>Grows with everything the meter is told, so two equal readings prove that nothing moved in between.</summary>
    public long Activity => Interlocked.Read(ref activity);

    public bool IsQuiet
    {
        get
        {
            // A harness asks this in a spin while it waits on every frame, so the look allocates nothing.
            lock (links)
            {
                foreach (var link in links.Values)
                {
                    if (link.InFlight != 0 || link.IsClosing) return false;
                }

                return true;
            }
        }
    }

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
        public string Id => id;
        internal int Port => port;
        internal int Ends { get; set; }
        internal int InFlight { get; private set; }
        internal bool IsClosing { get; private set; }

        public void Sent() => Record(() => InFlight++);
        public void Handled() => Record(() => InFlight--);
        public void Closing() => Record(() => IsClosing = true);

        public void Detach() => Record(() =>
        {
            IsClosing = true;
            if (--Ends == 0)
            {
                meter.links.Remove(id);
            }
        });

        private void Record(Action change)
        {
            lock (meter.links)
            {
                change();
                Interlocked.Increment(ref meter.activity);
            }

            meter.Moved?.Invoke();
        }
    }
}
