/*
 * Lists what the witch can do, six active abilities and six passive ones, as data that
 * HeroAbilities enters into the Grimoire along with the texts. Active entries name an aim, a look
 * and steps; passive entries get their effect, sentence and rule piece from Gift, either as
 * lasting traits, as traits handed to other units, or as a new basic attack. Cycle ties an entry
 * to day or night, and entries that don't set it keep the default. The ability names are also the
 * keys of VozidudiArt.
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

/// <summary>The witch: sunfire and healing by day, dolls and needles by night.</summary>
internal static class VozidudiAbilities
{
    /// <summary>
    /// Must stay above All, because static fields are initialised in textual order and FireWielder
    /// and OwlVision read it while All is being built. Both take copies through with, so neither
    /// changes the other's attack.
    /// </summary>
    private static readonly Fighter Wand = Fighters.Of(Heroes.Vozidudi);

    /// <summary>
    /// Some numbers are repeated in hand-written text and have to change together: the reach of 3
    /// in ShadowTraveler with its four phrases, and the 3 tiles in NeedleWork's sentence with
    /// Bouncing(3) in Needle. NeedleWork replaces the sentence that Keeps would derive from the
    /// trait. PelucheJuggernaut holds two gifts under different names, since Bestows builds a
    /// status and a giver from each: Padding and PaddingGiver, Stuffing and StuffingGiver. The
    /// ExtraRange of 2 in OwlVision makes Gift.Attacks add "+2 range." to the description, while
    /// FireWielder, which leaves it unset, changes the hit instead.
    /// </summary>
    public static readonly Ability[] All =
    [
        new ActiveAbility("DarAzizMending", new("Mending of Daraziz", "Soin de Daraziz", "Daraziz' Heilung", "Cura de Daraziz"),
            One(Ally, 3), Looks.Healing, HealShare(15)) { Cycle = Day },

        new ActiveAbility("BeamOfDarAziz", new("Beam of Daraziz", "Rayon de Daraziz", "Daraziz' Strahl", "Rayo de Daraziz"),
            Beam(Enemy, 5), Looks.Sun, Strike(120)) { Cycle = Day },

        new ActiveAbility("ShadowTraveler", new("Shadow Traveler", "Voyageuse de l’ombre", "Schattenwanderin", "Viajera de las sombras"),
            Tile(Patterns.Reach(3), TileValidation.ETileValidation.Empty), Looks.Blink,
            Teleport(new(
                "teleports up to 3 tiles",
                "se téléporte à 3 cases au plus",
                "teleportiert sich bis zu 3 Felder weit",
                "se teletransporta hasta 3 casillas")),
            Arrive) { Cycle = Night },

        new ActiveAbility("StingOfZIkverel", new("Sting of Zikverel", "Dard de Zikverel", "Zikverels Stachel", "Aguijón de Zikverel"),
            One(Enemy, 3), Looks.Shadow.Straight, DrainingStrike(healPercent: 50)) { Cycle = Night },

        new ActiveAbility("FieryWand", new("Fiery Wand", "Baguette ardente", "Feuriger Stab", "Varita ardiente"),
            One(Enemy, 3), Looks.Fire.Straight, Strike(60), Give(Burn(25))),

        new ActiveAbility("SunBall", new("Sun Ball", "Boule solaire", "Sonnenkugel", "Esfera solar"),
            Cross(Enemy, 3), Looks.Sun.Lobbed, Strike(80)),

        new PassiveAbility("FireWielder", new("Fire Wielder", "Maîtresse du feu", "Feuerbändigerin", "Señora del fuego"),
            Attacks("FireWielder", Wand with { Look = Looks.Fire.Fired, Hit = [Strike(), Give(Burn(15))] })) { Cycle = Day },

        new PassiveAbility("OwlVision", new("Owl Vision", "Vue de hibou", "Eulenblick", "Vista de búho"),
            Attacks("OwlVision", Wand with { Look = Looks.Moon.Fired, ExtraRange = 2 })) { Cycle = Night },

        new PassiveAbility("PelucheJuggernaut", new("Plush Juggernaut", "Colosse en peluche", "Plüschkoloss", "Coloso de peluche"),
            Bestows("Padding", OwnHireling, DamageTaken(-15)), Bestows("Stuffing", OwnPlush, AttackShare(50))),

        new PassiveAbility("RovadUvursBerserker",
            new("Rovaduvur's Berserker", "Furie de Rovaduvur", "Rovaduvurs Raserei", "Furia de Rovaduvur"),
            Keeps("Berserker", OwnHero, AttackShare(50), DamageTaken(10))) { Cycle = Night },

        new PassiveAbility("NeedleWork", new("Needlework", "Travaux d’aiguille", "Nadelarbeit", "Labor de aguja"),
            Keeps("NeedleWork", OwnHero, OnHirelingDeath([Needle(slot: 0), Needle(slot: 1)])) with
            {
                Sentence = new(
                    "When one of your hirelings dies, it strikes the nearest enemy within 3 tiles one last time.",
                    "Quand un de tes mercenaires meurt, il frappe une dernière fois l’ennemi le plus proche à 3 cases ou moins.",
                    "Stirbt einer deiner Söldner, trifft er den nächsten Gegner im Umkreis von 3 Feldern ein letztes Mal.",
                    "Cuando muere uno de tus mercenarios, golpea por última vez al enemigo más cercano a 3 casillas o menos."),
            }),

        new PassiveAbility("Sunburn", new("Sunburn", "Coup de soleil", "Sonnenbrand", "Quemadura solar"),
            Keeps("Sunburn", OwnHero, OnIntruder(Burn(35)))) { Cycle = Day },
    ];

    // A last spell is cast on the dying hireling itself: the needle goes into the doll and bounces on to the enemy.
    private static SpellPlan Needle(int slot) =>
        Reaction($"NeedleWork{slot}", Victim(Enemy).Bouncing(3), Looks.Shadow, HirelingStrike(slot));
}
