/*
 * Lists the cards that curse, push, trade mana or move the clock, and builds the statuses that are
 * theirs alone. Rows grow their figures for the level and pass them on, so the helpers below
 * receive final numbers. Clock steps take a signed amount, as in 2 and -2, or HalfADay to swap day
 * and night. Cards collects the list and builds a plan for each level.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Traits;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Deck;

/// <summary>Curses, shoves, and meddling with mana and the clock.</summary>
internal static class TrickCards
{
    /// <summary>
    /// In both push cards the size of the aiming pattern equals the shove, 2 with 2 and 3 with 3,
    /// so change them together. Pick It Up writes Who.PickUp and Steps.PickUp in full because both
    /// classes are imported statically and the bare name would be ambiguous. Troop Swap sacrifices
    /// its target only after the mana and the healing. StarterDeck looks up ZovereShove by name.
    /// </summary>
    public static readonly Card[] All =
    [
        new("ZovereShove", Mana: 1, Tier: 1, new("Zovere Shove", "Poussée de Zovere", "Zovere-Stoß", "Empujón de Zovere"),
            level => new(Push(Enemy, 4, Patterns.Cross(2)), Looks.Zovere, Damage(level.Grow(25)), Shove(2))),

        new("PullOfTheNewMoon", Mana: 2, Tier: 3,
            new("Pull of the New Moon", "Appel de la lune noire", "Sog des Neumonds", "Tirón de luna nueva"),
            level => new(Push(Enemy, 5, Patterns.Star(3)), Looks.Moon, Damage(level.Grow(95)), Shove(3)) { Cycle = Night }),

        new("ZovereEye", Mana: 1, Tier: 2, new("Zovere Eye", "Œil de Zovere", "Zovere-Auge", "Ojo de Zovere"),
            level => new(One(Enemy, 6).OverWalls, Looks.Curse, Give(Expose(level.Grow(40))))),

        new("HeavyLegs", Mana: 1, Tier: 2, new("Heavy Legs", "Jambes de plomb", "Bleibeine", "Piernas de plomo"),
            level => new(One(Enemy, 5), Looks.Earth.Lobbed, Damage(level.Grow(25)), Give(Slow(2, turns: 2)))),

        new("Backlash", Mana: 2, Tier: 3, new("Backlash", "Retour de bâton", "Rückschlag", "Contragolpe"),
            level => new(One(Enemy, 4), Looks.Curse.Straight, Give(Recoil(level.Grow(70))))),

        new("PunchDayKeepsDoctorAway", Mana: 2, Tier: 3, new("A Punch a Day", "Un coup par jour", "Ein Hieb am Tag", "Un golpe al día"),
            level => new(One(Enemy, 1), Looks.Steel.Swung, Damage(level.Grow(150)), Give(NoDoctor))),

        new("Zozer", Mana: 2, Tier: 4, new("Zozer", "Zozer", "Zozer", "Zozer"),
            level => new(One(EnemyHireling, 4), Looks.Moon.Lobbed, Give(Doze(level.Grow(25))))),

        new("Amnesia", Mana: 1, Tier: 4, new("Amnesia", "Amnésie", "Amnesie", "Amnesia"),
            level => new(Everywhere(EnemyHero), Looks.Curse with { Sound = Sfx.Amnesia },
                Damage(level.Grow(25)), LockCards(3, Span.Turns(2)))),

        new("ZoverealBlank", Mana: 2, Tier: 5, new("Zovereal Blank", "Néant zovéréal", "Zovereale Leere", "Vacío zovereal"),
            level => new(One(EnemyHero, 5), Looks.Zovere.Straight, Damage(level.Grow(70)), Give(Blank))),

        new("TroopSwap", Mana: 0, Tier: 5, new("Troop Swap", "Relève", "Wachablösung", "Relevo"),
            level => new(One(OwnHireling, 6).OverWalls, Looks.Mana, Mana(2), HealCaster(level.Grow(30)), Sacrifice)),

        new("PickItUp", Mana: 0, Tier: 2, new("Pick It Up", "Ramasse !", "Heb's auf", "¡Recógelo!"),
            level => new(One(Who.PickUp, 5).OverWalls, Looks.Blink, HealCaster(level.Grow(25)), Steps.PickUp)),

        new("AccelerateTime", Mana: 1, Tier: 3, new("Accelerate Time", "Temps accéléré", "Zeitraffer", "Acelerar el tiempo"),
            level => new(Self, Looks.Time, Give(Rush(level.Grow(30))), Clock(2))),

        new("BackToTheFuture", Mana: 1, Tier: 4, new("Turn Back Time", "Retour en arrière", "Zeit zurückdrehen", "Volver atrás"),
            level => new(Self, Looks.Time, Heal(level.Grow(60)), Clock(-2))),

        new("InTheDarkOfDay", Mana: 1, Tier: 2, new("In the Dark of Day", "Nuit en plein jour", "Finsternis am Tag", "Noche en pleno día"),
            level => new(Self, Looks.Time, Give(Shield(level.Grow(24), hits: 2)), Clock(HalfADay)) { Cycle = Day }),

        new("MidNightSun", Mana: 1, Tier: 2, new("Midnight Sun", "Soleil de minuit", "Sonne um Mitternacht", "Sol de medianoche"),
            level => new(Self, Looks.Time, Heal(level.Grow(50)), Clock(HalfADay)) { Cycle = Night }),

        // The clock must move once, however many enemies there are.
        new("LightShiftFlip", Mana: 3, Tier: 6, new("Light Shift Flip", "Bascule céleste", "Lichtwende", "Vuelco celeste"),
            level => new(Everywhere(Enemy), Looks.Eclipse, Damage(level.Grow(95)), Clock(HalfADay).Once)),
    ];

    /// <summary>
    /// Takes no figure, so the ban on healing is the same at every level; only the damage of the
    /// card that gives it grows. Each read makes a new plan.
    /// </summary>
    private static StatusPlan NoDoctor => new("NoDoctor", Sigil.Cursed, Unhealable) { Span = Span.Turns(2) };

    /// <summary>
    /// Also without a figure, and one turn shorter than the other curses here, which last 2.
    /// </summary>
    private static StatusPlan Blank => new("Blank", Sigil.Cursed, Silenced) { Span = Span.Turns(1) };

    /// <summary>
    /// The percent is used twice, for the effect and for Strength, so that the figure reported
    /// matches what the trait does.
    /// </summary>
    private static StatusPlan Recoil(int percent) =>
        new("Recoil", Sigil.Cursed, Recoils(percent)) { Strength = percent, Span = Span.Turns(2) };

    /// <summary>
    /// The percent stays positive here, so a sleeper takes more damage: a starting 25 gives
    /// DamageTaken(25), where Bulwark in SupportCards passes a negative number to take less.
    /// </summary>
    private static StatusPlan Doze(int percent) =>
        new("Doze", Sigil.Asleep, Helpless, DamageTaken(percent)) { Strength = percent, Span = Span.Turns(2) };

    /// <summary>
    /// Has the same traits and span as Surge in SupportCards but its own name and sigil, so the two
    /// are separate statuses; a change to one does not reach the other.
    /// </summary>
    private static StatusPlan Rush(int attack) =>
        new("Rush", Sigil.Swift, Move(1), Attack(attack)) { Strength = attack, Span = Span.ThisTurn };
}
