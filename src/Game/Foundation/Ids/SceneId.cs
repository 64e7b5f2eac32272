/*
 * Wraps a NameKey in its own type, so the compiler rejects other ids.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A loadable scene.</summary>
public readonly record struct SceneId(NameKey Key) : INameId<SceneId>
{
    public static SceneId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
