using Duvo.Server.Rooms;

namespace Duvo.Server.Balancing;

/// <summary>Matches pay double coins every weekend, from Saturday to Monday in UTC.</summary>
public sealed class DoubleCoins : Feature, IMatchListener
{
    private static readonly TimeSpan Length = TimeSpan.FromDays(2);

    public bool IsRunning => Now >= Start;

    /// <summary>The start of the event that is running, or else of the next.</summary>
    private DateTimeOffset Start =>
        new DateTimeOffset(Now.Date, TimeSpan.Zero).AddDays(Now.DayOfWeek == DayOfWeek.Sunday ? -1 : DayOfWeek.Saturday - Now.DayOfWeek);

    public override void Map(Routes routes) => routes.Get("/game/doublecoins/config", _ => new GetDoubleCoinsConfigResponse
    {
        startDate = Start.ToUnixTimeMilliseconds(),
        endDate = (Start + Length).ToUnixTimeMilliseconds(),
        now = NowMilliseconds,
    });

    public void OnMatchEnded(MatchOutcome outcome, EndOfGamePlayerUpdate update) =>
        update.doubleCoinsGained = IsRunning ? Get<Inventories>().Grant(outcome.UserId, CurrencyType.SOFT, update.softCurrencyGained) : 0;
}
