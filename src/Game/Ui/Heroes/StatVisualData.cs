namespace Duvo.Game.Ui.Heroes;

/// <summary>One stat of a hero or a hireling, by day and by night, with what the next level adds.</summary>
public sealed class StatVisualData
{
    public ECharacterInfoType stat;
    public int dayValue, nightValue, dayUpgradeValue, nightUpgradeValue;
    public bool isMainStat;

    /// <summary>One row for each stat that a unit has by day.</summary>
    public static List<StatVisualData> RowsOf(Func<EClockCycle, IReadOnlyDictionary<ECharacterInfoType, int>> statsAt)
    {
        var night = statsAt(EClockCycle.Night);
        return [.. statsAt(EClockCycle.Day).Select(day =>
            new StatVisualData { stat = day.Key, dayValue = day.Value, nightValue = night.GetValueOrDefault(day.Key) })];
    }
}
