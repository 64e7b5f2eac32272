/*
 * Identifies one status by key and prints as that key's text.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A status effect.</summary>
public readonly record struct StatusId(NameKey Key) : INameId<StatusId>
{
    public static StatusId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
