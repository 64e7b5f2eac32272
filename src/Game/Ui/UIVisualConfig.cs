namespace Duvo.Game.Ui;

/// <summary>The pictures, colours and names that screens use for each rarity and each time of day.</summary>
public sealed class UIVisualConfig : Asset
{
    private Dictionary<ERarity, RarityVisualEntry>? rarityDict;
    private Dictionary<EClockCycle, ClockVisualEntry>? clockCycleDict;

    public RarityVisualEntry[] RarityVisualEntries { get; init; } = [];

    public ClockVisualEntry[] ClockVisualEntries { get; init; } = [];

    public RarityVisualEntry? GetRarityEntry(ERarity rarity) =>
        (rarityDict ??= RarityVisualEntries.ToDictionary(entry => entry.rarity)).GetValueOrDefault(rarity);

    public ClockVisualEntry? GetClockCycleEntry(EClockCycle clockCycle) =>
        (clockCycleDict ??= ClockVisualEntries.ToDictionary(entry => entry.clockCycle)).GetValueOrDefault(clockCycle);
}
