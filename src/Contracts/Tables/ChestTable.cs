namespace Duvo.Contracts.Tables;

/// <summary>How chests are come by, and the luck inside them. Times are in seconds.</summary>
public sealed record ChestTable
{
    /// <summary>What a player's first victories bring.</summary>
    public required SlotChest[] FirstChests { get; init; }

    /// <summary>What later victories bring, round and round.</summary>
    public required SlotChest[] Cycle { get; init; }

    public required SlotChest Tutorial { get; init; }

    /// <summary>The copies in the tutorial's chest, by card.</summary>
    public required Dictionary<int, int> TutorialCards { get; init; }

    /// <summary>The time that it takes one of the two free chests to come back.</summary>
    public required int FreeChestInterval { get; init; }

    /// <summary>The chance that a card beyond a chest's promises is of a rarity; what remains is common.</summary>
    public required Dictionary<CardRarity, double> Luck { get; init; }

    /// <summary>The most different cards of a rarity in one chest.</summary>
    public required Dictionary<CardRarity, int> MostStacks { get; init; }

    public SlotChest ChestFor(int chestsWon) =>
        chestsWon < FirstChests.Length ? FirstChests[chestsWon] : Cycle[(chestsWon - FirstChests.Length) % Cycle.Length];
}

/// <summary>A chest for a slot, with the length of its timer.</summary>
public sealed record SlotChest(ChestSubtype Kind, int Seconds);
