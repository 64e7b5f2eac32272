/*
 * Distinguishes a sound's key from a bank's, though both wrap a NameKey.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A sound event.</summary>
public readonly record struct SoundId(NameKey Key) : INameId<SoundId>
{
    public static SoundId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
