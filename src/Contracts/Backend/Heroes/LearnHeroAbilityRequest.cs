namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/abilities/learn".</summary>
public sealed class LearnHeroAbilityRequest
{
    public long heroId;

    /// <summary>Order number of the ability to learn.</summary>
    public int abilityPosition;
}
