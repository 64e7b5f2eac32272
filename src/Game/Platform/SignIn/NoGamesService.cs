namespace Duvo.Game.Platform.SignIn;

/// <summary>The desktop has no games service, and says so on the next frame so that start-up does not wait.</summary>
public sealed class NoGamesService : IGamesService
{
    public event Action<PlatformAccount>? SignInSucceeded { add { } remove { } }

    public event Action<string>? SignInFailed;

    public bool IsSignedIn => false;

    public void Authenticate() => Host.Current.Post(() => SignInFailed?.Invoke("not available"));

    public void SignOut()
    {
    }
}
