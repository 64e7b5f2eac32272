namespace Duvo.Game.Entities.Stats;

/// <summary>One number of a unit, recomputed from its base value and its modifiers after every change.</summary>
[Content]
public sealed class Stat
{
    private readonly List<StatModifier> modifiers = [];

    [Stored] private int defaultValue;
    [Stored] private int defaultMax;
    [Stored] private int defaultMin;
    private int currentValue;

    public Stat(EStat statType, int value, int min, int max, EStatRangeType rangeType)
    {
        (StatType, RangeType) = (statType, rangeType);
        (defaultValue, defaultMin, defaultMax) = (value, min, max);
        InitStat();
    }

    private Stat()
    {
    }

    public delegate void OnStatModified(int current, int min, int max);

    /// <summary>Raised after every recalculation, even one that changed nothing.</summary>
    public event OnStatModified? StatModified;

    public enum EStatRangeType
    {
        /// <summary>Modifiers act on the value.</summary>
        SingleValue,

        /// <summary>Modifiers act on the bounds, and the value is only kept between them.</summary>
        MinMax,
    }

    public EStat StatType { get; init; }
    public EStatRangeType RangeType { get; init; }
    public int Max { get; private set; }
    public int Min { get; private set; }
    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    /// <summary>The current value. Setting it on a single-value stat sets the base, to which the modifiers then apply.</summary>
    public int Value
    {
        get => currentValue;
        set
        {
            if (RangeType == EStatRangeType.MinMax)
                currentValue = value;
            else
                defaultValue = value;

            RecalculateStats();
        }
    }

    /// <summary>Starts over from the base values, without applying modifiers.</summary>
    public void InitStat()
    {
        (currentValue, Max, Min) = (defaultValue, defaultMax, defaultMin);
        NotifyStatModified();
    }

    public StatInfo GetStatInfo() => new(currentValue, Max, Min, defaultValue, defaultMax, defaultMin);

    /// <summary>The same base values, without modifiers or listeners.</summary>
    public Stat GetClone() => new(StatType, defaultValue, defaultMin, defaultMax, RangeType);

    public StatModifierId AddModifier(StatModifier modifier)
    {
        modifier.Init();
        modifiers.Add(modifier);
        RecalculateStats();
        return modifier.Id;
    }

    public void RemoveModifier(StatModifierId id)
    {
        if (modifiers.RemoveAll(modifier => modifier.Id == id) > 0)
            RecalculateStats();
    }

    public void UpdateDefaultValue(StatInfo info)
    {
        (defaultValue, defaultMax, defaultMin) = (info.DefaultValue, info.DefaultMax, info.DefaultMin);
        RecalculateStats();
    }

    public void RecalculateStats()
    {
        if (RangeType == EStatRangeType.MinMax)
        {
            Min = RecalculateStat(StatModifier.EModifierTarget.Min, defaultMin);
            Max = RecalculateStat(StatModifier.EModifierTarget.Max, defaultMax);
            currentValue = currentValue < Min ? Min : Math.Min(currentValue, Max);
        }
        else
        {
            currentValue = RecalculateStat(StatModifier.EModifierTarget.Value, defaultValue);
        }

        NotifyStatModified();
    }

    /// <summary>Applies the regeneration modifiers once. The next recalculation clamps the result.</summary>
    public void ApplyRegen()
    {
        if (RangeType != EStatRangeType.MinMax)
            return;

        var (stacked, bestSingle) = (currentValue, int.MinValue);
        foreach (var regen in modifiers.Where(modifier => modifier is { IsRegen: true, Target: StatModifier.EModifierTarget.Value }))
        {
            if (regen.Stackable)
                stacked = regen.Regenerate(stacked, Max);
            else
                bestSingle = Math.Max(bestSingle, regen.Regenerate(currentValue, Max));
        }

        currentValue = Math.Max(stacked, bestSingle);
        NotifyStatModified();
    }

    public void NotifyStatModified() => StatModified?.Invoke(currentValue, Min, Max);

    /// <summary>Stackable modifiers add up; each of the others competes alone against their total, and the highest result wins.</summary>
    private int RecalculateStat(StatModifier.EModifierTarget target, int baseValue)
    {
        var (added, factor, bestSingle) = (0, 1f, int.MinValue);
        foreach (var modifier in modifiers.Where(modifier => modifier.Target == target && !modifier.IsRegen))
        {
            if (!modifier.Stackable)
                bestSingle = Math.Max(bestSingle, modifier.ApplyModifier(baseValue));
            else if (modifier.Type == StatModifier.EModifierType.RawValue)
                added = modifier.ApplyModifier(added);
            else
                factor += modifier.IsNegative ? modifier.ModifierValue : modifier.ModifierValue - 1;
        }

        return Math.Max(bestSingle, (int)MathF.Round(baseValue * factor) + added);
    }
}
