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
    public void A_link_whose_ends_have_both_hung_up_counts_no_more_though_a_message_was_left_on_it()
    {
        var meter = new TrafficMeter();
        var (client, server) = (meter.Attach("a", 1), meter.Attach("a", 1));
        client.Sent();
        client.Detach();
        Assert.False(meter.IsQuiet);
        server.Detach();
        Assert.True(meter.IsQuiet);

        // The same name dialled again is a new link, busy only with what is sent on it.
        var again = meter.Attach("a", 1);
        Assert.True(meter.IsQuiet);
        again.Sent();
        Assert.False(meter.IsQuiet);
        again.Handled();
        Assert.True(meter.IsQuiet);
    }

    [Fact]
    public void Both_ends_of_links_reporting_at_once_leave_the_traffic_quiet_once_every_message_is_handled()
    {
        // The ends of a link report from the sockets' threads, and the harness reads the sum without a lock.
        const int Messages = 20_000;
        var meter = new TrafficMeter();
        var links = Enumerable.Range(0, 4).Select(link => (Sender: meter.Attach($"{link}", link), Receiver: meter.Attach($"{link}", link))).ToArray();
        using var start = new Barrier(links.Length * 2);
        var ends = links.SelectMany(link => new[]
        {
            new Thread(() => Repeat(link.Sender.Sent)),
            new Thread(() => Repeat(link.Receiver.Handled)),
        }).ToArray();
        Array.ForEach(ends, end => end.Start());
        Array.ForEach(ends, end => end.Join());
        Assert.True(meter.IsQuiet);

        links[0].Receiver.Handled();
        Assert.False(meter.IsQuiet);

        void Repeat(Action report)
        {
            start.SignalAndWait();
            for (var message = 0; message < Messages; message++) report();
        }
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
