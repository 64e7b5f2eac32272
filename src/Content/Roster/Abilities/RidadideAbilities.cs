/*
 * Defines the gunner's six active abilities, then her six passive ones, for HeroAbilities to join
 * with those of the other heroes. An active ability combines an aim, a look and the steps of its
 * spell, while a passive one wraps a Gift that brings its own effect and wording. The first
 * argument is the name by which RidadideArt's drawing is matched, so both places must be renamed
 * together. Titles are given in English, French, German and Spanish, in that order.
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

/// <summary>The gunner: many small hits, bad smells, and getting away.</summary>
internal static class RidadideAbilities
{
    /// <summary>
    /// The array is built once, when the class is first used, and BorrowedTime runs as part of
    /// that. Each with expression works on a copy: SeekAndFumigate changes the look and bounce of
    /// the hero's basic attack without touching what Fighters.Of describes, and GasGrenade swaps
    /// the projectile for a bomb in its own look. The sentences of Keeps come from the traits, so a
    /// new number there needs no new text.
    /// </summary>
    public static readonly Ability[] All =
    [
        new ActiveAbility("FoulHomerun", new("Foul Homerun", "Coup de batte puant", "Stinkender Homerun", "Jonrón apestoso"),
            Push(Enemy, 1, Patterns.Star(3)), Looks.Steel.Swung, Strike(), Shove(3)),

        new ActiveAbility("PewPewPew", new("Pew Pew Pew", "Piou piou piou", "Piu piu piu", "Piu piu piu"),
            Aims.All(Enemy, 3), Looks.Gun.Volley, Strike(70)),

        new ActiveAbility("PungentBlast", new("Pungent Blast", "Souffle âcre", "Beißende Wolke", "Ráfaga acre"),
            Cone(Enemy, 2), Looks.Gas.Fired, Strike(), Give(Weaken(25))),

        new ActiveAbility("GasGrenade", new("Gas Grenade", "Grenade à gaz", "Gasgranate", "Granada de gas"),
            Square(Enemy, 4).OverWalls, Looks.Gas.Hurled with { Projectile = Vfx.Bomb }, Strike(30), Give(Poison(20))),

        new ActiveAbility("PiercingSmellOfHell", new("Piercing Smell of Hell", "Odeur infernale", "Höllengestank", "Hedor infernal"),
            Beam(Enemy, 6), Looks.Gas.Fired, Strike(125)) { Cycle = Night },

        new ActiveAbility("LastBreath", new("Last Breath", "Dernier souffle", "Letzter Atemzug", "Último aliento"),
            One(OwnHireling, 4), Looks.Gas.Lobbed with { Impact = Vfx.Buff }, Give(BorrowedTime())),

        new PassiveAbility("FlySkunkFly", new("Fly, Skunk, Fly", "Vole, putois, vole", "Flieg, Skunk, flieg", "Vuela, mofeta, vuela"),
            Keeps("FlySkunkFly", OwnHero, Flies, Move(1))) { Cycle = Day },

        new PassiveAbility("ComingThru", new("Coming Thru", "Laissez passer", "Platz da", "Abran paso"),
            Keeps("ComingThru", OwnHero, PassesUnits, IgnoresGuards)),

        new PassiveAbility("NightRangers", new("Night Rangers", "Rôdeurs de nuit", "Nachtstreife", "Patrulla nocturna"),
            Keeps("NightRangers", OwnHireling, AttackShare(25), Move(1))) { Cycle = Night },

        new PassiveAbility("SeekAndFumigate", new("Seek and Fumigate", "Traquer et enfumer", "Suchen und Ausräuchern", "Buscar y fumigar"),
            Attacks("SeekAndFumigate", Fighters.Of(Heroes.Ridadide) with { Look = Looks.Gas.Fired, Bounce = 2 })) { Cycle = Day },

        new PassiveAbility("SmellsLikeTrouble",
            new("Smells Like Trouble", "Ça sent le roussi", "Das riecht nach Ärger", "Huele a problemas"),
            Keeps("SmellsLikeTrouble", OwnHero, Thorns(35))) { Cycle = Night },

        new PassiveAbility("Backdraft", new("Backdraft", "Retour de flamme", "Rückzündung", "Contraexplosión"),
            Keeps("Backdraft", OwnHero,
                Reactions.Backdraft(15, Haste(1, Span.Turns(1)) with { Family = "Startled", KeepsTheFirst = true }))),
    ];

    // The wider guard zone is what makes the hireling notice a neighbour, also if it has no zone of its own.
    private static StatusPlan BorrowedTime()
    {
        // The strike is a spell of its own, with a name that differs from the status LastBreath,
        // and LastStand receives it together with the words for it.
        var strike = Reaction("LastBreathStrike", Victim(Enemy), Looks.Gas, Strike(50));
        var lastStand = new Wording(
            "strikes enemies that come near until it drops dead",
            "frappe les ennemis qui l’approchent puis meurt",
            "schlägt Gegner, die neben ihn treten, und stirbt dann",
            "golpea a los enemigos que se le acercan y luego muere");
        // AttackShare and the strike's 50 are separate settings. The words given to LastStand are
        // fixed text, so a change to what the status does has to be repeated there in four
        // languages.
        return new("LastBreath", Sigil.Doomed, AttackShare(200), Guard(1), LastStand(strike, lastStand)) { Span = Span.UntilYourNextTurn };
    }
}
