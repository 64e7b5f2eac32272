namespace Duvo.Content.Roster.Deck;

/// <summary>What a new player owns: cheap cards that are never dead in the hand and that each teach one thing.</summary>
public static class StarterDeck
{
    public static IReadOnlyList<Card> Spells { get; } =
        Pick("SunBolt", "FireBall", "HealingTouch", "Shield", "ChainLightning", "RimeKingsBite", "DragonFangTrap", "ZovereShove");

    public static IReadOnlyList<Card> Hirelings { get; } = Pick("MadGnome", "PlushDoll");

    private static Card[] Pick(params string[] names) => [.. names.Select(Cards.Named)];
}
