using Duvo.Game.App.Connectivity;

namespace Duvo.Game.App;

/// <summary>Probes the connection every few seconds and announces its health once a second.</summary>
public sealed class InternetConnection : Component
{
    /// <summary>The milliseconds after which a probe counts as missed.</summary>
    public const long Timeout = 4000;

    /// <summary>A window in which this share of probes, or more, was missed counts as offline.</summary>
    public const float OfflineShare = 0.1f;

    private const float PauseBetweenProbes = 3.5f;

    private readonly Queue<ProbeReply> pingReplyQueue = new();

    public static event Action<IConnectionStatus>? HealthUpdate
    {
        add => Current.healthUpdate += value;
        remove => Current.healthUpdate -= value;
    }

    /// <summary>The base address whose "/generate_204" is probed. Until there is one, nothing is.</summary>
    public static string? ProbeHost
    {
        get => Current.probeHost;
        set => Current.probeHost = value;
    }

    private static State Current => Host.Local<State>();

    public static void Init()
    {
        if (!Current.instance.IsAlive())
        {
            Current.instance = Node.Create(nameof(InternetConnection)).Add<InternetConnection>();
        }
    }

    public static IConnectionStatus Connection()
    {
        Init();
        return Current.status;
    }

    /// <summary>The latest probe came back.</summary>
    public static bool HasInternetAccess() => Current.status is { ReceivedFirstPing: true, Realtime.MissPingPercent: < OfflineShare };

    protected override void OnCreate() => Node.MakePersistent();

    protected override void OnStart()
    {
        StartTask(Probe());
        StartTask(Refresh());
    }

    private IEnumerator Probe()
    {
        yield return Wait.While(() => ProbeHost is null);
        while (true)
        {
            var reply = ConnectionProbe.Send(ProbeHost!);
            yield return reply;
            pingReplyQueue.Enqueue(reply.Result);
            yield return Wait.RealSeconds(PauseBetweenProbes);
        }
    }

    private IEnumerator Refresh()
    {
        while (Enabled)
        {
            while (pingReplyQueue.TryDequeue(out var reply))
            {
                Current.status.Push(reply.Reached, reply.Milliseconds);
            }

            Log.Guard(() => Current.healthUpdate?.Invoke(Current.status));
            yield return Wait.RealSeconds(1);
        }
    }

    private sealed class State
    {
        public readonly ConnectionStatus status = new();
        public Action<IConnectionStatus>? healthUpdate;
        public InternetConnection? instance;
        public string? probeHost;
    }
}
