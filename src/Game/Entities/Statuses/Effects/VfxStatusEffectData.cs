namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>When a status shows a visual effect.</summary>
public enum EvfxStatusEffectEvent
{
    /// <summary>Once, at its start. The effect must end by itself.</summary>
    OnApply,

    /// <summary>Once, at its end. The effect must end by itself.</summary>
    OnRemove,

    /// <summary>For as long as the status runs.</summary>
    Loop,
}

/// <summary>What makes a status's visual effect twitch.</summary>
public enum EVfxTriggerHook
{
    None,
    OnDamageReceived,
}

/// <summary>An animation trigger that is fired on a status's visual effect.</summary>
[Content]
public sealed class VfxTrigger
{
    public EVfxTriggerHook Hook { get; init; }
    public string Trigger { get; init; } = "";

    /// <summary>Seconds that a looping effect lingers, so that the hit which ended its status is still seen on it.</summary>
    public float DurationBeforeRemove { get; init; }
}

/// <summary>How a <see cref="VfxStatusEffect"/> is authored.</summary>
public sealed class VfxStatusEffectData : BaseStatusEffectData
{
    public VfxId VfxId { get; init; } = VfxId.Invalid;
    public EvfxStatusEffectEvent VfxStatusEvent { get; init; }
    public VfxArguments? VfxArguments { get; init; }

    /// <summary>The part of the owner's model to attach to; it overrules the two flags below.</summary>
    public string ParentName { get; init; } = "";

    /// <summary>Stays on the owner's tile.</summary>
    public bool ParentToGrid { get; init; }

    /// <summary>Follows the owner without turning with it.</summary>
    public bool FollowTarget { get; init; }

    public VfxTrigger CustomTrigger { get; init; } = new();

    public override BaseStatusEffect CreateEffect(StatusContext context) => new VfxStatusEffect(this, context);
}
