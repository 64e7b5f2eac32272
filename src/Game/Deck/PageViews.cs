/*
 * Sends page view events to the analytics module, with the page name alone or with one named
 * argument packed into a single-entry dictionary.
 */
namespace Duvo.Game.Deck;

/// <summary>Reports that a deck-building screen was opened.</summary>
internal static class PageViews
{
    public static void Track(string page) => GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent(page));

    public static void Track(string page, string argument, string value) => GameEngine.Module<IAnalyticsModule>()
        .TrackEvent(new AnalyticPageViewEvent(page, new Dictionary<string, string> { [argument] = value }));
}
