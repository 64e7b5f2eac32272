/*
 * Ties the profile's relation buttons to friend and guild requests, and keeps them in step with
 * the modules' events. A click adds a busy key and sends the request; a reply, an error or a
 * friend event removes the key. Which buttons show is read afresh from the modules on each change,
 * and not cached. Dispose has to run when the profile closes, or the subscriptions would go on
 * writing to its view.
 */
namespace Duvo.Game.Hub.Profile;

/// <summary>The profile's friend and clan buttons: which of them show, and the busy overlay while their requests are under way.</summary>
internal sealed class ProfileRelations : IDisposable
{
    /// <summary>
    /// Promotion and demotion share RankKey, since OnRankUpdated answers both.
    /// </summary>
    private const string KickKey = "KickMember", RankKey = "UpdateMemberRank", AddKey = "AddFriend", RemoveKey = "RemoveFriend";

    private readonly IGuildModule guilds = GameEngine.Module<IGuildModule>();
    private readonly IFriendModule friends = GameEngine.Module<IFriendModule>();
    private readonly IProcessingModule busy = GameEngine.Module<IProcessingModule>();
    private readonly Subscriptions subscriptions = new();
    private readonly PlayerProfilePromptView view;
    private readonly long playerId;
    /// <summary>
    /// The failure popup that is open, or -1 for none; the popup's own callback resets it.
    /// </summary>
    private int popupId = -1;

    public ProfileRelations(PlayerProfilePromptView view, long playerId)
    {
        (this.view, this.playerId) = (view, playerId);
        // Target is looked up at the click and not when the button is bound, so a member who has
        // left since then gives null and nothing is sent.
        view.kickButton.onClick.Add(() => Request(KickKey, Target, guilds.KickMember));
        view.promoteButton.onClick.Add(() => Request(RankKey, Target, member => guilds.UpdateMemberRank(member, GuildRank.OFFICER)));
        view.demoteButton.onClick.Add(() => Request(RankKey, Target, member => guilds.UpdateMemberRank(member, GuildRank.MEMBER)));
        view.removeFriendButton.onClick.Add(() => Request(RemoveKey, friends.GetFriend(playerId), friends.Unfriend));
        // Bypasses Request because there is no friend record to look up yet; the player's id is
        // enough.
        view.addFriendButton.onClick.Add(() =>
        {
            busy.AddProcessing(AddKey);
            friends.SendFriendRequest(playerId);
        });

        subscriptions
            .On(friends.OnFriendAdded, friend => OnFriendshipChanged(friend.UserID))
            .On(friends.OnFriendPending, request => OnFriendshipChanged(request.UserID))
            .On(friends.OnFriendRemoved, friend => OnFriendshipChanged(friend.UserID))
            .On(friends.OnFriendRefreshed, ShowFriendOptions)
            .On(friends.OnFriendRequestError, () => Finish(AddKey, hasFailed: true))
            .On(friends.OnFriendRemovedError, () => Finish(RemoveKey, hasFailed: true))
            .On(guilds.OnMemberUpdated, ShowGuildOptions)
            .On(guilds.OnMemberLeft, ShowGuildOptions)
            .On(guilds.OnGuildRefreshed, ShowGuildOptions);

        // The reply ends the wait, and not the push that follows it: that may never come.
        subscriptions
            .On(guilds.OnMemberKicked, error => Finish(KickKey, error != EGuildError.NO_ERROR))
            .On(guilds.OnRankUpdated, error => Finish(RankKey, error != EGuildError.NO_ERROR));
        ShowFriendOptions();
        ShowGuildOptions();
    }

    private bool IsViewer => playerId == GameEngine.Module<IAccountModule>().UserId;

    private GuildMember? Target => guilds.GetGuildMember(playerId);

    public void Dispose()
    {
        subscriptions.Dispose();
        InfoPopup.HidePopup(popupId);
        // A request may still be under way, and once the subscriptions are gone no reply could
        // remove its key.
        Array.ForEach([KickKey, RankKey, AddKey, RemoveKey], busy.RemoveProcessing);
    }

    private void Request<T>(string key, T? subject, Action<T> send) where T : class
    {
        // Returns before the key is added, since without a request no reply would come to remove
        // it.
        if (subject is null) return;
        busy.AddProcessing(key);
        send(subject);
    }

    private void Finish(string key, bool hasFailed)
    {
        busy.RemoveProcessing(key);
        if (hasFailed) popupId = InfoPopup.ShowGenericGuildErrorPopup(() => popupId = -1);
    }

    private void OnFriendshipChanged(long userId)
    {
        // Changes to other friends are ignored; they would otherwise end the wait for this
        // player's request too early.
        if (userId == playerId) ShowFriendOptions();
    }

    private void ShowFriendOptions()
    {
        // Removes both keys whether or not they are held, as on the first call from the
        // constructor. This is also how a successful add or removal ends its wait.
        busy.RemoveProcessing(AddKey);
        busy.RemoveProcessing(RemoveKey);
        if (IsViewer) view.SetNoFriendOptions();
        else view.SetFriendOptions(friends.GetFriend(playerId) is not null, friends.GetAwaitingFriendRequest(playerId) is not null);
    }

    private void ShowGuildOptions()
    {
        // The viewer's own profile counts as having no target, so it falls to the default and
        // shows no guild buttons. So does a player outside the guild, or a viewer who is neither
        // master nor officer.
        switch (IsViewer ? null : Target, guilds.CurrentMember?.Rank)
        {
            case ({ } target, GuildRank.MASTER):
                view.SetGuildLeaderOptions(target.IsOfficerOrMaster, guilds.GetGuildOfficerCount(), guilds.Config.ServerConfig.maxOfficer);
                break;
            case ({ } target, GuildRank.OFFICER):
                view.SetGuildOfficerOptions(target.IsOfficerOrMaster);
                break;
            default:
                view.SetNoGuildOptions();
                break;
        }
    }
}
