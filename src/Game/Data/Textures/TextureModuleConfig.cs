namespace Duvo.Game.Data.Textures;

/// <summary>Where the texture database lies.</summary>
public sealed class TextureModuleConfig : Asset
{
    public AssetPath TextureDatabase { get; init; } = null!;
}
