namespace Duvo.Game.Entities.Collectibles;

/// <summary>A kind of pick-up, and the spell it casts on whoever takes it.</summary>
public sealed class CollectibleDefinition : EntityDefinition
{
    public SpellId PickUpEffect { get; init; } = SpellId.Invalid;
    public ECollectableType CollectableType { get; init; } = ECollectableType.None;
}
