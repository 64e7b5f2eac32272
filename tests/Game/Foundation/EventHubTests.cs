/*
 * Checks the order, lifetime and null comparison of the listeners that an event hub calls.
 */
namespace Duvo.Tests;

public sealed class EventHubTests
{
    [Fact]
    public void Listeners_run_in_order_and_one_shots_only_once()
    {
        var heard = "";
        var hub = new UEventHandler<int>();
        hub.AddListener(value => heard += $"a{value}");
        hub.AddConsumableListener(value =>
        {
            heard += $"b{value}";
            // A one-shot added while one-shots run is dropped, but an ordinary listener added here
            // waits for the next call: d2 is heard, d1 is not.
            hub.AddConsumableListener(_ => heard += "never");
            hub.AddListener(later => heard += $"d{later}");
        });
        hub += value => heard += $"c{value}";

        hub.Invoke(1);
        hub.Invoke(2);

        Assert.Equal("a1b1c1a2c2d2", heard);
    }

    [Fact]
    public void A_listener_added_both_ways_keeps_one_call_and_a_hub_without_listeners_equals_null()
    {
        var calls = 0;
        void Count() => calls++;
        var hub = new UEventHandler();
        hub.AddListener(Count);
        hub.AddConsumableListener(Count);

        hub.Invoke();
        hub.Invoke();
        // Two calls come from the first Invoke and one from the second.
        Assert.Equal((3, true), (calls, hub != null));

        hub!.RemoveListener(Count);
        Assert.True(hub == null);
    }
}
