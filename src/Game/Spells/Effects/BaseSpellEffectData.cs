namespace Duvo.Game.Spells.Effects;

/// <summary>One authored step of a spell.</summary>
[Content]
public abstract class BaseSpellEffectData
{
    public abstract BaseSpellEffect GetHandler { get; }

    /// <summary>The damage that the kill preview expects of this step.</summary>
    public virtual int GetdamageDone(bool targetIsOnSpellOrigin, EntityId casterId) => 0;

    /// <summary>What cards and tooltips say about this step.</summary>
    public virtual SpellEffectInfo[] GetSpellEffectInfo() => [];
}

/// <summary>A step carried out by <typeparamref name="THandler"/>, of which every spell shares one.</summary>
public abstract class SpellEffectData<THandler> : BaseSpellEffectData where THandler : BaseSpellEffect, new()
{
    private static readonly THandler handler = new();

    public sealed override BaseSpellEffect GetHandler => handler;
}
