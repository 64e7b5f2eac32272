namespace Duvo.Game.Spells.Effects;

/// <summary>Carries out one kind of spell step. It serves many targets and casts at once, so it keeps no state.</summary>
public abstract class BaseSpellEffect
{
    public TaskHandle ApplyEffect(SpellEffectArgs args) => InMatch.Start(ApplyEffect_internal(args));

    protected abstract IEnumerator ApplyEffect_internal(SpellEffectArgs args);
}

/// <summary>A step that takes time: the target's later steps wait for it.</summary>
public abstract class TimedSpellEffect<TData> : BaseSpellEffect where TData : BaseSpellEffectData
{
    protected abstract IEnumerator Apply(TData data, SpellEffectArgs args);

    protected sealed override IEnumerator ApplyEffect_internal(SpellEffectArgs args)
    {
        yield return Apply((TData)args.Data, args);
    }
}

/// <summary>A step that is over in the frame in which it starts.</summary>
public abstract class InstantSpellEffect<TData> : BaseSpellEffect where TData : BaseSpellEffectData
{
    protected abstract void Apply(TData data, SpellEffectArgs args);

    protected sealed override IEnumerator ApplyEffect_internal(SpellEffectArgs args)
    {
        Apply((TData)args.Data, args);
        yield break;
    }
}
