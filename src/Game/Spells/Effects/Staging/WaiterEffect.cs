namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="WaiterEffect"/> is authored.</summary>
public sealed class WaiterEffectData : SpellEffectData<WaiterEffect>
{
    /// <summary>In seconds.</summary>
    public float TimeToWait { get; init; }
}

/// <summary>A pause between two steps of a spell.</summary>
public sealed class WaiterEffect : TimedSpellEffect<WaiterEffectData>
{
    protected override IEnumerator Apply(WaiterEffectData data, SpellEffectArgs args)
    {
        yield return Wait.Seconds(data.TimeToWait);
    }
}
