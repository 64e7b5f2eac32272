/*
 * Types a group's key, so it can't stand in for a single status id.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A group of status effects.</summary>
public readonly record struct StatusGroupId(NameKey Key) : INameId<StatusGroupId>
{
    public static StatusGroupId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
