/*
 * Types an effect's key and prints it without the record's usual member listing.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A visual effect.</summary>
public readonly record struct VfxId(NameKey Key) : INameId<VfxId>
{
    public static VfxId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
