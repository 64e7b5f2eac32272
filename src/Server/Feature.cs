using Duvo.Server.Push;

namespace Duvo.Server;

/// <summary>
/// One part of the server with its routes, rules and storage, found by reflection. Routes, socket messages and timers run one at a time,
/// each in its own transaction, so a feature needs no lock and undoes everything by throwing a <see cref="Refusal"/>.
/// </summary>
public abstract class Feature
{
    /// <summary>The SQL that takes the feature's tables from each version to the next. Only ever append to it.</summary>
    public virtual string[] Schema => [];

    protected internal DuvoServer Server { get; internal set; } = null!;
    protected Database Db => Server.Database;
    protected Random Random => Server.Options.Random;
    protected DateTimeOffset Now => Server.Options.Clock.GetUtcNow();
    protected long NowSeconds => Now.ToUnixTimeSeconds();
    protected long NowMilliseconds => Now.ToUnixTimeMilliseconds();

    public virtual void Map(Routes routes)
    {
    }

    /// <summary>Runs at every start, once all schemas are up to date and before the first request.</summary>
    public virtual void OnStart()
    {
    }

    /// <summary>Gives a new user what this feature keeps for everyone. Features are called in no particular order.</summary>
    public virtual void OnNewUser(long userId)
    {
    }

    protected T Get<T>() where T : Feature => Server.Get<T>();

    /// <summary>Every feature that implements an interface: how one feature tells others without knowing them.</summary>
    protected IEnumerable<T> All<T>() => Server.Features.OfType<T>();

    protected T Table<T>() where T : class => Server.Table<T>();

    /// <summary>Pushes a record to a user once the transaction commits. It waits for them if they are not connected.</summary>
    protected void Push(long userId, object record) => Get<PushChannel>().Send(userId, record);
}
