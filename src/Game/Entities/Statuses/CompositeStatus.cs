namespace Duvo.Game.Entities.Statuses;

/// <summary>A running status with one effect object for each authored effect.</summary>
public sealed class CompositeStatus : BaseStatus, ICompositeStatus
{
    private readonly List<BaseStatusEffect> effects = [];

    /// <param name="overrideStack">The room's value at a resync; negative keeps the authored one. The same for the duration.</param>
    public CompositeStatus(
        StatusDefinition statusDef, StatusId id, EntityId owner, EntityId source, int createTurn, Action<StatusId, bool> onExpired,
        int overrideStack = -1, int overrideDuration = -1)
        : base(statusDef, id, owner, source, createTurn, onExpired)
    {
        foreach (var data in statusDef.StatusEffectsData)
            effects.Add(data.CreateEffect(new(this, id, owner)));

        if (overrideStack >= 0)
            Stack = overrideStack;
        if (overrideDuration >= 0)
            Duration = overrideDuration;
    }

    public void ModifyStack(int count)
    {
        AddStack(count);
        ReportIfAlive();
    }

    public void ModifyDuration(int count)
    {
        AddDuration(count);
        ReportIfAlive();
    }

    public void ConsumeStack() => ModifyStack(-1);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var effect in effects)
            effect.Dispose();
    }

    public override void Release()
    {
        base.Release();
        foreach (var effect in effects)
            effect.Release();
    }

    // All in one frame: a shield must already hold against the next step of the spell that gave it.
    protected override IEnumerator OnApply_Internal()
    {
        foreach (var effect in effects.TakeWhile(_ => !HasEnded))
            effect.OnApply();
        yield break;
    }
}
