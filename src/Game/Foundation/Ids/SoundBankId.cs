/*
 * Keeps bank keys from being passed where a single sound's id is expected.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A bank of sounds.</summary>
public readonly record struct SoundBankId(NameKey Key) : INameId<SoundBankId>
{
    public static SoundBankId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
