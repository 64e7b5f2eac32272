/*
 * Wraps a NameKey as an ability's own type, so equality follows the number and ignores the name.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A hero ability.</summary>
[MessagePackFormatter(typeof(IdFormatter<AbilityId>))]
public readonly record struct AbilityId(NameKey Key) : INameId<AbilityId>
{
    public static AbilityId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
