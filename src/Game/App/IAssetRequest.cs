namespace Duvo.Game.App;

/// <summary>The load of one asset.</summary>
public interface IAssetRequest<out T> : IRequest where T : class
{
    /// <summary>Raised once, when the request completes. A listener added later is never called.</summary>
    event Action? Ready;

    /// <summary>Null until the request is complete, and afterwards when the bundle failed or has no such asset.</summary>
    T? Asset { get; }

    /// <summary>The asset, for callers that cannot go on without it: raises an error that names the path when there is none.</summary>
    T RequiredAsset { get; }

    bool Complete { get; }
}
