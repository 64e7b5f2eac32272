namespace Duvo.Game.Foundation.Ids;

/// <summary>A pool of reusable scene objects.</summary>
public readonly record struct PoolId(NameKey Key) : INameId<PoolId>
{
    public static PoolId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
