namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/onboarding/update".</summary>
public sealed class OnBoardingRewardDto
{
    /// <summary>The chest slot granted for the step, if any.</summary>
    public GameChestStatusDto? gameChestReward;
}
