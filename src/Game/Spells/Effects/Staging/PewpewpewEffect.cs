namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PewpewpewEffect"/> is authored.</summary>
public sealed class PewpewpewEffectData : SpellEffectData<PewpewpewEffect>
{
    public required PlayVfxProjectileEffectData ProjectileEffectData { get; init; }

    /// <summary>Where around the caster the shots without a target land.</summary>
    public GridPatternId GridPatternId { get; init; } = GridPatternId.Invalid;
}

/// <summary>Shows a volley of four shots: one at each target, and the rest into the scenery. It hurts nobody by itself.</summary>
public sealed class PewpewpewEffect : TimedSpellEffect<PewpewpewEffectData>
{
    private const int Shots = 4;

    protected override IEnumerator Apply(PewpewpewEffectData data, SpellEffectArgs args)
    {
        var projectile = data.ProjectileEffectData;
        var flights = Enumerable.Range(0, Shots)
            .Select(shot => projectile.GetHandler.ApplyEffect(args with { Data = projectile, Target = TargetOf(shot, data, args) }))
            .ToList();
        foreach (var flight in flights)
            yield return flight;
    }

    private static SpellTarget TargetOf(int shot, PewpewpewEffectData data, SpellEffectArgs args)
    {
        var unit = args.PossibleTargets.ElementAtOrDefault(shot)?.EntityId ?? EntityId.Invalid;
        var isWorthAShot = InMatch.Grid.IsOnBoard(unit) && (shot > 0 || unit != args.Caster);
        return isWorthAShot ? SpellTarget.On(unit) : new SpellTarget(GetRandomTileInRange(data.GridPatternId, args.Caster));
    }

    // Each client draws its own tiles, which is harmless as long as a stray shot changes nothing.
    private static int GetRandomTileInRange(GridPatternId pattern, EntityId caster)
    {
        var origin = InMatch.TileOf(caster);
        var tiles = InMatch.Spells.GetSpellArea(pattern, false, origin, caster, EBoardOrientation.UP);
        return tiles.Length > 0 ? tiles[Rng.Range(0, tiles.Length)] : origin;
    }
}
