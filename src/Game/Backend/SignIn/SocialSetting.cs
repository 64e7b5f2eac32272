namespace Duvo.Game.Backend;

/// <summary>The player's standing with one outside sign-in platform. As it is, it stands for a platform that does nothing.</summary>
public abstract class SocialSetting : Asset
{
    /// <summary>Empty while the player is not signed in.</summary>
    public string UserId { get; private set; } = "";

    public string AccessToken { get; private set; } = "";

    /// <summary>Whether this machine has the platform at all, and so whether to offer it.</summary>
    public virtual bool IsAvailable => false;

    public virtual bool IsLoggedIn => UserId != "";

    public virtual TaskHandle? Init() => null;

    /// <summary>Starts a sign-in. Its task ends on success, failure, cancel and time-out alike.</summary>
    public virtual TaskHandle? Login() => null;

    public virtual void GetFriendList()
    {
    }

    public virtual void Logout()
    {
    }

    public virtual void Cancel()
    {
    }

    protected void SetAccount(Platform.SignIn.PlatformAccount? account) =>
        (UserId, AccessToken) = (account?.UserId ?? "", account?.AccessToken ?? "");
}
