/*
 * Types the key of a sequence; two ids are equal when their keys are.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A scripted cinematic sequence.</summary>
public readonly record struct SequenceId(NameKey Key) : INameId<SequenceId>
{
    public static SequenceId Invalid { get; } = new(0);

    public override string ToString() => Key.ToString();
}
