/*
 * Lists the lightning cards, which start from one enemy and spread by chaining or bouncing. Each
 * row's function builds the plan for one level when Cards asks for it; damage grows with the
 * level, but the number of jumps and the conditions do not.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Deck;

/// <summary>The answer to enemies that stand close together.</summary>
internal static class LightningCards
{
    /// <summary>
    /// A changed copy, so Looks.Zovere itself stays as it is. Static fields are set in textual
    /// order; standing above All, this one is ready before a plan there can read it.
    /// </summary>
    private static readonly Look ZovereSpark = Looks.Zovere.Straight with { Link = Looks.Lightning.Link, Mark = EPowerCategory.LIGHTNING };

    /// <summary>
    /// The three Zovere rows share ZovereSpark, so a change to it shows on all of them.
    /// </summary>
    public static readonly Card[] All =
    [
        new("ChainLightning", Mana: 2, Tier: 1, new("Chain Lightning", "Chaîne d’éclairs", "Kettenblitz", "Cadena de rayos"),
            level => new(One(Enemy, 4).Chaining(2), Looks.Lightning.Straight, Damage(level.Grow(75)))),

        new("DarazizChainLightning", Mana: 2, Tier: 5, new("Solar Chain", "Chaîne solaire", "Sonnenkette", "Cadena solar"),
            level => new(One(Enemy, 4).Chaining(3), Looks.Lightning.Straight, Damage(level.Grow(95))) { Cycle = Day }),

        new("RovadUvursChainLightning", Mana: 4, Tier: 5, new("Lunar Chain", "Chaîne lunaire", "Mondkette", "Cadena lunar"),
            level => new(One(Enemy, 4).Chaining(2), Looks.Lightning.Straight, Damage(level.Grow(95)), Give(Stun(Span.Turns(1))))
            {
                // The stun is paid for twice over: Solar Chain deals the same 95 for 2 mana with
                // Chaining(3), this one costs 4 with Chaining(2).
                Cycle = Night,
            }),

        new("ZovereLightning", Mana: 2, Tier: 1, new("Zovere Lightning", "Éclair de Zovere", "Zovere-Blitz", "Rayo de Zovere"),
            level => new(One(Enemy, 3).Bouncing(3), ZovereSpark, Damage(level.Grow(90)))),

        new("DarazizZovereLightning", Mana: 3, Tier: 4, new("Dawn Lightning", "Éclair de l’aube", "Morgenblitz", "Rayo del alba"),
            level => new(One(Enemy, 4).Bouncing(3), ZovereSpark, Damage(level.Grow(165))) { Cycle = Day }),

        new("RovadUvursZovereLightning", Mana: 2, Tier: 4, new("Dusk Lightning", "Éclair du crépuscule", "Abendblitz", "Rayo del ocaso"),
            level => new(One(Enemy, 3).Bouncing(3), ZovereSpark, Damage(level.Grow(85)), Give(Weaken(50))) { Cycle = Night }),
    ];
}
