namespace Duvo.Game.Data.Textures;

/// <summary>Shows a picture, given by its id, in the image beside it. The image stays hidden until there is one.</summary>
public sealed class TextureItem : Component, IDisposable
{
    /// <summary>The picture to start with, if any.</summary>
    public TextureId textureId = TextureId.Invalid;

    private IAssetRequest<Picture>? spriteRequest;
    private TaskHandle? routine;

    private Image Image => Node.Require<Image>();

    public void UpdateTexture(TextureId id)
    {
        if (id == textureId && spriteRequest is not null)
            return;

        Dispose();
        textureId = id;
        if (!id.IsValid)
        {
            Image.Enabled = false;
            return;
        }

        // The app's runner, because the picture must also load while this node is inactive.
        spriteRequest = GameEngine.Module<ITextureModule>().GetTexture(id);
        routine = GameEngine.TaskRunner(LoadTexture(spriteRequest));
    }

    public void SetTextureColor(Color color) => Image.Color = color;

    /// <summary>Gives back the picture that is shown or loading.</summary>
    public void Dispose()
    {
        routine?.Stop();
        spriteRequest?.Unload();
        (routine, spriteRequest) = (null, null);
    }

    protected override void OnCreate()
    {
        Image.Enabled = spriteRequest is { Complete: true };
        if (spriteRequest is null && textureId.IsValid)
            UpdateTexture(textureId);
    }

    protected override void OnDestroy() => Dispose();

    private IEnumerator LoadTexture(IAssetRequest<Picture> request)
    {
        yield return request;
        if (!this.IsAlive())
            yield break;

        Image.Picture = request.Asset;
        Image.Enabled = true;
    }
}
