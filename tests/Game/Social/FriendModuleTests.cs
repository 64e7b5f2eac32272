/*
 * Drives friend requests, answers and removals between Ada and Bob, each with a client in a shared
 * World, and checks both the friend lists and the events raised. A request made by one player
 * reaches the other only after time passes, so each step waits for its visible effect before the
 * next begins. Unplugged cables and a canned reply stand in for failures and odd answers.
 */
namespace Duvo.Tests;

public sealed class FriendModuleTests : IDisposable
{
    private readonly World world = new();
    private readonly Player ada, bo;

    public FriendModuleTests() => (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_players_who_ask_each_other_are_friends_with_no_request_left_and_see_each_other_come_and_go()
    {
        // The lower-case "bob" still has to find Bob, so the lookup of names ignores case here.
        ada.Friends().SendFriendRequest("bob");
        bo.WaitUntil(() => bo.Friends().PendingFriendRequests.Count == 1);
        // Bob never answers the pending request; his own request to Ada is what completes the
        // friendship, and it must clear the request on both sides.
        bo.Friends().SendFriendRequest("Ada");
        ada.WaitUntil(() => ada.Friends().GetOnlineFriendCount() == 1 && bo.Friends().GetOnlineFriendCount() == 1);

        var boId = bo.Id();
        Assert.Empty(bo.Friends().PendingFriendRequests);
        Assert.Null(ada.Friends().GetAwaitingFriendRequest(boId));

        bo.Cable.Unplug();
        ada.WaitUntil(() => ada.Friends().GetOnlineFriendCount() == 0);
        bo.Cable.PlugIn();
        // The cable goes back in before the restart so that the new session can load the list,
        // which shows the friendship outlives the client.
        Assert.Equal("Ada", Assert.Single(bo.Restart().Friends().FriendList).UserName);
    }

    [Fact]
    public void Each_refusal_of_a_request_names_its_reason()
    {
        List<EFriendError> errors = [];
        ada.AllowError("Status: 409");
        ada.Friends().OnFriendRequestError += errors.Add;
        // Five names give four errors: the first "Bob" succeeds and only the repeat is
        // ALREADY_SENT. An empty name counts as USER_NOT_FOUND. Stepping after each request keeps
        // the errors in this order.
        foreach (var name in new[] { "Ada", "Nobody", "", "Bob", "Bob" })
        {
            ada.Friends().SendFriendRequest(name);
            ada.Step(3);
        }

        Assert.Equal([EFriendError.INVALID_USER, EFriendError.USER_NOT_FOUND, EFriendError.USER_NOT_FOUND, EFriendError.ALREADY_SENT], errors);
        // Ada tries to accept the request she sent herself, calling the API directly, and must be
        // refused with 409.
        var ownRequest = new UpdateFriendRelationRequest { targetUserId = bo.Id(), newStatus = FriendStatus.ACCEPTED };
        Assert.Equal(409, ada.Api().Status(HttpMethod.Post, "/friends/update", ownRequest));
    }

    [Fact]
    public void A_friend_stays_one_when_the_unfriending_fails_and_goes_when_the_server_answers_whatever_its_flag()
    {
        var (adaId, failed) = (ada.Id(), false);
        ada.Friends().SendFriendRequest("Bob");
        bo.WaitUntil(() => bo.Friends().PendingFriendRequests.Count == 1);
        bo.Friends().AnswerFriendRequest(adaId, accepted: true);
        bo.WaitUntil(() => bo.Friends().FriendList.Count == 1);

        bo.Cable.Unplug();
        bo.Friends().OnFriendRemovedError += _ => failed = true;
        bo.Friends().Unfriend(bo.Friends().FriendList[0]);
        bo.WaitUntil(() => failed);
        // The friend is still ACCEPTED after the failure, so the client does not remove anyone
        // before the server has answered.
        Assert.Equal(FriendStatus.ACCEPTED, bo.Friends().GetFriend(adaId)?.Status);

        // The server turns a change down with an error status; the flag of a reply is not read.
        bo.Cable.PlugIn();
        FriendUser? removed = null;
        bo.Friends().OnFriendRemoved += friend => removed = friend;
        using var flagged = new CannedServer("""{"success":false}""");
        // The redirect comes after the friendship is made, since the earlier calls need the real
        // server. The current Tcp value is passed back in, so only the other address changes.
        EndPoints.UpdateEndPoint("account", flagged.Url, EndPoints.Get(ERestServiceType.account, EEndointType.Tcp));
        bo.Friends().Unfriend(bo.Friends().FriendList[0]);
        bo.WaitUntil(() => removed != null);

        // The removed friend is handed to the event as REFUSED, even though the reply said success
        // was false.
        Assert.Equal((adaId, FriendStatus.REFUSED), (removed!.UserID, removed.Status));
        Assert.Empty(bo.Friends().FriendList);
    }
}
