namespace Duvo.Game.Entities.Statuses;

/// <summary>How a kind of status is named, shown, stacked and timed.</summary>
[Content]
public sealed record StatusData
{
    /// <summary>The <see cref="MaxStack"/> of a status that stacks without limit.</summary>
    public const int Unlimited = -1;

    /// <summary>What a new status does about one of its group. All but <see cref="HigherPriority"/> replace the old one.</summary>
    public enum EStatusConflictResolution
    {
        Refresh,
        AddDuration,
        CancelAdd,
        Replace,
        HigherPriority,
    }

    /// <summary>The match events that an <see cref="EventStatusEffect"/> can react to.</summary>
    public enum EHookType
    {
        OnOwnerTurnStart = 2,
        OnAnyTurnStart,
        OnDayBegin,
        OnNightBegin,
        OnDayNightBegin,
        OnEnemyEnterGuardZone,
        OnStatusCasterDeath,
        OnStatusCasterMove,
        OnStatusCasterUseBasicAttack,
    }

    public StatusDataId Id { get; init; } = StatusDataId.Invalid;

    /// <summary>An entity holds one status of a group at most. Without a group a status neither stacks nor conflicts.</summary>
    public StatusGroupId StatusGroupId { get; init; } = StatusGroupId.Invalid;

    /// <summary>The term that floats over the owner when the status comes and goes; empty for none.</summary>
    public string Title { get; init; } = "";

    public FloatingTextType TitleType { get; init; }

    /// <summary>Shown on the owner's life bar.</summary>
    public TextureId IconId { get; init; } = TextureId.Invalid;

    public EStatusCategory Category { get; init; }
    public int Priority { get; init; }
    public bool Stackable { get; init; }
    public int StartingStack { get; init; } = 1;
    public int MaxStack { get; init; } = Unlimited;
    public bool HasDuration { get; init; }
    public bool AddApplyTurnToDuration { get; init; }
    public EStatusConflictResolution ConflictResolution { get; init; }

    /// <summary>The authored length; the rules go by <see cref="Duration"/>.</summary>
    public int Turns { get; init; }

    public bool Dispellable { get; init; }

    /// <summary>The length in turns of either player.</summary>
    public int Duration => AddApplyTurnToDuration ? Turns + 1 : Turns;
}
