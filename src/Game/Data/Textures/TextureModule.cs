/*
 * Maps picture ids to bundle paths, using a database that is loaded during initialization. Two
 * entries with the same id make building the map throw, and a missing database fails the
 * initialization.
 */
namespace Duvo.Game.Data.Textures;

/// <inheritdoc cref="ITextureModule"/>
public sealed class TextureModule(AssetPath configPath) : BaseModule<TextureModuleConfig>(configPath), ITextureModule
{
    private Dictionary<TextureId, AssetPath> textures = [];

    public override string Id => nameof(ITextureModule);

    /// <summary>
    /// Throws for an id that is not in the map, which includes any id asked for before
    /// initialization has filled it.
    /// </summary>
    public IAssetRequest<Picture> GetTexture(TextureId textureId) => AssetBundleModule.GetAsset<Picture>(textures[textureId]);

    protected override IEnumerator Initialize_Internal()
    {
        var request = AssetBundleModule.GetAsset<TextureDatabase>(Config.TextureDatabase);
        AddManagedRequest(request);
        yield return request;

        if (request.Asset is { } database)
            textures = database.Textures.ToDictionary(entry => entry.Id, entry => entry.TexturePath);
        else
            FailInitialization($"The content has no texture database at {Config.TextureDatabase}.");
    }
}
