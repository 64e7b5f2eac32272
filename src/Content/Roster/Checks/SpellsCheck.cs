/*
 * Reads the spell and status rows of the rules and reports combinations of settings that
 * contradict each other. Check joins the problems of both kinds into one sequence, and the two
 * ProblemsOf overloads are iterators that run only while its loop walks that sequence. One row can
 * therefore yield several problems, and the key of the row names the asset in the report.
 */
using Duvo.Game.Entities.Statuses.Effects;
using Duvo.Game.Spells.Effects.Board;
using static Duvo.Game.Spells.Targeting.TileValidation;

namespace Duvo.Content.Roster.Checks;

/// <summary>Spells and statuses that would load, and then do nothing or hit the wrong thing in play.</summary>
public sealed class SpellsCheck : IContentCheck
{
    private static readonly EStatusRestriction[] NeverEnforced =
    [
        EStatusRestriction.NoTrapSpell, EStatusRestriction.NoPickUpCollectable,
        EStatusRestriction.NoGuardZone, EStatusRestriction.PassThroughtUnit,
    ];

    public void Check(ContentSet content)
    {
        var rules = content.Table<RulesTable>() ?? new();
        var problems = rules.Spells.SelectMany(row => ProblemsOf(row.Value).Select(problem => ($"{row.Key}", problem)))
            .Concat(rules.Statuses.SelectMany(row => ProblemsOf(row.Value).Select(problem => ($"{row.Key}", problem))));
        foreach (var (asset, problem) in problems)
            content.Fail(asset, problem);
    }

    private static IEnumerable<string> ProblemsOf(SpellDefinition spell)
    {
        // Both effect lists count alike for the rules below. The list is built once because
        // several rules walk it.
        var effects = spell.SpellEffects.Concat(spell.BaseSpellEffects).ToList();
        var tiles = spell.TileValidation.ValidationType;

        // The type pattern binds before the &&, so a cost other than zero matters for these three
        // types only, and an ESpellType.Card may have one.
        if (spell.SpellType is ESpellType.Attack or ESpellType.Minion or ESpellType.Ability && spell.Cost.CostQuantity != 0)
            yield return "attacks, summons and abilities cost no mana.";

        if (spell.TargetComputation != ESpellTargetComputation.ValidTiles && !NamesAType(spell.Validation))
            yield return "its target rule needs a type, because rocks and pick-ups count as enemies.";

        if (effects.OfType<ShoveEntityEffectData>().Any() && (tiles != ETileValidation.DirectEmptyLine || !spell.AoePattern.IsValid))
            yield return "a shove needs the direct-empty-line rule and an area pattern.";

        if (effects.OfType<TeleportEntityEffectData>().Any() && tiles is not (ETileValidation.Empty or ETileValidation.CanSummonMinion))
            yield return "a teleport needs an empty tile.";

        if (spell.AdditionalTargets != EAdditionalTargets.None && !spell.AoePattern.IsValid)
            yield return "a chain needs an area pattern to jump within.";

        foreach (var inert in effects.Where(effect => effect.GetHandler is InertEffect))
            yield return $"{inert.GetType().Name} does nothing.";
    }

    private static IEnumerable<string> ProblemsOf(StatusDefinition status)
    {
        if (status.StatusData is { Stackable: true, StatusGroupId.IsValid: false })
            yield return "a status stacks only within a group.";

        // Intersect works on sets, so a restriction that several effects of one status name is
        // reported once.
        var restrictions = status.StatusEffectsData.OfType<AddRestrictionStatusEffectData>().SelectMany(effect => effect.Restrictions);
        foreach (var restriction in restrictions.Intersect(NeverEnforced))
            yield return $"no rule enforces {restriction}.";
    }

    /// <summary>
    /// One clause of the AND list in which no option is Alignement is enough. "Alignement, and X or
    /// Y" passes, while a lone "Alignement or X" fails, because a target could satisfy it by
    /// alignment alone. An empty AND list names no type.
    /// </summary>
    private static bool NamesAType(TargetValidationBlock rule) => rule.AndValidation.Any(choice =>
        choice.OrValidation.All(option => option.ValidationType != TargetValidation.ETargetValidation.Alignement));
}
