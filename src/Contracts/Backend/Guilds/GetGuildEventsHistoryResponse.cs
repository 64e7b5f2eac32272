namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/events" and GET "/guild/trade/events".</summary>
public sealed class GetGuildEventsHistoryResponse
{
    public List<Message> events = null!;
}
