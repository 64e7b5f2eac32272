/*
 * Wraps a tier's key as a value type compared by that key.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A trophy tier.</summary>
public readonly record struct TierId(NameKey Key) : INameId<TierId>
{
    public static TierId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
