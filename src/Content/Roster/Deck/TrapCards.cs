/*
 * Lists the trap cards and builds them in two layers. A TrapPlan holds the trap's name, its
 * element and a function giving what happens when it springs; Trap wraps it in a card whose own
 * plan, LaidAt, lays the trap. Fire, Ice and Lightning build the plans for their element and grow
 * the damage themselves, so the rows pass starting figures. Changes to turns or cycle are made
 * with a with expression on the plan before it is wrapped.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Deck;

/// <summary>
/// A trap may never spring, so it pays about twice what a bolt does. Sun traps hit an area; moon traps hit one unit harder.
/// </summary>
internal static class TrapCards
{
    /// <summary>
    /// Turns given to the three lasting traps. The other rows leave Turns as TrapPlan sets it.
    /// </summary>
    private const int Lasting = 8;

    /// <summary>
    /// Dragon Fang Trap spells out its plan because it has no condition to give, and so fits none
    /// of the element helpers. Within an element the day trap uses Around and the night trap
    /// Victim: for ice that is 70 against 110.
    /// </summary>
    public static readonly Card[] All =
    [
        Trap(mana: 1, tier: 1, new("Dragon Fang Trap", "Piège à crocs de dragon", "Drachenzahnfalle", "Trampa de colmillos"),
            new("DragonFangTrap", Element.Steel, level => new(Victim(Enemy), Looks.Blade, Damage(level.Grow(125))))),

        Trap(mana: 1, tier: 2, new("Fire Trap", "Piège de feu", "Feuerfalle", "Trampa de fuego"),
            Fire("FireTrap", Victim(Enemy), damage: 70, burn: 35)),
        Trap(mana: 2, tier: 5, new("Lasting Fire Trap", "Piège de feu durable", "Dauerfeuerfalle", "Trampa de fuego duradera"),
            Fire("LastingFireTrap", Victim(Enemy), damage: 140, burn: 50) with { Turns = Lasting }),
        Trap(mana: 1, tier: 6, new("Sunfire Trap", "Piège de feu solaire", "Sonnenfeuerfalle", "Trampa de fuego solar"),
            Fire("DarazizFireTrap", Around(Enemy), damage: 90, burn: 30) with { Cycle = Day }),
        Trap(mana: 1, tier: 6, new("Moonfire Trap", "Piège de feu lunaire", "Mondfeuerfalle", "Trampa de fuego lunar"),
            Fire("RovadUvursFireTrap", Victim(Enemy), damage: 80, burn: 55) with { Cycle = Night }),

        Trap(mana: 1, tier: 2, new("Ice Shard Trap", "Piège d’éclats de glace", "Eissplitterfalle", "Trampa de esquirlas"),
            Ice("IceShardTrap", Victim(Enemy), damage: 60)),
        Trap(mana: 2, tier: 4, new("Lasting Ice Trap", "Piège de glace durable", "Dauereisfalle", "Trampa de hielo duradera"),
            Ice("LastingIceShardTrap", Victim(Enemy), damage: 150) with { Turns = Lasting }),
        Trap(mana: 1, tier: 5, new("Sun Ice Trap", "Piège de glace solaire", "Sonneneisfalle", "Trampa de hielo solar"),
            Ice("DarazizIceShardTrap", Around(Enemy), damage: 70) with { Cycle = Day }),
        Trap(mana: 1, tier: 5, new("Moon Ice Trap", "Piège de glace lunaire", "Mondeisfalle", "Trampa de hielo lunar"),
            Ice("RovadUvursIceShardTrap", Victim(Enemy), damage: 110) with { Cycle = Night }),

        Trap(mana: 1, tier: 3, new("Lightning Trap", "Piège de foudre", "Blitzfalle", "Trampa de rayos"),
            Lightning("LightningTrap", Victim(Enemy), damage: 80)),
        Trap(mana: 2, tier: 4, new("Lasting Storm Trap", "Piège d’orage durable", "Dauerblitzfalle", "Trampa de rayos duradera"),
            Lightning("LastingLightningTrap", Victim(Enemy), damage: 175) with { Turns = Lasting }),
        Trap(mana: 1, tier: 6, new("Sunstorm Trap", "Piège d’orage solaire", "Sonnenblitzfalle", "Trampa de rayos solar"),
            Lightning("DarazizLightningTrap", Around(Enemy), damage: 90) with { Cycle = Day }),
        Trap(mana: 1, tier: 6, new("Moonstorm Trap", "Piège d’orage lunaire", "Mondblitzfalle", "Trampa de rayos lunar"),
            Lightning("RovadUvursLightningTrap", Victim(Enemy), damage: 130) with { Cycle = Night }),
    ];

    /// <summary>
    /// The card takes its name from the plan, so the two cannot differ. LaidAt is passed as a
    /// method, not called here; it runs when Cards asks for a level.
    /// </summary>
    private static Card Trap(int mana, int tier, Wording title, TrapPlan trap) => new(trap.Name, mana, tier, title, trap.LaidAt);

    /// <summary>
    /// Both figures grow with the level. Fire Trap starts at 70 damage and a burn of 35.
    /// </summary>
    private static TrapPlan Fire(string name, Aim aim, int damage, int burn) =>
        new(name, Element.Fire, level => new(aim, Looks.Fire, Damage(level.Grow(damage)), Give(Burn(level.Grow(burn)))));

    /// <summary>
    /// The freeze spans this turn and the next, because a trap springs while its victim is on the
    /// move; a freeze for this turn alone would end with that move. Its length is the same at every
    /// level.
    /// </summary>
    private static TrapPlan Ice(string name, Aim aim, int damage) =>
        new(name, Element.Ice, level => new(aim, Looks.Ice, Damage(level.Grow(damage)), Give(Freeze(Span.ThisTurnAndNext))));

    /// <summary>
    /// The stun covers only the turn in which the trap springs, shorter than the freeze of an ice
    /// trap, and the listed damage is higher in return: 80 against 60 for the plain traps.
    /// </summary>
    private static TrapPlan Lightning(string name, Aim aim, int damage) =>
        new(name, Element.Storm, level => new(aim, Looks.Lightning, Damage(level.Grow(damage)), Give(Stun(Span.ThisTurn))));
}
