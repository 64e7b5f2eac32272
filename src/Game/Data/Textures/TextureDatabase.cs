namespace Duvo.Game.Data.Textures;

/// <summary>Says where each named picture lies in the bundles.</summary>
public sealed class TextureDatabase : Asset, IUnchanging
{
    public TextureEntry[] Textures { get; init; } = [];
}

/// <summary>One named picture.</summary>
[Content]
public sealed record TextureEntry(TextureId Id, AssetPath TexturePath);
