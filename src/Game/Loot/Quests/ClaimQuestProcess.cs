/*
 * Sends the claim as a DELETE for one quest id on a coroutine that starts in the constructor.
 * Callers wait on the task and then look at the data: null means that the claim failed, and the
 * error tells why.
 */
namespace Duvo.Game.Loot;

/// <summary>Claims a quest and loads those that remain. It leaves the reward to the loot reveal.</summary>
public sealed class ClaimQuestProcess : BackendProcess<ClaimDailyQuestResponse>
{
    public ClaimQuestProcess(ActiveQuestDto active) => task = GameEngine.TaskRunner(Run(active.questId));

    private IEnumerator Run(long questId)
    {
        if (!InternetConnection.HasInternetAccess())
        {
            error = new NoResponseException();
            yield break;
        }

        var address = WebServiceURL.ClaimQuestFormat.With(questId);
        yield return Await(GameEngine.Module<INetworkModule>().SendRequest<ClaimDailyQuestResponse>(address, HttpMethod.Delete));
        // Quests are reloaded after a successful claim alone, and within the same task, so a
        // caller that waits for it resumes after the reload step.
        if (data != null)
        {
            var quests = GameEngine.Module<IQuestModule>();
            yield return Insist.Until(quests, quests.GetActiveQuest, "GetActiveQuestError");
        }
    }
}
