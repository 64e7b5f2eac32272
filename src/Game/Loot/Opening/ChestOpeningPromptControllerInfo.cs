namespace Duvo.Game.Loot;

/// <summary>One chest to reveal, whose contents are in the inventory already.</summary>
public sealed class ChestOpeningPromptControllerInfo : IScreenControllerInfo
{
    public required ChestOpeningChestVisualData chestData;

    /// <summary>Runs when the player confirms the summary.</summary>
    public Action? callback;

    /// <summary>The player's balances with this chest counted in.</summary>
    public int currentSoftCurrency, currentHardCurrency;

    /// <summary>The screen to reveal again afterwards.</summary>
    public EScreen previousScreen;
}
