using Duvo.Game.Entities.Statuses.Effects;
using static Duvo.Content.Roster.Kit.Phrases;
using static Duvo.Game.Entities.Statuses.StatusData.EHookType;

namespace Duvo.Content.Roster.Kit;

/// <summary>The traits that answer something that happens in the match.</summary>
public static class Reactions
{
    /// <summary>A spell for a trait to cast. Its name must tell it from every other, strengths included.</summary>
    public static SpellPlan Reaction(string name, Aim aim, Look look, params Step[] steps) => new(aim, look.Sudden, steps) { Name = name };

    /// <summary>At the start of each of the owner's turns, on the owner.</summary>
    public static Trait EachTurn(SpellPlan spell, Wording predicate) =>
        Casts(predicate, OnOwnerTurnStart, EEventStatusEffect.CastSpellOnSelf, spell);

    /// <summary>At the start of each of the owner's turns, from the owner's tile.</summary>
    public static Trait EachTurnAround(SpellPlan spell, Wording predicate) =>
        Casts(predicate, OnOwnerTurnStart, EEventStatusEffect.CastSpellOnOwnTile, spell);

    /// <summary>When the running turn is over, from the owner's tile.</summary>
    public static Trait AfterThisTurn(SpellPlan spell, Wording predicate) =>
        Casts(predicate, OnAnyTurnStart, EEventStatusEffect.CastSpellOnOwnTile, spell);

    public static Trait ShieldAtDawn(StatusPlan status) => Gives(
        Say(
            $"gets a shield at each dawn that {status.Predicate}",
            $"reçoit à chaque aube un bouclier qui {status.Predicate}",
            $"erhält jeden Morgen einen Schild. Der {status.Predicate}",
            $"recibe cada amanecer un escudo que {status.Predicate}"),
        OnDayBegin,
        EEventStatusEffect.ApplyStatusOnSelf,
        status);

    /// <summary>Only for a status that a unit gives itself: the hook follows the giver.</summary>
    public static Trait WithEachAttackGains(StatusPlan status) => Gives(
        Say(
            $"{status.Predicate} with each attack",
            $"{status.Predicate} à chaque attaque",
            $"{status.Predicate} pro Angriff",
            $"{status.Predicate} con cada ataque"),
        OnStatusCasterUseBasicAttack,
        EEventStatusEffect.ApplyStatusOnSelf,
        status);

    /// <param name="charges">How many intruders it answers; the status must have as many. Without, all of them.</param>
    public static Trait OnIntruder(SpellPlan spell, int? charges = null) =>
        new(Intruder(List(spell.Predicates), charges),
            new GuardZoneStatusEffectData { GuardSpell = spell.Id, ConsumeStack = charges is not null })
        {
            Needs = [spell],
        };

    public static Trait OnIntruder(StatusPlan status) =>
        Gives(Intruder(status.Predicate, null), OnEnemyEnterGuardZone, EEventStatusEffect.ApplyStatusOnTarget, status);

    /// <summary>Returns part of each attack, and gives the owner a status for it.</summary>
    public static Trait Backdraft(int percent, StatusPlan reward) => new(
        Say(
            $"returns {percent}% of each attack and then {reward.Predicate}",
            $"renvoie {percent} % de chaque attaque puis {reward.Predicate}",
            $"wirft {percent} % jedes Angriffs zurück und {reward.Predicate}",
            $"devuelve un {percent} % de cada ataque y luego {reward.Predicate}"),
        new BackdraftStatusEffectData { DamageReflectPercentage = percent, StatusToApplyOnFirstMeleeHit = reward.Id })
    {
        Needs = [reward],
    };

    /// <summary>Swaps the owner's attack while it keeps still.</summary>
    public static Trait WhileStill(SpellPlan attack, Wording predicate) =>
        new(predicate, new SniperSkunkStatusEffectData { AttackOverride = attack.Id }) { Needs = [attack] };

    /// <summary>The owner strikes enemies that step next to it, and dies when the status ends.</summary>
    public static Trait LastStand(SpellPlan strike, Wording predicate) =>
        new(predicate, new TheLastBreathStatusEffectData { Pattern = Patterns.Square(1), SpellToCast = strike.Id }) { Needs = [strike] };

    /// <param name="bySlot">The last spell of each of the deck's two hirelings.</param>
    public static Trait OnHirelingDeath(SpellPlan[] bySlot) =>
        new(null, new HirelingDeathEffectData { SpellToCast = [.. bySlot.Select(spell => spell.Id)] }) { Needs = bySlot };

    /// <summary>Hands a status to those units for good, as they arrive.</summary>
    public static Trait Spreads(StatusPlan status, Who who) =>
        new(null, new ApplyStatusOnUnitSpawnData { StatusId = status.Id, TargetValidation = who.Rule }) { Needs = [status] };

    private static Trait Casts(Wording predicate, StatusData.EHookType hook, EEventStatusEffect action, SpellPlan spell) =>
        new(predicate, new EventStatusEffectData { HookType = hook, Effect = action, SpellId = spell.Id }) { Needs = [spell] };

    private static Trait Gives(Wording predicate, StatusData.EHookType hook, EEventStatusEffect action, StatusPlan status) =>
        new(predicate, new EventStatusEffectData { HookType = hook, Effect = action, StatusId = status.Id }) { Needs = [status] };

    private static Wording Intruder(Wording suffers, int? charges) => charges is null
        ? Say(
            $"guards its zone: an intruder {suffers}",
            $"garde sa zone : un intrus {suffers}",
            $"bewacht seine Zone: Ein Eindringling {suffers}",
            $"vigila su zona: un intruso {suffers}")
        : Say(
            $"guards its zone ({charges}×): an intruder {suffers}",
            $"garde sa zone ({charges}×) : un intrus {suffers}",
            $"bewacht seine Zone ({charges}×): Ein Eindringling {suffers}",
            $"vigila su zona ({charges}×): un intruso {suffers}");
}
