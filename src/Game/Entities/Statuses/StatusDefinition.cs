namespace Duvo.Game.Entities.Statuses;

/// <summary>One kind of buff or debuff: the rules that every status has, and the effects that say what this one does.</summary>
public sealed class StatusDefinition : Asset, IUnchanging
{
    public StatusData StatusData { get; init; } = new();

    /// <summary>Built, applied and disposed in this order.</summary>
    public IReadOnlyList<BaseStatusEffectData> StatusEffectsData { get; init; } = [];

    public T? GetStatusEffectData<T>() where T : BaseStatusEffectData => StatusEffectsData.OfType<T>().FirstOrDefault();
}
