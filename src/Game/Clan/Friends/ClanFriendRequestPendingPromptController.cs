/*
 * Passes the list from its info to the view and sends each answer to the guild or the friend
 * module, as IsGuildModule says. The view removes the answered row before it raises OnAnswer, so
 * the count that arrives here is already the remainder.
 */
namespace Duvo.Game.Clan.Friends;

/// <summary>Answers friend requests, or requests to join the player's clan, one row at a time; it closes after the last.</summary>
public sealed class ClanFriendRequestPendingPromptController : PromptController<IClanFriendRequestPendingPromptView>
{
    private const string Terms = "Screens/ClanFriendRequestPendingPrompt/";

    private ClanFriendRequestPendingPromptControllerInfo info = null!;
    private IGuildModule guildModule = null!;
    private IFriendModule friendModule = null!;

    protected override IEnumerator Initialize_Internal()
    {
        // Nothing is subscribed if either type is wrong, so OnAnswer can rely on info and the
        // modules.
        if (view is not IClanFriendRequestPendingPromptView screen
            || controllerInfo is not ClanFriendRequestPendingPromptControllerInfo given) yield break;

        info = given;
        guildModule = GameEngine.Module<IGuildModule>();
        friendModule = GameEngine.Module<IFriendModule>();
        screen.onClose += CloseSelf;
        screen.OnAnswer += OnAnswer;
        OnClosed(() =>
        {
            screen.onClose -= CloseSelf;
            screen.OnAnswer -= OnAnswer;
        });

        if (!info.IsGuildModule) GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_Friends_Pending"));
        screen.SetTitle(Localization.Get(Terms + (info.IsGuildModule ? "txtJoinRequest" : "txtFriendRequest")));
        // The view gets a copy of the list, so the info's own is not shared with it.
        screen.FillFriendRequest([.. info.RequestList], info.IsGuildModule);
    }

    private void OnAnswer(long userId, bool accepted, int requestLeft)
    {
        if (info.IsGuildModule) guildModule.AnswerJoinRequest(userId, accepted);
        else friendModule.AnswerFriendRequest(userId, accepted);

        // Three rows report 2, 1 and 0, and the last closes the prompt. An empty list brings no
        // answer, so the prompt stays until the player closes it.
        if (requestLeft < 1) CloseSelf();
    }
}
