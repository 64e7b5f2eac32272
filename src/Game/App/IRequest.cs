namespace Duvo.Game.App;

/// <summary>A load that a task can wait on. It holds one use of its bundle until it is unloaded.</summary>
public interface IRequest : IPolledNextFrame
{
    /// <summary>Why the bundle could not be loaded, or null.</summary>
    Exception? Error { get; }

    bool Unloaded { get; }

    void Unload();
}
