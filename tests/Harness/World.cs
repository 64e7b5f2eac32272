using System.Collections.Concurrent;
using System.Net;
using Duvo.Contracts.Sockets;
using Duvo.Server;

namespace Duvo.Harness;

/// <summary>
/// The real server and any number of real clients, over real sockets, on one stepped clock. Stepping any player steps them all, and
/// each frame waits until everything that was sent has arrived. A fault that the server logs fails the test.
/// </summary>
public sealed class World : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<Player> players = [];
    private readonly ConcurrentQueue<string> serverFaults = new();
    private readonly ServerOptions options;
    private readonly int seed;
    private readonly Func<bool> isQuiet;
    private DuvoServer? server;
    private volatile int port;
    private int playersMade;

    /// <param name="configure">
    /// Changes the options that the server starts with. New accounts start past the tutorial, which most tests are not about;
    /// <see cref="Newcomers"/> starts them in it, as the game does.
    /// </param>
    public World(Func<ServerOptions, ServerOptions>? configure = null, int seed = 1)
    {
        this.seed = seed;
        isQuiet = IsQuiet;
        Quiet.Watch(Traffic);
        options = new ServerOptions
        {
            DataFolder = folder.Path,
            ContentFolder = Repository.Content,
            PackagedContent = true,
            Clock = Clock,
            Random = new Random(seed),
            Traffic = Traffic,
            LogError = serverFaults.Enqueue,
            LogDropped = Dropped.Enqueue,
            LogLimit = LimitsMet.Enqueue,
            SkipTutorial = true,
            CheckRoomDueTimes = true,

            // Its few clients wait on every reply, frame by frame.
            ServesWhereHeard = true,

            // Every player of a world signs up from the loopback, and the tools make hundreds of them.
            SignUpsPerAddressPerHour = 100_000,
        };
        options = configure?.Invoke(options) ?? options;
        StartServer();
    }

    public SteppedClock Clock { get; } = new();

    /// <summary>What the rooms have logged of what they dropped or refused from a client.</summary>
    public ConcurrentQueue<string> Dropped { get; } = new();

    /// <summary>Every time a limit of the server turned a client away, with the setting and whom it counted. Honest play meets none.</summary>
    public ConcurrentQueue<string> LimitsMet { get; } = new();

    /// <summary>Options under which a new account starts with the tutorial ahead of it.</summary>
    public static ServerOptions Newcomers(ServerOptions options) => options with { SkipTutorial = false };

    public TrafficMeter Traffic { get; } = new();

    /// <summary>What wakes a frame that waits for the traffic and the players' input and output to end.</summary>
    internal QuietSignal Quiet { get; } = new();

    /// <summary>Whether the players' hosts share the process's content; those of a test that changes its content must not.</summary>
    public bool SharesContent { get; init; } = true;

    /// <summary>Whether a new account starts with the tutorial ahead of it.</summary>
    public bool StartsInTutorial => !options.SkipTutorial;

    public DuvoServer Server => server ?? throw new HarnessException("The server is stopped.");

    public IReadOnlyList<Player> Players => players;

    /// <summary>A client with a data folder and a cable of its own, on whose host nothing runs yet.</summary>
    /// <param name="from">Where the server sees it; the loopback's first address, as every other player, unless another is given.</param>
    public Player AddPlayer(Func<HostOptions, HostOptions>? configure = null, IPAddress? from = null)
    {
        var cable = new Cable(() => port == 0 ? null : port, Traffic, from);
        var player = new Player(this, cable, standard =>
        {
            var host = standard with { Seed = seed * 1000 + ++playersMade };
            host = configure?.Invoke(host) ?? host;
            return host with { Services = [.. host.Services.Where(service => SharesContent || service is not SharedContent), Traffic] };
        });
        players.Add(player);
        return player;
    }

    public void StartServer()
    {
        server = DuvoServer.Start(options);
        port = new Uri(server.Url).Port;
    }

    /// <summary>Stops the server without a word to its clients. What it has stored is kept.</summary>
    public void StopServer()
    {
        Settle();
        port = 0;
        players.ForEach(player => player.Cable.Cut());
        server?.Dispose();
        server = null;
    }

    public void RestartServer()
    {
        StopServer();
        StartServer();
    }

    /// <summary>Moves the clock on at a stroke, without frames: for chest timers and the next day's quests.</summary>
    public void Skip(TimeSpan span)
    {
        Settle();
        Clock.Advance(span);
        Settle();
    }

    /// <summary>Waits until every request is answered and every socket message has been handled or awaits the next frame.</summary>
    public void Settle()
    {
        Quiet.WaitUntil(isQuiet);
        if (serverFaults.TryDequeue(out var fault))
        {
            throw new HarnessException($"The server logged a fault: {fault}");
        }
    }

    /// <summary>
    /// Waits, in real time, until the server holds no more than that many sockets. A socket that a script drops is gone for the
    /// server only once it has read the end of the connection, which the stepped clock does not wait for.
    /// </summary>
    public void AwaitOpenSockets(int most = 0) => Sandbox.Settle(() => Volatile.Read(ref Server.OpenSockets) <= most);

    /// <summary>The connections that the server has let in and not yet closed.</summary>
    public int OpenConnections => Server.OpenConnections;

    /// <summary>Waits until the server has let in at least this many connections, which it does a moment after the client's connect returns.</summary>
    public void AwaitOpenConnections(int least) => Sandbox.Settle(() => Server.OpenConnections >= least);

    /// <summary>Waits until the server has let go of every connection that it turned away, which it counts until the client hangs up.</summary>
    public void AwaitTurnedAway() => Sandbox.Settle(() => Server.ConnectionsTurningAway == 0);

    public void Dispose()
    {
        try
        {
            Settle();
        }
        finally
        {
            server?.Dispose();
            folder.Dispose();
            DisposePlayers();
        }
    }

    internal void AdvanceFrame(double seconds)
    {
        Skip(TimeSpan.FromSeconds(seconds));
        foreach (var player in players)
        {
            player.StepHost(seconds);
            player.ThrowOnLoggedErrors();

            // So that the server hears the players in the same order on every run.
            Settle();
        }
    }

    internal void Remove(Player player) => players.Remove(player);

    private bool IsQuiet()
    {
        // A request can start a push between the two looks, which the activity count gives away.
        var before = Traffic.Activity;
        return Traffic.IsQuiet && !players.Exists(player => player.Host.HasIoInFlight) && Traffic.Activity == before;
    }

    private void DisposePlayers()
    {
        if (players is not [var player, ..])
        {
            return;
        }

        try
        {
            player.Dispose();
        }
        finally
        {
            DisposePlayers();
        }
    }
}
