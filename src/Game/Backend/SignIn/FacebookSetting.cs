/*
 * Turns the social network's callbacks into tasks that a caller can yield. Init and Login each
 * clear a flag, start a request and wait for the flag, which the last callback sets once the
 * account is stored. GetFriendList parses the friends and then loads their pictures one after
 * another before it raises OnFriendsListReady. Where the host has no network, NoSocialNetwork
 * answers instead, so no call needs a null check.
 */
using System.Text.Json.Nodes;
using Duvo.Game.Platform.SignIn;

namespace Duvo.Game.Backend;

/// <summary>The social network, which the player signs in to from the settings.</summary>
public sealed class FacebookSetting : SocialSetting
{
    private TaskHandle? textureLoadingTask;
    private bool isInit;
    private bool isLoggedin;

    /// <summary>Every friend's picture has been fetched.</summary>
    public event Action? OnFriendsListReady;

    public string[] ReadPermissions { get; init; } = [];

    /// <summary>Asked for in a second step, if there are any.</summary>
    public string[] PublishPermissions { get; init; } = [];

    public IReadOnlyList<FacebookFriendData> FriendsData { get; private set; } = [];

    public override bool IsAvailable => Network.IsAvailable;

    private static ISocialNetwork Network => Host.Current.Service<ISocialNetwork>() ?? Host.Local<NoSocialNetwork>();

    public override TaskHandle Init()
    {
        // Cleared before anything else, because OnInitialized can run inside this very call and
        // set it.
        isInit = false;
        if (Network.IsInitialized)
        {
            OnInitialized();
        }
        else
        {
            Network.Initialize(OnInitialized);
        }

        return HostTasks.Start(Wait.Until(() => isInit));
    }

    public override TaskHandle Login()
    {
        isLoggedin = false;
        Network.SignInToRead(ReadPermissions, account =>
        {
            // Without an account there is nothing to extend, so a failed first step ends the login
            // at once.
            if (account != null && PublishPermissions.Length > 0)
            {
                Network.SignInToPublish(PublishPermissions, OnLoginEnded);
            }
            else
            {
                OnLoginEnded(account);
            }
        });
        return HostTasks.Start(Wait.Until(() => isLoggedin));
    }

    public override void GetFriendList() => Network.Query("me/friends?fields=name,picture", json =>
    {
        // A null reply, or one without data, gives an empty list, and OnFriendsListReady is still
        // raised for it.
        var friends = json == null ? [] : JsonNode.Parse(json)?["data"]?.AsArray() ?? [];
        FriendsData = [.. friends.OfType<JsonNode>().Select(ReadFriend)];
        // Ends the loading for the previous list, which would otherwise raise OnFriendsListReady
        // while the new pictures are still on their way.
        textureLoadingTask?.Stop();
        textureLoadingTask = HostTasks.Start(LoadPictures());
    });

    private static FacebookFriendData ReadFriend(JsonNode friend)
    {
        var picture = friend["picture"]?["data"];
        // Interpolation turns a missing name, id or url into an empty string.
        return new($"{friend["name"]}", $"{friend["id"]}", $"{picture?["url"]}", (bool?)picture?["is_silhouette"] ?? false);
    }

    private void OnInitialized()
    {
        Network.ReportActivation();
        if (!Network.IsSignedIn)
        {
            isInit = true;
            return;
        }

        Network.RefreshAccessToken(account =>
        {
            SetAccount(account);
            // Set after SetAccount, so that whoever waits on Init finds UserId and AccessToken
            // already updated.
            isInit = true;
        });
    }

    private void OnLoginEnded(PlatformAccount? account)
    {
        SetAccount(account);
        isLoggedin = true;
    }

    private IEnumerator LoadPictures()
    {
        foreach (var friend in FriendsData)
        {
            var done = false;
            Network.DownloadPicture(friend.PictureUrl, picture => (friend.ProfilePicture, done) = (picture, true));
            yield return Wait.Until(() => done);
        }

        OnFriendsListReady?.Invoke();
    }
}
