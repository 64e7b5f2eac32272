namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ModifyGridBypassFlagsStatusEffect"/> is authored.</summary>
public sealed class ModifyGridBypassFlagsStatusEffectData : BaseStatusEffectData
{
    public EClockCycle CycleCondition { get; init; }
    public EGridFlag Flags { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new ModifyGridBypassFlagsStatusEffect(this, context);
}

/// <summary>Lets the owner's paths lead through tiles that would stop others, always or in one cycle only.</summary>
public sealed class ModifyGridBypassFlagsStatusEffect(ModifyGridBypassFlagsStatusEffectData data, StatusContext context)
    : BaseStatusEffect(context)
{
    private bool isRegistered;

    public override void OnApply()
    {
        InMatch.Grid.FlagBypass.AddGridBypassFlag(OwnerEntityId, GetGridFlag);
        isRegistered = true;
    }

    public override void Release()
    {
        if (isRegistered)
            InMatch.Grid.FlagBypass.RemoveGridBypassFlag(OwnerEntityId, GetGridFlag);
    }

    private EGridFlag GetGridFlag() => InMatch.IsNow(data.CycleCondition) ? data.Flags : EGridFlag.Empty;
}
