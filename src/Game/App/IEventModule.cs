namespace Duvo.Game.App;

/// <summary>Knows the backend's timed events by key.</summary>
public interface IEventModule : IBaseModule
{
    const string DoubleCoinKey = "doublecoin";

    /// <summary>Asks the backend again for the dates of the double-coin event.</summary>
    TaskHandle GetDoubleCoin();

    bool IsInMainEvent(string key);

    /// <summary>The time left in <b>milliseconds</b>; -1 when the event is over or unknown.</summary>
    float GetEventRemainingTimeInSecond(string key);
}
