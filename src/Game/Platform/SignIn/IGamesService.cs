namespace Duvo.Game.Platform.SignIn;

/// <summary>The platform's own games service, which can vouch for the player.</summary>
public interface IGamesService
{
    event Action<PlatformAccount>? SignInSucceeded;

    /// <summary>Raised with the reason.</summary>
    event Action<string>? SignInFailed;

    bool IsSignedIn { get; }

    void Initialize()
    {
    }

    void Authenticate();

    void SignOut();
}
