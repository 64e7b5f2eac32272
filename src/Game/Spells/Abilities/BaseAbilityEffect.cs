namespace Duvo.Game.Spells.Abilities;

/// <summary>One authored effect of a passive ability.</summary>
[Content]
public abstract class BaseAbilityEffectData
{
    public abstract BaseAbilityEffect GetHandler { get; }
}

/// <summary>Switches one kind of passive effect on and off. Only the board knows whether it is on, so both may be repeated.</summary>
public abstract class BaseAbilityEffect
{
    public TaskHandle ApplyEffect(BaseAbilityEffectData data, AbilityEffectArgs args) => InMatch.Start(ApplyEffect_internal(data, args));

    public TaskHandle RemoveEffect(BaseAbilityEffectData data, AbilityEffectArgs args) => InMatch.Start(RemoveEffect_internal(data, args));

    protected abstract IEnumerator ApplyEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args);

    protected abstract IEnumerator RemoveEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args);
}
