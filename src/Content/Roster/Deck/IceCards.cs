/*
 * Lists the ice cards as data, each with a function that builds its spell plan for a given level.
 * Cards collects them and runs that function for each level. Damage goes through Grow, while the
 * slows and freezes are fixed, so a higher level hits differently but holds no longer.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Deck;

/// <summary>Less damage, but the victim stays where it is. The sun melts the hold into force; the moon hardens it.</summary>
internal static class IceCards
{
    /// <summary>
    /// Bolts at one target use Looks.Ice.Straight, and areas use plain Looks.Ice. The three bites,
    /// all at 2 mana, show the trade: the plain one deals 80 and freezes, the day one deals 130 but
    /// only slows, and the night one drains 85 and freezes.
    /// </summary>
    public static readonly Card[] All =
    [
        new("RimeKingsBite", Mana: 2, Tier: 1,
            new("Rime King's Bite", "Morsure du Roi Givre", "Biss des Reifkönigs", "Mordisco del Rey Escarcha"),
            level => new(One(Enemy, 3), Looks.Ice.Straight, Damage(level.Grow(80)), Give(Freeze(Span.Turns(1))))),

        new("DarazizRimeKingsBite", Mana: 2, Tier: 4, new("Thawing Bite", "Morsure du dégel", "Tauwetterbiss", "Mordisco del deshielo"),
            level => new(One(Enemy, 3), Looks.Ice.Straight, Damage(level.Grow(130)), Give(Slow(2))) { Cycle = Day }),

        new("RovadUvursRimeKingsBite", Mana: 2, Tier: 4,
            new("Midnight Bite", "Morsure de minuit", "Mitternachtsbiss", "Mordisco de medianoche"),
            level => new(One(Enemy, 3), Looks.Ice.Straight, Drain(level.Grow(85), healPercent: 50), Give(Freeze(Span.Turns(1))))
            {
                // Sits on the plan, not on the card, so it is set anew each time a level is built.
                // The drain heals by 50 percent, on top of the freeze.
                Cycle = Night,
            }),

        new("Snowstorm", Mana: 2, Tier: 1, new("Snowstorm", "Tempête de neige", "Schneesturm", "Tormenta de nieve"),
            level => new(Square(Enemy, 4), Looks.Ice, Damage(level.Grow(70)), Give(Slow(1)))),

        new("DarAziZnowStorm", Mana: 2, Tier: 3, new("Sunlit Hail", "Grêle au soleil", "Sonnenhagel", "Granizo al sol"),
            level => new(Square(Enemy, 5).OverWalls, Looks.Ice, Damage(level.Grow(105))) { Cycle = Day }),

        new("RovadUvursSnowStorm", Mana: 3, Tier: 3, new("Moonlit Blizzard", "Blizzard de lune", "Mond-Schneesturm", "Ventisca lunar"),
            level => new(Square(Enemy, 4), Looks.Ice, Damage(level.Grow(105)), Give(Freeze(Span.Turns(1)))) { Cycle = Night }),

        new("FrostBitterSBreath", Mana: 3, Tier: 2,
            new("Frostbiter's Breath", "Souffle du Mordgel", "Frostbeißers Atem", "Aliento helador"),
            level => new(Cone(Enemy, 3), Looks.Ice, Damage(level.Grow(110)), Give(Freeze(Span.Turns(1))))),
    ];
}
