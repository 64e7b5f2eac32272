using Duvo.Contracts.Sockets;

namespace Duvo.Tests;

public sealed class TrafficMeterTests
{
    [Fact]
    public void The_traffic_is_quiet_only_while_no_link_has_a_message_on_its_way_or_is_closing()
    {
        var meter = new TrafficMeter();
        var (client, server) = (meter.Attach("a", 1), meter.Attach("a", 1));
        var other = meter.Attach("b", 2);
        Assert.True(meter.IsQuiet);

        client.Sent();
        client.Sent();
        server.Handled();
        Assert.False(meter.IsQuiet);
        server.Handled();
        Assert.True(meter.IsQuiet);

        meter.ExpectClosing(2);
        Assert.False(meter.IsQuiet);
        other.Detach();
        Assert.True(meter.IsQuiet);

        // A link is busy from the first end that hangs up until the last.
        client.Detach();
        Assert.False(meter.IsQuiet);
        server.Detach();
        Assert.True(meter.IsQuiet);
    }

    [Fact]
    public void Asking_whether_the_traffic_is_quiet_allocates_nothing()
    {
        // The harness asks in a spin on every frame of every test, where garbage made the collector stop every host in the process.
        var meter = new TrafficMeter();
        for (var link = 0; link < 4; link++) meter.Attach($"link {link}", link);
        _ = meter.IsQuiet;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var look = 0; look < 1000; look++) _ = meter.IsQuiet;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
