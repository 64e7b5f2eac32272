using Duvo.Contracts.Tables;

namespace Duvo.Content.Match;

/// <summary>The numbers by which the server runs matches, and the decks of its bots.</summary>
public sealed class MatchRules : IContentPack
{
    private static readonly Loadout Vozidudi = new(Hero: 1, DaySkin: 1, NightSkin: 2, Skills: [10, 2], [], []);
    private static readonly Loadout Vudevo = new(Hero: 2, DaySkin: 3, NightSkin: 4, Skills: [1, 2], [], []);
    private static readonly Loadout Ridadide = new(Hero: 3, DaySkin: 5, NightSkin: 6, Skills: [3, 1], [], []);

    private static readonly string[] Basics =
        ["FireBall", "SunBolt", "HealingTouch", "ChainLightning", "Snowstorm", "Shield", "ZovereLightning", "RimeKingsBite"];

    private static readonly string[] Storms =
        ["ChainLightning", "ZovereLightning", "LightningTrap", "SunBolt", "HealingAura", "Shield", "Snowstorm", "DistantSun"];

    private static readonly string[] Frost =
        ["Snowstorm", "RimeKingsBite", "IceShardTrap", "FrostBitterSBreath", "HealingTouch", "SunBolt", "Shield", "ChainLightning"];

    private static readonly string[] Embers =
        ["FireBall", "SunBolt", "FireTrap", "DragonFangTrap", "HealingTouch", "HealingAura", "DistantSun", "ZovereLightning"];

    public void Build(ContentBuilder content) => content.AddServerTable(new MatchTable
    {
        TurnTime = 49_000,
        ClockCycleLength = 8,
        StartMana = 2,
        MaxMana = 5,
        HandSize = 4,
        PickupInterval = 3,
        MostPickups = 3,
        Gem = BoardObjects.Gem.Name,
        Potions = [BoardObjects.HealthPotion.Name, BoardObjects.ManaPotion.Name, BoardObjects.TimeTalisman.Name, BoardObjects.Boots.Name],
        Maps = BattleMaps.ByTier.Index().ToDictionary(map => map.Index + 1, map => map.Item.Name),

        // No deck has a shove: the bot cannot aim one.
        Bots =
        [
            Deck(Vozidudi, Basics, "MadGnome", "PlushDoll"),
            Deck(Vozidudi, Embers, "RukGolem", "SherpaBee"),
            Deck(Vudevo, Storms, "SniperSkunk", "MadGnome"),
            Deck(Vudevo, Frost, "SnowMan", "WhiteBeaver"),
            Deck(Ridadide, Embers, "RukGolem", "SprayerSkunk"),
            Deck(Ridadide, Storms, "WhiteBeaver", "PlushDoll"),
        ],
        Tutorial = new(BattleMaps.Tutorial.Name, Deck(Vudevo, Basics, "PlushDoll", "MadGnome"),
            Deck(Vozidudi, Basics, "MadGnome", "PlushDoll")),
        // Vudevo, beaten in the first battle, trains the newcomer, never with the player's own hero: a newcomer tells the sides
        // apart by the figures. The second battle begins in the afternoon, so that night falls on the player's second turn. The
        // last, the toughest, is fought in the forest, whose grove parts two lanes, and there he plays to win.
        Training =
        [
            new(BattleMaps.Meadow.Name, Deck(Vudevo, Basics, "PlushDoll", "MadGnome")),
            new(BattleMaps.Meadow.Name, Deck(Vudevo, Basics, "MadGnome", "WhiteBeaver"), FirstHour: 2),
            new(BattleMaps.Forest.Name, Deck(Vudevo, Basics, "RukGolem", "PlushDoll")),
        ],
        WinTrophies = 30,
        LossTrophies = 15,
        WinCoins = 20,
        LossCoins = 5,
    });

    private static Loadout Deck(Loadout hero, string[] cards, params string[] hirelings) =>
        hero with { Cards = [.. cards.Select(NumberOf)], Hirelings = [.. hirelings.Select(NumberOf)] };

    private static int NumberOf(string card) =>
        IdMapping.Spells.FirstOrDefault(row => row.Id == card)?.BackendSpellGroup
            ?? throw new ArgumentException($"There is no card {card}.");
}
