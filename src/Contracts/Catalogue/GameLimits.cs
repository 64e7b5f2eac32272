namespace Duvo.Contracts.Catalogue;

/// <summary>The counts that the server's records and the screens' slots must agree on.</summary>
public static class GameLimits
{
    public const int DeckSpells = 8;
    public const int DeckHirelings = 2;
    public const int Presets = 3;
    public const int ChestSlots = 4;
    public const int AbilitiesPerHero = 12;
    public const int ShortestName = 3;
    public const int LongestName = 16;

    /// <summary>The most sun gems, and the most moon gems, that a player can hold.</summary>
    public const int Gems = 5;
}
