using Duvo.Content.Roster.Fighting;
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Phrases;

namespace Duvo.Content.Roster.Abilities;

/// <summary>One effect of a passive ability together with the words for it.</summary>
public sealed record Gift(BaseAbilityEffectData Effect, Wording Sentence, IRulePiece Piece)
{
    /// <summary>Keeps traits on those units while the ability is in force.</summary>
    public static Gift Keeps(string name, Who who, params Trait[] traits)
    {
        var status = new StatusPlan(name, Sigil.Innate, traits);
        var effect = new ApplyStatusAbilityEffectData { Status = status.Id, TargetValidation = who.Rule };
        return new(effect, Phrases.Sentence(who.Each, [status.Predicate]), status);
    }

    /// <summary>Has the hero hand traits to those units for good.</summary>
    public static Gift Bestows(string name, Who who, params Trait[] traits)
    {
        var status = new StatusPlan(name, Sigil.Innate, traits);
        var giver = Keeps($"{name}Giver", Who.OwnHero, Reactions.Spreads(status, who));
        return giver with { Sentence = Phrases.Sentence(who.Each, [status.Predicate]) };
    }

    /// <summary>Casts a spell on the hero at every dawn and every dusk.</summary>
    public static Gift AtDawnAndDusk(string name, Look look, params Step[] steps)
    {
        var spell = Reactions.Reaction($"{name}Spell", Aims.Victim(Who.OwnHero), look, steps);
        var when = new Wording(
            "<b>At dawn and dusk:</b>", "<b>À l’aube et au crépuscule :</b>", "<b>Morgens und abends:</b>", "<b>Al alba y al ocaso:</b>");
        return new(new AutoCastSpellAbilityEffectData { Spell = spell.Id }, Paragraph([when, spell.Description]), spell);
    }

    /// <summary>Replaces the hero's basic attack.</summary>
    public static Gift Attacks(string name, Fighter how)
    {
        var attack = how.Attack($"{name}Attack");
        var range = how.ExtraRange;
        var heading = new Wording("<b>Basic attack:</b>", "<b>Attaque de base :</b>", "<b>Standardangriff:</b>", "<b>Ataque básico:</b>");
        Wording? further =
            range > 0 ? Say($"+{range} range.", $"+{range} de portée.", $"+{range} Reichweite.", $"+{range} de alcance.") : null;
        var effect = new ReplaceBaseAttackAbilityEffectData { MeleeAttack = attack.Id, RangedAttack = attack.Id };
        return new(effect, Paragraph([heading, further, how.Description]), attack);
    }
}
