namespace Duvo.Game.App;

/// <summary>Where a module reads its data from. Reading sends the request; yield the reply, then look at it.</summary>
public interface IDataSource
{
    IPendingReply<T> Read<T>() where T : class;
}

/// <summary>A request in flight. Once it is over it holds its reply, or the error that took the reply's place.</summary>
public interface IPendingReply<out T> : IEnumerator where T : class
{
    T? Response { get; }

    object? Error { get; }
}
