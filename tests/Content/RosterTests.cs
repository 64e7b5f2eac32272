/*
 * Checks that the game's roster is complete and consistent: cards against the catalogue, heroes
 * against their abilities, and effect classes against the content that uses them. Most tests read
 * the static lists directly; the effect test builds the packs into tables and compares those with
 * the types found by reflection.
 */
using Duvo.Content.Compiler;
using Duvo.Content.Roster;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Content.Roster.Fighting;
using Duvo.Content.Roster.Kit;

namespace Duvo.Tests;

public sealed class RosterTests
{
    [Fact]
    public void Every_card_of_the_catalogue_exists_and_every_upgrade_of_a_spell_changes_its_numbers()
    {
        // Compares order as well as names, so a card out of its catalogue place fails too.
        Assert.Equal(IdMapping.Spells.Select(row => row.Id), Cards.All.Select(card => card.Name));
        Assert.All(Cards.All.Where(card => !card.IsHireling), card =>
            Assert.Distinct(card.Levels.Select(level => card.At(level).Description)));
    }

    [Fact]
    public void A_card_missing_from_the_catalogue_is_refused_by_its_name()
    {
        // The delegate throws another exception type, so the assertions would fail if either
        // property ran it before the catalogue lookup.
        var stray = new Card("Nowhere", 1, 1, new Wording("Nowhere", "Nulle part", "Nirgends", "Ninguna parte"), _ => throw new InvalidOperationException());

        Assert.Contains("'Nowhere'", Assert.Throws<ArgumentException>(() => stray.Rarity).Message);
        // ToList enumerates the levels, in case the refusal comes only then.
        Assert.Contains("'Nowhere'", Assert.Throws<ArgumentException>(() => stray.Levels.ToList()).Message);
    }

    [Fact]
    public void Every_hero_has_twelve_abilities_and_starts_with_an_active_and_a_passive_one() => Assert.All(Heroes.All, hero =>
    {
        var abilities = HeroAbilities.All.Where(ability => ability.Hero == hero.Id).OrderBy(ability => ability.Order).ToList();

        Assert.Equal(Enumerable.Range(1, 12), abilities.Select(ability => ability.Order));
        // The defaults count from 1, as Order does, so ability 1 is at index 0.
        Assert.IsType<ActiveAbility>(abilities[hero.DefaultActiveAbility - 1]);
        Assert.IsType<PassiveAbility>(abilities[hero.DefaultPassiveAbility - 1]);
    });

    [Fact]
    public void Every_kind_of_effect_that_does_something_is_used()
    {
        var content = new ContentBuilder();
        foreach (var pack in new IContentPack[] { new Cards(), new HeroAbilities(), new Fighters(), new BoardSpells() })
            pack.Build(content);
        content.Table<Grimoire>().Write(content);
        var rules = content.Table<RulesTable>();

        // Typed as object because the kinds of effect are gathered into one sequence.
        var used = rules.Spells.Values.SelectMany(spell => spell.SpellEffects.Concat<object>(spell.BaseSpellEffects))
            .Concat(rules.Statuses.Values.SelectMany(status => status.StatusEffectsData))
            .Concat(rules.Abilities.Values.SelectMany(ability => ability.AbilityEffects))
            .Select(effect => effect.GetType());
        // Found by reflection, so a new effect class fails here until some content uses it.
        var kinds = typeof(SpellModule).Assembly.GetTypes().Where(type => !type.IsAbstract && IsWorkingEffect(type));

        Assert.Empty(kinds.Except(used));
    }

    /// <summary>
    /// A spell effect counts unless the first type argument of its direct base is an InertEffect.
    /// That base must therefore be generic, or the indexing throws.
    /// </summary>
    private static bool IsWorkingEffect(Type type) =>
        type.IsAssignableTo(typeof(BaseStatusEffectData))
        || type.IsAssignableTo(typeof(BaseAbilityEffectData))
        || (type.IsAssignableTo(typeof(BaseSpellEffectData))
            && !type.BaseType!.GenericTypeArguments[0].IsAssignableTo(typeof(InertEffect)));
}
