namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/abilities/learn".</summary>
public sealed class LearnHeroAbilityResponse
{
    public int abilityOrbsDelta;
    public int[] learnedSkills = null!;
}
