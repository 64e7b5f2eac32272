namespace Duvo.Game.Spells;

/// <summary>
/// Plays the effects of one cast. The targets of a wave run side by side, each through its effects in order,
/// and the next wave starts when the slowest is done. An effect that throws is logged, and the others go on.
/// </summary>
internal sealed class RunningCast(SpellId spellId, EntityId casterId)
{
    public SpellDefinition Spell { get; } = InMatch.Databases.Spells[spellId];

    /// <summary>Reactions run beside the command queue, so their caster may die, or the match end, in the middle of a cast.</summary>
    public bool CanGoOn => InMatch.Grid.IsOnBoard(casterId);

    public IEnumerator PlayBaseEffects(IReadOnlyList<SpellTarget> targets) => PlayTargetSpellEffects(Spell.BaseSpellEffects, targets);

    public IEnumerator PlayWaves(IReadOnlyList<SpellTarget> wave)
    {
        var additionalTargets = BaseAdditionalTargets.For(Spell.AdditionalTargets);
        additionalTargets.Init(casterId, wave);
        while (wave.Count > 0 && CanGoOn)
        {
            yield return PlayTargetSpellEffects(Spell.SpellEffects, wave);
            wave = additionalTargets.ComputeSpellTargets(Spell, wave, casterId);
        }
    }

    private IEnumerator PlayTargetSpellEffects(IReadOnlyList<BaseSpellEffectData> effects, IReadOnlyList<SpellTarget> wave)
    {
        foreach (var running in wave.Select(target => InMatch.Start(ApplyResultEffects(effects, target, wave))).ToList())
            yield return running;
    }

    private IEnumerator ApplyResultEffects(IReadOnlyList<BaseSpellEffectData> effects, SpellTarget target, IReadOnlyList<SpellTarget> wave)
    {
        foreach (var effect in effects)
        {
            if (!CanGoOn || (target.EntityId.IsValid && !InMatch.Grid.IsOnBoard(target.EntityId)))
                yield break;
            yield return effect.GetHandler.ApplyEffect(new(effect, casterId, target, wave, spellId));
        }
    }
}
