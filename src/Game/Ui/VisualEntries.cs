namespace Duvo.Game.Ui;

/// <summary>Short ways into the <see cref="UIVisualConfig"/>, which has an entry for every rarity and time of day.</summary>
public static class VisualEntries
{
    private static UIVisualConfig Config => GameEngine.Module<IUILooks>().VisualConfig;

    public static RarityVisualEntry Look(this ERarity rarity) => Config.GetRarityEntry(rarity)!;

    public static ClockVisualEntry Look(this EClockCycle cycle) => Config.GetClockCycleEntry(cycle)!;
}
