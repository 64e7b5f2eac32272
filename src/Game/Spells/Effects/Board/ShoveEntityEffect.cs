namespace Duvo.Game.Spells.Effects.Board;

/// <summary>How a <see cref="ShoveEntityEffect"/> is authored.</summary>
public sealed class ShoveEntityEffectData : SpellEffectData<ShoveEntityEffect>
{
    /// <summary>Shown on the unit while it slides.</summary>
    public VfxId ShoveVfxId { get; init; } = VfxId.Invalid;
}

/// <summary>Pushes the target in a straight line to the aimed tile, or as far as the first guard zone or trap.</summary>
public sealed class ShoveEntityEffect : TimedSpellEffect<ShoveEntityEffectData>
{
    protected override IEnumerator Apply(ShoveEntityEffectData data, SpellEffectArgs args)
    {
        var (destination, unit) = args.Target;
        var from = InMatch.TileOf(unit);
        if (from == destination || InMatch.VisualOf(unit) is not { } model)
            yield break;

        // It faces what pushes it, and slides backwards.
        var position = InMatch.Grid.IndexToWorld(from);
        var away = Vector3.Normalize(position - InMatch.Grid.IndexToWorld(destination));
        model.SetLookAtTarget(position + away, disableOnCompletion: true, isInstant: true);

        var vfx = InMatch.Vfx.SpawnVfx(model.Node, data.ShoveVfxId, new VfxArguments { positionOffset = Vector3.UnitZ });
        var path = InMatch.Grid.Pathfinder.GetLinePathToTile(from, destination, unit);
        yield return GamePlayEngine.Module<IBoardModule>().BoardSystem<ShoveEntityBoardSystem>().Shove(unit, path);
        if (vfx.IsAlive())
            vfx.Dispose();
    }
}
