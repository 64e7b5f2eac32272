namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/onboarding".</summary>
public sealed class OnboardingProgressionDto
{
    public int onboardingStep;
    public bool rateAppCompleted;
    public bool changeNameCompleted;
    public long updatedTimestamp;
}
