namespace Duvo.Game.Backend;

/// <summary>The offerwall and its rewarded videos. Videos are switched off: none can be watched, and asking for one does nothing.</summary>
public interface ITapjoyModule : IBaseModule
{
    /// <summary>Raised with true and the reward that the backend pushed, or with false once a finished video has waited for one.</summary>
    event Action<bool, object?>? OnVideoCompleteWithReward;

    /// <summary>Hears whether a video was watched.</summary>
    Action<bool>? onVideoWatch { get; set; }

    void RequestContentAndShow(EPlacement location);

    bool CanWatchVideos(EPlacement location);

    /// <summary>Tells the service who is playing. The callback gets the reason for a failure, or null.</summary>
    TaskHandle SetUserID(string token, Action<string?>? onUserIDSet);

    TaskHandle PreloadPlacements(bool shouldPreloadAll, EPlacement placement);
}
