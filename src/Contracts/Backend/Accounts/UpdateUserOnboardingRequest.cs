namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/onboarding/update".</summary>
public sealed class UpdateUserOnboardingRequest
{
    public int onboardingStep;
    public bool skipTutorial;
}
