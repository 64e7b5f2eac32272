namespace Duvo.Game.App;

/// <summary>A component that is told when its node is parked in a pool and when it is handed out.</summary>
public class PooledObject : Component
{
    public PoolId PoolId { get; set; } = PoolId.Invalid;

    public virtual void OnPool()
    {
    }

    public virtual void OnUnPool()
    {
    }

    public void ReturnToPool() => GameEngine.Module<IPoolModule>().Pool(PoolId, Node);
}
