namespace Duvo.Game.Platform.SignIn;

/// <summary>A social network that can vouch for the player. A result of null means cancelled or failed.</summary>
public interface ISocialNetwork
{
    bool IsAvailable { get; }

    bool IsInitialized { get; }

    bool IsSignedIn { get; }

    void Initialize(Action onComplete);

    void ReportActivation();

    void RefreshAccessToken(Action<PlatformAccount?> onResult);

    void SignInToRead(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult);

    void SignInToPublish(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult);

    /// <summary>Runs a graph query and gives its JSON text.</summary>
    void Query(string path, Action<string?> onResult);

    void DownloadPicture(string url, Action<Picture?> onResult);
}
