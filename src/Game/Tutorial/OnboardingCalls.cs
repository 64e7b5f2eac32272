/*
 * Both calls are coroutines that loop: send a request, wait for it, then either finish or show the
 * interruption popup and send again. A caller that yields one goes on only once the loop has
 * ended, and no error is handed back to it.
 */
namespace Duvo.Game.Tutorial;

/// <summary>Reads and writes the account's onboarding step. Each call asks the player to try again until it gets through.</summary>
internal static class OnboardingCalls
{
    private const int Unprocessable = 422;

    private static INetworkModule Network => GameEngine.Module<INetworkModule>();

    /// <summary>
    /// The reply callback runs once, on success only, just before the coroutine ends; the number is
    /// cast without a check that the enum defines it.
    /// </summary>
    public static IEnumerator GetTutorialStepFromServer(Action<ETutorialMainStep> onReply)
    {
        while (true)
        {
            var call = Network.SendRequest<OnboardingProgressionDto>(WebServiceURL.GetTutorialStep, HttpMethod.Get);
            yield return call;
            if (call.Success)
            {
                onReply((ETutorialMainStep)call.Response.onboardingStep);
                yield break;
            }

            yield return DisplayGenericError(call.Error);
        }
    }

    public static IEnumerator SendTutorialStepToServer(ETutorialMainStep step)
    {
        var body = new UpdateUserOnboardingRequest { onboardingStep = (int)step };
        while (true)
        {
            var call = Network.SendRequest<OnBoardingRewardDto>(WebServiceURL.SetTutorialStep, HttpMethod.Post, body);
            yield return call;
            if (call.Success)
            {
                GameEngine.Module<IChestModule>().UpdateChest(call.Response.gameChestReward);
                yield break;
            }

            // This status ends the loop as success does, but leaves the chest alone: a retry would
            // only send the same body again.
            if (call.StatusCode == Unprocessable)
            {
                Log.Info($"IGNORED {call.Error}");
                yield break;
            }

            yield return DisplayGenericError(call.Error);
        }
    }

    /// <summary>
    /// Not an iterator itself: the warning is logged at the call, and the caller's yield waits on
    /// the returned popup routine.
    /// </summary>
    private static IEnumerator DisplayGenericError(WebRequestException error)
    {
        Log.Warning($"{error}");
        return MatchPopups.Confirm(InfoPopup.ShowTutorialInterrupted);
    }
}
