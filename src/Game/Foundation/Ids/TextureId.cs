/*
 * Identifies one texture; equality and hash code come from the key.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A texture or icon.</summary>
public readonly record struct TextureId(NameKey Key) : INameId<TextureId>
{
    public static TextureId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
