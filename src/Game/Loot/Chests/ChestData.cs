namespace Duvo.Game.Loot;

/// <summary>The name and the pictures of one kind of chest.</summary>
[Content]
public sealed class ChestData
{
    public ChestSubtype ChestType { get; init; }

    [LocId] public string ChestName { get; init; } = "";

    /// <summary>The code of the shop bundle that sells it.</summary>
    public string Code { get; init; } = "";

    public TextureId MainTexture { get; init; } = TextureId.Invalid;

    /// <summary>The three pictures of the opening share one frame, so they can be laid over each other.</summary>
    public TextureId OpeningClosedTextureId { get; init; } = TextureId.Invalid;

    public TextureId OpeningTopTextureId { get; init; } = TextureId.Invalid;

    public TextureId OpeningBottomTextureId { get; init; } = TextureId.Invalid;

    /// <summary>The light behind the chest in a prompt.</summary>
    public TextureId PopupTexture { get; init; } = TextureId.Invalid;

    /// <summary>What the chest stands on in a prompt.</summary>
    public TextureId PopupAdditionalTexture { get; init; } = TextureId.Invalid;
}
