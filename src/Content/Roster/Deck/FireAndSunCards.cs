/*
 * Lists the sun and fire cards as data: each row gives a name, a price, a tier, a title and a
 * function that turns a level into a spell plan. Cards merges the list with the other families and
 * calls that function once for each level of a card, so the amounts passed to Grow are starting
 * figures.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Who;
using static Duvo.Game.Data.EClockCycle;

namespace Duvo.Content.Roster.Deck;

/// <summary>Plain damage, and damage that lingers.</summary>
internal static class FireAndSunCards
{
    /// <summary>
    /// Cards sorts by Group with a stable sort, so rows of one group keep the order they have here.
    /// The name is also a lookup key: StarterDeck asks for SunBolt and FireBall.
    /// </summary>
    public static readonly Card[] All =
    [
        new("SunBolt", Mana: 1, Tier: 1, new("Sun Bolt", "Trait solaire", "Sonnenblitz", "Saeta solar"),
            level => new(One(Enemy, 4), Looks.Sun.Straight, Damage(level.Grow(60)))),

        new("DarAziZunBolt", Mana: 1, Tier: 2, new("Noon Bolt", "Trait de midi", "Mittagsblitz", "Saeta del mediodía"),
            level => new(One(Enemy, 5), Looks.Sun.Straight, Damage(level.Grow(80))) { Cycle = Day }),

        new("RovadUvurSunBolt", Mana: 1, Tier: 2, new("Moon Bolt", "Trait lunaire", "Mondblitz", "Saeta lunar"),
            level => new(One(Enemy, 4), Looks.Moon.Straight, Drain(level.Grow(56), healPercent: 50)) { Cycle = Night }),

        new("DistantSun", Mana: 2, Tier: 1, new("Distant Sun", "Soleil lointain", "Ferne Sonne", "Sol distante"),
            level => new(One(Enemy, 9).OverWalls, Looks.Sun.Lobbed, Damage(level.Grow(100)))),

        new("FireBall", Mana: 3, Tier: 1, new("Fire Ball", "Boule de feu", "Feuerball", "Bola de fuego"),
            level => new(Cross(Enemy, 4), Looks.Fire.Lobbed, Splash(level.Grow(130), level.Grow(80)), GiveAtCentre(Burn(level.Grow(20))))),

        new("DarazizFireBall", Mana: 3, Tier: 3, new("Sunfire Ball", "Boule de feu solaire", "Sonnenfeuerball", "Bola de fuego solar"),
            level => new(Square(Enemy, 4), Looks.Fire.Lobbed with { Blast = Looks.Sun.Blast }, Splash(level.Grow(200), level.Grow(100)))
            {
                // For the same 3 mana as Fire Ball, this gives up the burn for splash figures of
                // 200 and 100 instead of 130 and 80.
                Cycle = Day,
            }),

        new("RovadUvursFireBall", Mana: 2, Tier: 3, new("Moonfire Ball", "Boule de feu lunaire", "Mondfeuerball", "Bola de fuego lunar"),
            level => new(Cross(Enemy, 4), Looks.Fire.Lobbed with { Blast = Looks.Moon.Blast },
                Damage(level.Grow(45)), Give(Burn(level.Grow(30), turns: 3)))
            {
                // Most of the harm comes late: a burn of 30 over 3 turns is 90, against 45 on
                // impact, before growth.
                Cycle = Night,
            }),
    ];
}
