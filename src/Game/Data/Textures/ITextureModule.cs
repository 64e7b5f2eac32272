namespace Duvo.Game.Data.Textures;

/// <summary>Loads pictures by id.</summary>
public interface ITextureModule : IBaseModule
{
    /// <summary>Starts a load that belongs to the caller, who unloads it when the picture is no longer shown.</summary>
    IAssetRequest<Picture> GetTexture(TextureId textureId);
}
