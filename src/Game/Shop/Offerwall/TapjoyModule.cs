/*
 * Connects the game to the offerwall service and reports rewarded videos to listeners. Loading
 * waits a limited time for the connection, subscribes to the service's video reports and the
 * backend's reward pushes, then gives the service the user's id. Two sources end in
 * OnVideoCompleteWithReward: a push brings the reward itself, while a completed video leads, after
 * a pause, to a call without one. Requests to show content do nothing here, and CanWatchVideos
 * answers false.
 */
using Duvo.Game.Platform.Offerwall;

namespace Duvo.Game.Shop;

/// <inheritdoc cref="ITapjoyModule"/>
public sealed class TapjoyModule : BaseModule, ITapjoyModule
{
    private const float MAX_TIME_WAIT_FOR_BACKEND = 4;
    private const float ServiceTimeout = 5;

    private readonly IOfferwall service = IOfferwall.Current;

    public TapjoyModule()
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    public event Action<bool, object?>? OnVideoCompleteWithReward;

    public override string Id => nameof(ITapjoyModule);

    public override long InitTimeout => 30_000;

    public override float Weight => 1;

    public bool IsConnected { get; private set; }

    /// <summary>
    /// Gets true when a video was completed or dismissed and false for other endings; a start is
    /// not reported.
    /// </summary>
    public Action<bool>? onVideoWatch { get; set; }

    public void RequestContentAndShow(EPlacement location)
    {
    }

    public bool CanWatchVideos(EPlacement location) => false;

    public TaskHandle SetUserID(string token, Action<string?>? onUserIDSet) => StartTask(SetUserIdRoutine(token, onUserIDSet));

    public TaskHandle PreloadPlacements(bool shouldPreloadAll, EPlacement placement) => TaskHandle.Completed;

    /// <summary>
    /// Unsubscribes first, so the service holds no reference to a disposed module.
    /// </summary>
    public override void Dispose()
    {
        service.VideoReported -= OnVideo;
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        var hasAnswered = false;
        void OnAnswer(bool connected) => hasAnswered = true;
        // Subscribed before the wait, which also checks IsConnected because the connection may
        // have ended before this line ran.
        service.ConnectionEnded += OnAnswer;
        yield return WaitForService(() => hasAnswered || service.IsConnected);
        service.ConnectionEnded -= OnAnswer;
        IsConnected = service.IsConnected;

        // Removing before adding keeps a single subscription if loading runs twice.
        service.VideoReported -= OnVideo;
        service.VideoReported += OnVideo;
        ListenForReward<ReduceChestTimerResponse>();
        ListenForReward<TapjoyDoubleCoinResponse>();
        if (IsConnected)
        {
            // Not the account id: that is the player's key, and no other service may have it.
            yield return SetUserID($"{GameEngine.Module<IAccountModule>().UserId}", null);
        }
    }

    private static IEnumerator WaitForService(Func<bool> hasAnswered)
    {
        // The answer is tested before each frame's wait, so one that is already there costs no
        // frame. Without an answer the loop ends once the frame times add up to ServiceTimeout.
        for (var left = ServiceTimeout; left > 0 && !hasAnswered(); left -= Time.DeltaTime)
        {
            yield return null;
        }
    }

    private void ListenForReward<T>() where T : class
    {
        var pushes = GameEngine.Module<INetworkModule>().SocketEvents;
        pushes.RemoveListener<T>();
        // The flag true marks a reward that the backend has confirmed, and the pushed object goes
        // along as it came.
        pushes.AddListener<T>(reward => OnVideoCompleteWithReward?.Invoke(true, reward));
    }

    private IEnumerator SetUserIdRoutine(string token, Action<string?>? onUserIDSet)
    {
        var isDone = false;
        // Stands as the result unless a handler replaces it, so running out of time counts as a
        // failure.
        string? failure = "The offerwall did not answer.";
        void OnSuccess() => (isDone, failure) = (true, null);
        void OnFailure(string reason) => (isDone, failure) = (true, reason);

        // The handlers are attached before the call, or an answer given during it would be lost.
        service.SetUserIdSucceeded += OnSuccess;
        service.SetUserIdFailed += OnFailure;
        service.SetUserId(token);
        yield return WaitForService(() => isDone);
        service.SetUserIdSucceeded -= OnSuccess;
        service.SetUserIdFailed -= OnFailure;
        if (failure != null)
        {
            IsConnected = false;
            Log.Warning(failure);
        }

        // Null tells the caller of success, any text is the reason of the failure.
        onUserIDSet?.Invoke(failure);
    }

    private void OnVideo(EVideoEvent report)
    {
        if (report == EVideoEvent.Completed)
        {
            StartTask(WaitForBackend());
        }
        else if (report != EVideoEvent.Started)
        {
            onVideoWatch?.Invoke(report == EVideoEvent.Dismissed);
        }
    }

    private IEnumerator WaitForBackend()
    {
        // Gives the backend's push time to arrive before listeners hear that the video ended
        // without a reward in hand.
        yield return Wait.Seconds(MAX_TIME_WAIT_FOR_BACKEND);
        onVideoWatch?.Invoke(true);
        OnVideoCompleteWithReward?.Invoke(false, null);
    }
}
