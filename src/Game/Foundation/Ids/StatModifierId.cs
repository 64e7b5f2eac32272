/*
 * Identifies the modifier itself, as a type separate from the id of its origin.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A stat modifier.</summary>
public readonly record struct StatModifierId(NameKey Key) : INameId<StatModifierId>
{
    public static StatModifierId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
