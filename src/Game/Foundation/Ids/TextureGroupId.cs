/*
 * Types a texture group's key, which the compiler keeps apart from a texture's.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>A group of textures.</summary>
public readonly record struct TextureGroupId(NameKey Key) : INameId<TextureGroupId>
{
    public static TextureGroupId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
