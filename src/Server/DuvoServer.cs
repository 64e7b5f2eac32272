using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;

namespace Duvo.Server;

/// <summary>Every outside service of the game in one process: backend API, push, rooms, chat and asset files.</summary>
public sealed class DuvoServer : IDisposable
{
    private static readonly Type[] FeatureTypes =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    private readonly OrderedDictionary<Type, Feature> features = [];
    private readonly ConcurrentDictionary<Type, object> tables = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly WebApplication web;

    private DuvoServer(ServerOptions options)
    {
        Options = options;
        SocketShares = new SocketShares(options);
        Database = new Database(Path.Combine(Duvo.Engine.OwnerOnly.FolderAndFiles(options.DataFolder), "duvo.db"));
        web = WebHosting.Create(options, stopping.Token, gate => connections = gate);
        Routes = new Routes(this, web);
    }

    public ServerOptions Options { get; }
    public Database Database { get; }
    public Routes Routes { get; }
    public IEnumerable<Feature> Features => features.Values;

    /// <summary>The address that the server listens on, without a trailing slash.</summary>
    public string Url => web.Urls.First();

    internal CancellationToken Stopping => stopping.Token;

    internal SocketShares SocketShares { get; }

    private ConnectionGate? connections;

    /// <summary>The connections let in and not yet closed.</summary>
    internal int OpenConnections => connections?.Open ?? 0;

    /// <summary>The connections past an address's share that are being answered and hung up on.</summary>
    internal int ConnectionsTurningAway => connections?.TurningAway ?? 0;

    /// <summary>The WebSockets open now, or being opened.</summary>
    internal int OpenSockets;

    /// <exception cref="IOException">The address is taken.</exception>
    public static DuvoServer Start(ServerOptions options)
    {
        var server = new DuvoServer(options);
        try
        {
            server.StartFeatures();
            Wait(() => server.web.StartAsync());
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public T Get<T>() where T : Feature => (T)features[typeof(T)];

    /// <summary>A table that the content compiler wrote, read on first use.</summary>
    public T Table<T>() where T : class => (T)Table(typeof(T));

    /// <summary>
    /// A game that starts calls for most of what the server holds within a second, a dozen calls at once. The first of each would read a
    /// table or learn how to write a record; this does all of that on another thread now, while the game's splash is up.
    /// </summary>
    public Task ReadAhead() => Task.Run(() =>
    {
        foreach (var table in TablesIn(Options.ContentFolder))
        {
            Table(table);
        }

        JSonConverter.LearnRecords(typeof(JSonConverter).Assembly.GetTypes().Where(type =>
            type.Namespace?.StartsWith(typeof(JSonConverter).Namespace!, StringComparison.Ordinal) == true
            && type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false, IsPublic: true }));
    });

    /// <summary>The table types whose files lie in a content folder.</summary>
    public static IEnumerable<Type> TablesIn(string contentFolder) =>
        ServerTables.Types.Where(type => File.Exists(Path.Combine(contentFolder, ServerTables.PathOf(type))));

    private object Table(Type type) => tables.GetOrAdd(
        type,
        static (type, folder) => ServerTables.Read(type, File.ReadAllBytes(Path.Combine(folder, ServerTables.PathOf(type)))),
        Options.ContentFolder);

    /// <summary>Calls a feature from outside the server, in a transaction of its own.</summary>
    public TResult Run<T, TResult>(Func<T, TResult> work) where T : Feature => Database.Transact(() => work(Get<T>()));

    /// <inheritdoc cref="Run{T, TResult}"/>
    public void Run<T>(Action<T> work) where T : Feature => Database.Transact(() => work(Get<T>()));

    /// <summary>Runs an action once, later, in a transaction of its own. Disposing of the result cancels it.</summary>
    public IDisposable After(TimeSpan delay, Action action) => new ServerTimer(this, delay, Timeout.InfiniteTimeSpan, action);

    /// <summary>Runs an action again and again, each time in a transaction of its own, until the result is disposed of.</summary>
    public IDisposable Every(TimeSpan period, Action action) => new ServerTimer(this, period, period, action);

    /// <summary>Runs an action once, later, outside any transaction: for a look that takes the lock only if it finds something to do.</summary>
    internal IDisposable AfterUnlocked(TimeSpan delay, Action action) =>
        new ServerTimer(this, delay, Timeout.InfiniteTimeSpan, action, inTransaction: false);

    /// <summary>
    /// Runs an action again and again outside any transaction, until the result is disposed of: for a sweep that looks over many
    /// things without the lock, and takes it only for those that it finds due.
    /// </summary>
    internal IDisposable Sweep(TimeSpan period, Action action) => new ServerTimer(this, period, period, action, inTransaction: false);

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
        {
            return;
        }

        stopping.Cancel();
        Wait(() => web.StopAsync(new CancellationToken(canceled: true)));
        Wait(() => web.DisposeAsync().AsTask());
        Database.Dispose();
        SocketShares.Dispose();
    }

    /// <summary>Runs work that nobody waits on. A fault in it is logged, so that it cannot take the server down.</summary>
    internal void RunUnattended(Action work, bool inTransaction = true)
    {
        try
        {
            if (stopping.IsCancellationRequested)
            {
                return;
            }

            if (inTransaction)
            {
                Database.Transact(work);
            }
            else
            {
                work();
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>As <see cref="RunUnattended"/>, in its turn on the database's own thread, for a caller that must not hold a thread.</summary>
    internal async Task RunUnattendedInTurn(Action work)
    {
        try
        {
            if (!stopping.IsCancellationRequested)
            {
                await Database.TransactInTurn(work);
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault)
    {
        // Work that is cut short by the shutdown finds the database closed, which is nobody's fault.
        if (!stopping.IsCancellationRequested)
        {
            Options.LogError(fault.ToString());
        }
    }

    // On the pool, so that the caller's synchronization context cannot deadlock the wait.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private void StartFeatures()
    {
        foreach (var type in FeatureTypes)
        {
            var feature = (Feature)Activator.CreateInstance(type)!;
            feature.Server = this;
            features.Add(type, feature);
        }

        Database.Transact(() =>
        {
            foreach (var feature in Features)
            {
                Database.Migrate(feature.GetType().Name, feature.Schema);
            }

            foreach (var feature in Features)
            {
                feature.Map(Routes);
                feature.OnStart();
            }
        });
    }
}
