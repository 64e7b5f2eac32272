/*
 * Answers each request for a result with null before the call returns, so callers take their
 * cancelled-or-failed path without waiting for a later frame.
 */
namespace Duvo.Game.Platform.SignIn;

/// <summary>The desktop has no social network: every request fails at once.</summary>
public sealed class NoSocialNetwork : ISocialNetwork
{
    public bool IsAvailable => false;

    /// <summary>
    /// True even before Initialize, so code that waits for it is not held up.
    /// </summary>
    public bool IsInitialized => true;

    public bool IsSignedIn => false;

    /// <summary>
    /// Runs the callback inside this call, so whatever it reads must be set beforehand.
    /// </summary>
    public void Initialize(Action onComplete) => onComplete();

    public void ReportActivation()
    {
    }

    public void RefreshAccessToken(Action<PlatformAccount?> onResult) => onResult(null);

    public void SignInToRead(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult) => onResult(null);

    public void SignInToPublish(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult) => onResult(null);

    public void Query(string path, Action<string?> onResult) => onResult(null);

    public void DownloadPicture(string url, Action<Picture?> onResult) => onResult(null);
}
