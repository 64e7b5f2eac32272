namespace Duvo.Server.Accounts;

/// <summary>A feature that rewards a step of the tutorial.</summary>
public interface IOnboardingListener
{
    /// <summary>Called once in a player's life for each step, in order, also for the steps that they jump over.</summary>
    void OnStepReached(long userId, int step, OnBoardingRewardDto reward);
}
