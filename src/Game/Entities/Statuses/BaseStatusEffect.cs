namespace Duvo.Game.Entities.Statuses;

/// <summary>One authored effect of a status.</summary>
[Content]
public abstract class BaseStatusEffectData
{
    /// <summary>Builds the object that carries this effect out for one running status.</summary>
    public abstract BaseStatusEffect CreateEffect(StatusContext context);

    /// <summary>What cards and tooltips say about this effect.</summary>
    public virtual SpellEffectInfo[] GetSpellEffectInfo() => [];
}

/// <summary>The running status that an effect belongs to, and the entity that it sits on.</summary>
public readonly record struct StatusContext(ICompositeStatus Status, StatusId Id, EntityId Owner);

/// <summary>
/// One effect of one running status. It is built before its status is registered, applied after that,
/// and at the end either disposed or released, once.
/// </summary>
public abstract class BaseStatusEffect(StatusContext context)
{
    public ICompositeStatus Status => context.Status;
    public StatusId Id => context.Id;
    public EntityId OwnerEntityId => context.Owner;
    public EntityId Source => Status.Source;

    protected IStatusModule StatusModule { get; } = InMatch.Statuses;

    /// <summary>Puts the effect in force.</summary>
    public virtual void OnApply()
    {
    }

    /// <summary>The status ended in play: lets go, and gives back to the owner whatever the effect changed.</summary>
    public virtual void Dispose() => Release();

    /// <summary>Unsubscribes and lets go, and touches nothing on the board: the owner, or the whole match, may be gone.</summary>
    public virtual void Release()
    {
    }
}
