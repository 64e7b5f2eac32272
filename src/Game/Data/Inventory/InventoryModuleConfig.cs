namespace Duvo.Game.Data;

/// <summary>The icons of the two currencies.</summary>
public sealed class InventoryModuleConfig : Asset
{
    public TextureId SoftCurrencyTextureId { get; init; } = TextureId.Invalid;

    public TextureId HardCurrencyTextureId { get; init; } = TextureId.Invalid;
}
