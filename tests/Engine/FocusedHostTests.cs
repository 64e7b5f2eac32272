namespace Duvo.Tests;

/// <summary>
/// The test framework gives each test method a synchronization context of its own after it makes the test's class: the body still
/// runs with the host that the constructor focused, and an await in its frames goes on in that host.
/// </summary>
public sealed class FocusedHostTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_test_body_runs_with_the_host_that_its_class_focused_and_its_frames_await_in_it()
    {
        Assert.Same(game.Host, Host.CurrentOrNull);
        var seen = new List<Host?>();
        game.Host.Post(() => _ = Yield());

        game.Step(2);

        Assert.Equal([game.Host], seen);

        async Task Yield()
        {
            await Task.Yield();
            seen.Add(Host.CurrentOrNull);
        }
    }
}
