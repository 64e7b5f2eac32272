namespace Duvo.Game.Spells.Effects.Board;

/// <summary>How a <see cref="PickupCollectablesEffect"/> is authored.</summary>
public sealed class PickupCollectablesEffectData : SpellEffectData<PickupCollectablesEffect>;

/// <summary>Has the caster pick up whatever lies on the aimed tile, from where it stands.</summary>
public sealed class PickupCollectablesEffect : TimedSpellEffect<PickupCollectablesEffectData>
{
    protected override IEnumerator Apply(PickupCollectablesEffectData data, SpellEffectArgs args)
    {
        if (GamePlayEngine.Module<ICollectibleModule>().OnTileEnter(args.Caster, args.Target.TileTargeted) is { } pickingUp)
            yield return pickingUp;
    }
}
