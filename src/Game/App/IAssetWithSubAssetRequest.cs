namespace Duvo.Game.App;

/// <summary>The load of an asset together with the assets filed under it.</summary>
public interface IAssetWithSubAssetRequest<out T> : IRequest where T : class
{
    event Action? Ready;

    T[]? Assets { get; }

    bool Complete { get; }
}
