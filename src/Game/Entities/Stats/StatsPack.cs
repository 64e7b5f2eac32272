namespace Duvo.Game.Entities.Stats;

/// <summary>The stats of a unit at one level and time of day, with the way it moves. Each entity plays with its own copy.</summary>
public sealed class StatsPack : Asset, IUnchanging
{
    public List<Stat> Stats { get; init; } = [];

    /// <summary>The tiles that one step can reach.</summary>
    [field: Stored]
    public GridPatternId MovePatternId { get; set; } = GridPatternId.Invalid;

    [field: Stored]
    public EMovementType MovementType { get; set; }

    /// <exception cref="KeyNotFoundException">The pack has no such stat.</exception>
    public Stat this[EStat stat] => Find(stat) ?? throw new KeyNotFoundException($"The stats pack '{Name}' has no {stat}.");

    public bool HasStat(EStat stat) => Find(stat) is not null;

    public Stat? Find(EStat stat)
    {
        // Life bars read this every frame: no closure.
        foreach (var candidate in Stats)
        {
            if (candidate.StatType == stat)
                return candidate;
        }

        return null;
    }

    /// <summary>Takes over another pack's base values and movement. Modifiers, listeners and current health stay.</summary>
    public void SwitchTo(StatsPack authored)
    {
        foreach (var stat in authored.Stats)
        {
            if (Find(stat.StatType) is { } own)
                own.UpdateDefaultValue(stat.GetStatInfo());
            else
                Stats.Add(stat.GetClone());
        }

        MovePatternId = authored.MovePatternId;
        MovementType = authored.MovementType;
    }

    protected override void OnLoaded() => Stats.ForEach(stat => stat.InitStat());
}
