/*
 * Turns game events into calls on the host's analytics service, or on an AnalyticsFile when the
 * host offers none. SetKeys must run before SetAccountId, which reads the keys, names the user and
 * starts the service. TrackEvent can then pass on each named event, while initialization
 * separately starts attribution if the host has it.
 */
using Duvo.Game.Platform.Analytics;

namespace Duvo.Game.Backend;

/// <inheritdoc cref="IAnalyticsModule"/>
public sealed class AnalyticsModule(AssetPath path) : BaseModule<AnalyticsModuleConfig>(path), IAnalyticsModule
{
    private readonly IAnalyticsService service = Host.Current.Service<IAnalyticsService>() ?? new AnalyticsFile();

    public override string Id => nameof(IAnalyticsModule);

    /// <summary>Keeps the service's keys, which start-up learns before any module exists.</summary>
    public static void SetKeys(string ios, string android) => Host.Local<Keys>().Value = (ios, android);

    public void TrackEvent(AnalyticEvent analyticEvent) => Log.Guard(() =>
    {
        // An event with a null name yields an empty list and stops here, before its arguments and
        // the modules behind them are read.
        if (analyticEvent.GetEventNames() is not [var name, ..])
        {
            return;
        }

        // Tier and level are looked up now, at sending. A key given both by the event and by
        // CurrentArguments, such as a second "Tier", would make ToDictionary throw.
        var arguments = analyticEvent.Arguments();
        Log.Info($"ANALYTICS -- Sending analytic event {name} with args: {arguments.ToDictionary().Log()}");
        service.LogEvent(name, arguments);
    });

    public void SetAccountId(string accountId)
    {
        var (ios, android) = Host.Local<Keys>().Value;
        service.SetUserId(accountId);
        service.Start(ios, android, reportErrors: true);
    }

    protected override IEnumerator Initialize_Internal()
    {
        Host.Current.Service<IAttributionService>()?.Start(new AttributionSettings(Config.AttributionAppToken, Log.Info, LogReport));
        yield break;
    }

    private static void LogReport(EAttributionReport report) => Log.Info(report switch
    {
        EAttributionReport.AttributionChanged => "Attribution changed!",
        EAttributionReport.EventTracked => "Event tracked successfully!",
        EAttributionReport.EventFailed => "Event tracking failed!",
        EAttributionReport.SessionTracked => "Session tracked successfully!",
        _ => "Session tracking failed!",
    });

    private sealed class Keys
    {
        public (string Ios, string Android) Value = ("", "");
    }
}
