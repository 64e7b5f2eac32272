/*
 * Describes the brawler's twelve abilities, the active half before the passive half, which
 * HeroAbilities places between those of the witch and the gunner. The entries are plain data: aims
 * choose the target, steps say what happens to it, and the Gift methods turn traits, spells or an
 * altered basic attack into passive effects with matching texts. Nothing here runs during a fight.
 * A renamed ability also needs its key in VudevoArt renamed, since the picture is found by that
 * name.
 */
using Duvo.Content.Roster.Fighting;
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Abilities.Gift;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Reactions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Traits;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Abilities;

/// <summary>The brawler: ways to reach the enemy, and to make it regret standing next to him.</summary>
internal static class VudevoAbilities
{
    /// <summary>
    /// WindberRush states its range twice, as Patterns.Star(2) and in the four phrases given to
    /// Teleport, so both must change together. In NoneShallPass the status and the spell it sets
    /// off carry different names, NoneShallPass and NoneShallPassStrike, and AtDawnAndDusk likewise
    /// names its spell RukSolidSpell. PawsOfFury replaces the whole Hit list, so Strike has to be
    /// named again next to GiveCaster, which gives the fury to the attacker and not to the target.
    /// </summary>
    public static readonly Ability[] All =
    [
        new ActiveAbility("WingedStrike", new("Winged Strike", "Frappe ailée", "Flügelschlag", "Golpe alado"),
            One(Enemy, 3), Looks.Steel.Hurled, Strike(65)),

        new ActiveAbility("FearTheHammer", new("Fear the Hammer", "Crains le marteau", "Fürchte den Hammer", "Teme al martillo"),
            One(Enemy, 1), Looks.Shadow.Swung, Strike(80), Give(Weaken(50))),

        new ActiveAbility("WindberStorm", new("Windber Storm", "Tornade de Windber", "Windber-Sturm", "Tormenta de Windber"),
            Aura(Enemy, 1), Looks.Steel.Swung, Strike(85)),

        new ActiveAbility("HealOfZikverel", new("Heal of Zikverel", "Soin de Zikverel", "Zikverels Heilung", "Cura de Zikverel"),
            Self, Looks.Healing, HealShare(12), SpendMove),

        new ActiveAbility("WindberRush", new("Windber Rush", "Ruée de Windber", "Windber-Ansturm", "Carga de Windber"),
            Tile(Patterns.Star(2), TileValidation.ETileValidation.Empty), Looks.Dash,
            Teleport(new(
                "leaps up to 2 tiles in a line",
                "bondit de 2 cases au plus en ligne",
                "springt bis zu 2 Felder geradeaus",
                "salta hasta 2 casillas en línea")),
            Arrive) { Cycle = Day },

        new ActiveAbility("SonicHammer", new("Sonic Hammer", "Marteau sonique", "Schallhammer", "Martillo sónico"),
            Swing(Enemy), Looks.Earth.Swung, Strike(85), Give(Slow(2))),

        new PassiveAbility("NoneShallPass", new("None Shall Pass", "On ne passe pas", "Keiner kommt vorbei", "Nadie pasará"),
            Keeps("NoneShallPass", OwnHero, OnIntruder(Reaction("NoneShallPassStrike", Victim(Enemy), Looks.Steel, Strike(35))))),

        new PassiveAbility("RukSolid", new("Ruk Solid", "Solide comme un ruk", "Hart wie Ruk", "Duro como un ruk"),
            AtDawnAndDusk("RukSolid", Looks.Blessing, Give(Shield(25, hits: 2)))),

        new PassiveAbility("WereBearRage", new("Werebear Rage", "Rage de l’ours-garou", "Werbärenwut", "Furia del hombre oso"),
            Keeps("WereBearRage", OwnHero, AttackShare(25), Move(1))) { Cycle = Night },

        new PassiveAbility("PawsOfFury", new("Paws of Fury", "Pattes de furie", "Pranken des Zorns", "Zarpas de furia"),
            Attacks("PawsOfFury",
                Fighters.Of(Heroes.Vudevo) with { Look = Looks.Blade.Swung, Hit = [Strike(), GiveCaster(Fury(10, stacks: 3))] })),

        new PassiveAbility("FlightGoggles", new("Flight Goggles", "Lunettes de vol", "Fliegerbrille", "Gafas de vuelo"),
            Keeps("FlightGoggles", OwnHero, Flies, WearsGoggles)) { Cycle = Day },

        new PassiveAbility("SightOfUnveil", new("Sight of Unveil", "Regard révélateur", "Enthüllender Blick", "Mirada reveladora"),
            Keeps("SightOfUnveil", Ally, IgnoresTraps, DamageTaken(-5))),
    ];
}
