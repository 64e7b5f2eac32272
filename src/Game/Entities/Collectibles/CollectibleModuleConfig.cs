namespace Duvo.Game.Entities.Collectibles;

/// <summary>The effects with which a pick-up vanishes.</summary>
public sealed class CollectibleModuleConfig : Asset
{
    public VfxId VfxCollectOutDay { get; init; } = VfxId.Invalid;
    public VfxId VfxCollectOutNight { get; init; } = VfxId.Invalid;
}
