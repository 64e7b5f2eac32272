/*
 * Checks how a Stat turns its base value and modifiers into a number, how a StatsPack takes over
 * another pack's base values, and how a level selects a stats pack or a trap's spell. The tests
 * work on these objects directly, without a duel. Pack, Health and Number build the stats; Plus,
 * Times and Alone build the modifiers, of which the first two stack.
 */
using static Duvo.Game.Entities.Stats.StatModifier;

namespace Duvo.Tests;

public sealed class StatTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    /// <summary>
    /// A row holds a base value, its modifiers and the result. Stackable factors add their
    /// surpluses, so 1.5 and 1.2 turn 10 into 17, not 18. Here 10.5 becomes 10 and 7.5 becomes 8,
    /// the even neighbour. The others compete and the best result wins: 8 alone gives 18, ahead of
    /// 10 * 1.5 + 2 = 17, while a lone -3 loses to the plain 10. Regeneration and a bonus to the
    /// maximum leave the value as it is.
    /// </summary>
    public static TheoryData<int, StatModifier[], int> Modified => new()
    {
        { 7, [Times(1.5f)], 10 },
        { 5, [Times(1.5f)], 8 },
        { 10, [Times(1.5f), Times(1.2f)], 17 },
        { 10, [new() { ModifierValue = -0.25f, IsNegative = true, Stackable = true, Type = EModifierType.Multiplier }], 8 },
        { 3, [Plus(0.5f), Plus(0.5f)], 3 },
        { 3, [Alone(0.5f)], 4 },
        { 10, [Alone(-3)], 10 },
        { 10, [Alone(3), Alone(5)], 15 },
        { 10, [Times(1.5f), Plus(2), Alone(8)], 18 },
        { 10, [new() { ModifierValue = 5, Stackable = true, IsRegen = true }, Plus(5, EModifierTarget.Max)], 10 },
    };

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [MemberData(nameof(Modified), DisableDiscoveryEnumeration = true)]
    public void Stackable_modifiers_add_up_and_the_others_compete(int baseValue, StatModifier[] modifiers, int expected)
    {
        var stat = new Stat(EStat.AttackDamage, baseValue, 0, 0, Stat.EStatRangeType.SingleValue);

        var ids = Array.ConvertAll(modifiers, stat.AddModifier);
        Assert.Equal(expected, stat.Value);

        Array.ForEach(ids, stat.RemoveModifier);
        Assert.Equal(baseValue, stat.Value);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(110, 100)]
    [InlineData(-5, 0)]
    public void Health_stays_where_it_is_when_its_maximum_changes_as_long_as_it_fits(int health, int afterwards)
    {
        var stat = Health(100);
        // Lifts the maximum to 120, so 110 fits until the bonus goes and then drops to 100.
        var bonus = stat.AddModifier(Plus(20, EModifierTarget.Max));
        stat.Value = health;

        stat.RemoveModifier(bonus);

        Assert.Equal((afterwards, 100), (stat.Value, stat.Max));
    }

    [Fact]
    public void Regeneration_gives_back_a_share_of_the_maximum_when_asked()
    {
        var stat = Health(199);
        stat.Value = 50;
        stat.AddModifier(new() { ModifierValue = 0.1f, Stackable = true, IsRegen = true, Type = EModifierType.Multiplier });

        // A tenth of 199 is 19.9, of which 19 counts: 50 + 19 = 69.
        stat.ApplyRegen();

        Assert.Equal(69, stat.Value);
    }

    [Fact]
    public void Nightfall_changes_base_values_and_keeps_wounds_modifiers_and_listeners()
    {
        var running = Pack(Health(100), Number(EStat.AttackDamage, 10));
        var night = Pack(Health(120), Number(EStat.AttackDamage, 20), Number(EStat.GuardRange, 2));
        var heardMax = 0;
        running[EStat.HitPoints].Value = 40;
        running[EStat.HitPoints].StatModified += (_, _, max) => heardMax = max;
        running[EStat.AttackDamage].AddModifier(Plus(5));

        running.SwitchTo(night);

        // Current health stays at 40 although the maximum rises to 120, and attack is the new base
        // of 20 plus the kept 5.
        Assert.Equal([40, 25, 2], running.Stats.Select(stat => stat.Value));
        Assert.Equal(120, heardMax);
        // The running pack needs a Stat of its own here; with a shared one, a change during play
        // would reach the night pack too.
        Assert.NotSame(night[EStat.GuardRange], running[EStat.GuardRange]);
    }

    /// <summary>
    /// Levels count from 1. There is one night pack, so level 2 at night falls back to day1, not to
    /// day2, and so does level 0.
    /// </summary>
    [Theory]
    [InlineData(EClockCycle.Day, 2, "day2")]
    [InlineData(EClockCycle.Night, 1, "night1")]
    [InlineData(EClockCycle.Night, 2, "day1")]
    [InlineData(EClockCycle.Night, 0, "day1")]
    [InlineData(EClockCycle.None, 1, "")]
    public void A_level_without_a_pack_gets_the_first_day_pack(EClockCycle cycle, int level, string pack)
    {
        var unit = new CharacterDefinition { StatsPackDayIds = [new("day1"), new("day2")], StatsPackNightIds = [new("night1")] };

        Assert.Equal(new StatsPackId(pack), unit.GetStatsPackId(cycle, level));
    }

    /// <summary>
    /// The steps begin at levels 2 and 5; a level below the first step still gets the first spell.
    /// </summary>
    [Theory]
    [InlineData(0, "weak")]
    [InlineData(4, "weak")]
    [InlineData(5, "strong")]
    [InlineData(9, "strong")]
    public void A_trap_casts_the_spell_of_the_last_step_it_has_reached(int level, string spell)
    {
        var trap = new TrapDefinition { SpellToCast = [new(2, new("weak")), new(5, new("strong"))] };

        Assert.Equal(new SpellId(spell), trap.GetSpellToCast(level));
    }

    private static StatsPack Pack(params List<Stat> stats) => new() { Stats = stats };

    private static Stat Health(int max) => new(EStat.HitPoints, max, 0, max, Stat.EStatRangeType.MinMax);

    private static Stat Number(EStat stat, int value) => new(stat, value, 0, 0, Stat.EStatRangeType.SingleValue);

    private static StatModifier Plus(float amount, EModifierTarget target = EModifierTarget.Value) =>
        new() { ModifierValue = amount, Stackable = true, Target = target };

    private static StatModifier Times(float factor) => new() { ModifierValue = factor, Stackable = true, Type = EModifierType.Multiplier };

    private static StatModifier Alone(float amount) => new() { ModifierValue = amount };
}
