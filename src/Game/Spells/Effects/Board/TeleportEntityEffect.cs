namespace Duvo.Game.Spells.Effects.Board;

/// <summary>How a <see cref="TeleportEntityEffect"/> is authored.</summary>
public sealed class TeleportEntityEffectData : SpellEffectData<TeleportEntityEffect>
{
    /// <summary>Whether guards, traps and pick-ups on the arrival tile notice.</summary>
    public bool TriggerOnTileEnter { get; init; } = true;
}

/// <summary>Puts the caster on the aimed tile.</summary>
public sealed class TeleportEntityEffect : TimedSpellEffect<TeleportEntityEffectData>
{
    protected override IEnumerator Apply(TeleportEntityEffectData data, SpellEffectArgs args)
    {
        var teleporter = GamePlayEngine.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>();
        yield return teleporter.Teleport(args.Caster, args.Target.TileTargeted, data.TriggerOnTileEnter);
    }
}
