/*
 * Takes the player's id, the start of a session, and named events with text parameters.
 */
namespace Duvo.Game.Platform.Analytics;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    void SetUserId(string userId);

    void Start(string iosKey, string androidKey, bool reportErrors);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
