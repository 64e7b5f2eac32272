namespace Duvo.Game.App.Analytics;

/// <summary>Where the game reports what the player does.</summary>
public interface IAnalyticsModule : IBaseModule
{
    /// <summary>Sends an event under its first name; one without a name is not sent. Never fails towards the caller.</summary>
    void TrackEvent(AnalyticEvent analyticEvent);

    /// <summary>Names the player and starts the tracking.</summary>
    void SetAccountId(string accountId);
}
