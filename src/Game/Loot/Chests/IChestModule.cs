using Duvo.Game.Hud.Results;

namespace Duvo.Game.Loot;

/// <summary>The player's chests. Slots are indexed from 0, and times are in seconds.</summary>
public interface IChestModule : IChestLooks
{
    IReadOnlyDictionary<ChestSubtype, ChestData> ChestsData { get; }

    GemChestDto? GemChest { get; set; }

    StartChestProcess StartChest(int index);

    /// <summary>Pays to finish the slot's timer. Follow a success with <see cref="FakeUnlockChest"/>.</summary>
    UnlockChestProcess UnlockChest(int index);

    /// <summary>Opens the chest in a slot or, with the index -1, a daily, gem or guild chest.</summary>
    OpenChestProcess OpenChest(ChestSubtype subtype, int index);

    /// <summary>The time until the first daily chest unlocks, or -1.</summary>
    int GetFirstDaily();

    /// <summary>The time until the second daily chest unlocks, or -1.</summary>
    int GetSecondDaily();

    GameChestStatusDto[] GetAllNormalChest();

    EChestState GetChestState(int index);

    int GetNormalChestRemainingTime(int index);

    int GetNormalChestTotalTime(int index);

    /// <summary>The hard currency that it costs to finish the slot's timer now.</summary>
    int GetChestPrice(int index);

    bool HasFreeChestSlot();

    /// <summary>Stores a slot, and tells nobody.</summary>
    void UpdateChest(int index, GameChestStatusDto chest);

    /// <summary>Stores a chest, if there is one, in the slot that it names, and tells the screens.</summary>
    void UpdateChest(GameChestStatusDto? chest);

    /// <summary>Marks a slot as ready after its unlock has been paid for.</summary>
    void FakeUnlockChest(int index);

    /// <summary>Loads all chests again.</summary>
    TaskHandle GetChest();
}
