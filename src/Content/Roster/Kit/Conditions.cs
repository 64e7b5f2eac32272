/*
 * Builds the status plans that cards, pick-ups and units give. Each one pairs a family name and a
 * sigil with a trait, then sets how long, how strong or how often it works. Burn and Poison share
 * Lingering, which also makes the spell that does the damage each turn. Nothing is registered
 * here: a plan reaches the databases only through the Grimoire.
 */
using static Duvo.Content.Roster.Kit.Reactions;
using static Duvo.Content.Roster.Kit.Traits;

namespace Duvo.Content.Roster.Kit;

/// <summary>The statuses that many cards, abilities and units share.</summary>
public static class Conditions
{
    /// <summary>The family of a new hireling's nap: any other status of it wakes the hireling.</summary>
    public const string NapFamily = "Nap";

    public static StatusPlan Nap { get; } =
        new(NapFamily, Sigil.Napping, Helpless) { FixedName = "HirelingSleepStatus", Span = Span.ThisTurn };

    public static StatusPlan Burn(int damage, int turns = 2) => Lingering("Burn", Sigil.Burning, Looks.Fire, damage, turns, Phrases.Say(
        $"burns for {damage} damage a turn",
        $"brûle pour {damage} dégâts par tour",
        $"brennt für {damage} Schaden pro Zug",
        $"arde con {damage} de daño por turno"));

    /// <summary>
    /// Differs from Burn only in family, sigil, look and words. Poison(15) casts PoisonTick15 each
    /// turn for 2 turns.
    /// </summary>
    public static StatusPlan Poison(int damage, int turns = 2) => Lingering("Poison", Sigil.Poisoned, Looks.Gas, damage, turns, Phrases.Say(
        $"is poisoned for {damage} damage a turn",
        $"perd {damage} PV par tour à cause du poison",
        $"verliert durch Gift {damage} Leben pro Zug",
        $"pierde {damage} de vida por turno por veneno"));

    public static StatusPlan Freeze(Span span) => new("Freeze", Sigil.Frozen, Rooted) { Span = span };

    public static StatusPlan Stun(Span span) => new("Stun", Sigil.Stunned, Disarmed) { Span = span };

    /// <summary>
    /// Takes a positive number and turns it round itself: Slow(1) moves by -1 but keeps Strength 1.
    /// </summary>
    public static StatusPlan Slow(int tiles, int turns = 1) =>
        new("Slow", Sigil.Slowed, Move(-tiles)) { Strength = tiles, Span = Span.Turns(turns) };

    /// <summary>
    /// Pass the loss as a positive percent: Weaken(25) becomes AttackShare(-25) with Strength 25.
    /// </summary>
    public static StatusPlan Weaken(int percent) =>
        new("Weaken", Sigil.Weakened, AttackShare(-percent)) { Strength = percent, Span = Span.Turns(1) };

    public static StatusPlan Expose(int percent) =>
        new("Expose", Sigil.Exposed, DamageTaken(percent)) { Strength = percent, Span = Span.ThisTurn };

    public static StatusPlan Haste(int tiles, Span span) => new("Haste", Sigil.Swift, Move(tiles)) { Strength = tiles, Span = span };

    /// <summary>The kill preview looks for this family by name.</summary>
    public static StatusPlan Shield(int points, int hits) =>
        new("Shield", Sigil.Shielded, Absorbs(points, hits)) { Strength = points, Charges = hits };

    /// <summary>
    /// The stack limit is part of the family, so Fury(5, stacks: 4) is "Fury4" and a limit of 3
    /// makes another family.
    /// </summary>
    public static StatusPlan Fury(int points, int stacks) =>
        new($"Fury{stacks}", Sigil.Raging, Attack(points)) { Strength = points, MaxStacks = stacks };

    /// <summary>
    /// The damage is part of the tick's name because the Grimoire keeps only the first spell of a
    /// name; without it, a burn of 20 would reuse the tick of a burn of 10. The turns are left out,
    /// as they do not change the tick.
    /// </summary>
    private static StatusPlan Lingering(string family, Sigil sigil, Look look, int damage, int turns, Wording predicate) =>
        new(family, sigil, EachTurn(Reaction($"{family}Tick{damage}", Aims.Victim(Who.Anyone), look, Steps.Damage(damage)), predicate))
        {
            Strength = damage,
            Span = Span.Turns(turns),
        };
}
