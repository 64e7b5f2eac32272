namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyHirelingDamageEffect"/> is authored.</summary>
public sealed class ApplyHirelingDamageEffectData : SpellEffectData<ApplyHirelingDamageEffect>
{
    /// <summary>The hireling's slot in the caster's deck.</summary>
    public int HirelingIndex { get; init; }
}

/// <summary>Hurts the target by the attack damage printed on one of the caster's hireling cards.</summary>
public sealed class ApplyHirelingDamageEffect : InstantSpellEffect<ApplyHirelingDamageEffectData>
{
    protected override void Apply(ApplyHirelingDamageEffectData data, SpellEffectArgs args)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        var summon = hirelings.GetSummonSpell(InMatch.OwnerOf(args.Caster), data.HirelingIndex);
        if (!summon.IsValid)
            return;

        var databases = InMatch.Databases;
        var hireling = databases.Entities[hirelings.GetSummonedHireling(summon)];
        var pack = databases.Stats[hireling.GetStatsPackId(InMatch.Clock.CurrentCycle, databases.Spells[summon].Level)];
        InMatch.Damage(args.Hit(args.Target.EntityId, pack[EStat.AttackDamage].Value));
    }
}
