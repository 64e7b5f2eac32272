/*
 * Fetches the double-coin event's dates during initialisation and again whenever GetDoubleCoin is
 * called. Each successful reply replaces the stored SpecialEvent, which carries the server's clock
 * forward by itself, so asking about an event sends no request. A failed call only logs a warning
 * and leaves the earlier entry in place.
 */
namespace Duvo.Game.Backend.SpecialEvents;

/// <inheritdoc cref="IEventModule"/>
public sealed class EventModule : BaseModule, IEventModule
{
    private readonly Dictionary<string, SpecialEvent> events = [];

    public EventModule()
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    public override string Id => nameof(IEventModule);

    public TaskHandle GetDoubleCoin() => StartTask(FetchDoubleCoin());

    /// <summary>
    /// A key without an entry, as before the first successful fetch, counts as an event that is not
    /// on.
    /// </summary>
    public bool IsInMainEvent(string key) => events.GetValueOrDefault(key)?.IsInEvent ?? false;

    public float GetEventRemainingTimeInSecond(string key) => Math.Max(events.GetValueOrDefault(key)?.RemainingTime ?? -1, -1);

    protected override IEnumerator Initialize_Internal()
    {
        yield return GetDoubleCoin();
    }

    private IEnumerator FetchDoubleCoin()
    {
        var call =
            GameEngine.Module<INetworkModule>().SendRequest<GetDoubleCoinsConfigResponse>(WebServiceURL.DoubleCoinConfig, HttpMethod.Get);
        yield return call;
        if (call is { Success: true, Response: { } dates })
        {
            events[IEventModule.DoubleCoinKey] = new SpecialEvent(dates.startDate, dates.endDate, dates.now);
        }
        else
        {
            Log.Warning("Manage Error");
        }
    }
}
