/*
 * Plays the social network and the store for a test, which sets User to choose who a sign-in
 * finds. Install puts it into a host's options as the service, both kinds of sign-in go through
 * RefreshAccessToken, and Prove turns the token back into its user on the server's side.
 */
using Duvo.Game.Platform;
using Duvo.Game.Platform.SignIn;

namespace Duvo.Tests;

/// <summary>A phone's social network and store, on which a test decides who is signed in.</summary>
public sealed class ScriptedPlatform : ISocialNetwork, IAppStore
{
    /// <summary>Who a sign-in finds; null makes it fail.</summary>
    public string? User { get; set; }

    public bool IsAvailable => true;

    public bool IsInitialized => true;

    public bool IsSignedIn { get; set; }

    public int StoreVisits { get; private set; }

    /// <summary>
    /// The token holds characters that are reserved in an address (/ ? &amp; #), so one placed
    /// there unescaped would break it. Prove cuts the prefix off again: t/o?k&amp;en#bo gives bo.
    /// </summary>
    public static string TokenOf(string user) => $"t/o?k&en#{user}";

    /// <summary>The server's side of the platform.</summary>
    public static string? Prove(AccountType type, string token) => token.StartsWith(TokenOf("")) ? token[TokenOf("").Length..] : null;

    public HostOptions Install(HostOptions options) => options with { Services = [this] };

    public void Initialize(Action onComplete) => onComplete();

    public void ReportActivation()
    {
    }

    /// <summary>
    /// User is read when the posted callback runs, so a change made before then still counts.
    /// </summary>
    public void RefreshAccessToken(Action<PlatformAccount?> onResult) =>
        Host.Current.Post(() => onResult(User == null ? null : new PlatformAccount(User, TokenOf(User))));

    public void SignInToRead(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult) => RefreshAccessToken(onResult);

    public void SignInToPublish(IReadOnlyList<string> permissions, Action<PlatformAccount?> onResult) => RefreshAccessToken(onResult);

    public void Query(string path, Action<string?> onResult) =>
        onResult("""{"data":[{"name":"Bo","id":"2","picture":{"data":{"url":"bo.png","is_silhouette":true}}}]}""");

    public void DownloadPicture(string url, Action<Picture?> onResult) => Host.Current.Post(() => onResult(null));

    public void OpenGamePage() => StoreVisits++;
}
