/*
 * Starts the built desktop program as a child process and checks how it refuses to launch, then
 * checks in-process the profile paths that DataFolders gives. Start runs the program without an
 * X11 or Wayland display, and AssertRefused expects it to end by itself with one line of error and
 * exit code 1. Data folders lie inside the test's own temporary folder.
 */
using System.Diagnostics;
using Duvo.Desktop.Launch;

namespace Duvo.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_running_server_keeps_its_folder_and_its_port_to_itself()
    {
        using var server = Start("serve", "--urls", "http://127.0.0.1:0", "--data-dir", folder["first"]);
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only from the last
            // word of the second line; reading it also waits until the server has printed it.
            server.StandardOutput.ReadLine();
            var address = server.StandardOutput.ReadLine()!.Split(' ')[^1];

            AssertRefused("already running", "--data-dir", folder["first"]);
            // A different data folder leaves the port as the only thing in conflict.
            AssertRefused("Cannot start the server", "serve", "--urls", address, "--data-dir", folder["second"]);
        }
        finally
        {
            // Disposing a Process does not end it, so the server is killed here even when an
            // assertion fails.
            server.Kill();
            server.WaitForExit();
        }
    }

    [Theory]
    [InlineData("no display")]
    [InlineData("not a server's address", "--server", "ftp://example.org")]
    [InlineData("Cannot start the server", "serve", "--urls", "nonsense")]
    public void What_the_player_can_mend_is_told_in_one_line(string message, params string[] arguments) =>
        AssertRefused(message, [.. arguments, "--data-dir", folder.Path]);

    [Fact]
    public void Without_the_systems_unicode_library_a_server_is_refused_but_the_game_goes_on_to_open_its_window()
    {
        AssertRefused("needs the system's ICU", withoutIcu: true, "serve", "--urls", "http://127.0.0.1:0", "--data-dir", folder["server"]);
        AssertRefused("no display", withoutIcu: true, "--data-dir", folder["game"]);
    }

    [Fact]
    public void Each_server_has_a_profile_of_its_own_inside_the_data_folder()
    {
        var folders = new DataFolders(folder.Path);
        Uri?[] servers =
            [null, new("http://local"), new("http://a:1"), new("http://a:2"), new("http://a:1/x/..%2F.."), new("http://[::1]:1")];

        var profiles = Array.ConvertAll(servers, folders.Profile);

        Assert.Distinct(profiles);
        Assert.All(profiles, profile => Assert.Equal(folder["profiles"], Path.GetDirectoryName(profile)));
        // Uri lowers the host's case and adds the root slash, so this is the same server as
        // servers[2].
        Assert.Equal(profiles[2], folders.Profile(new("http://A:1/")));
    }

    private static Process Start(params string[] arguments) => Start(withoutIcu: false, arguments);

    /// <param name="withoutIcu">Runs the program as the launcher does on a system without ICU.</param>
    private static Process Start(bool withoutIcu, string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Duvo.Desktop.dll");
        // A null value keeps the variable out of the child's environment.
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = withoutIcu ? "1" : null,
            },
        })!;
    }

    private static void AssertRefused(string message, params string[] arguments) => AssertRefused(message, withoutIcu: false, arguments);

    private static void AssertRefused(string message, bool withoutIcu, params string[] arguments)
    {
        using var process = Start(withoutIcu, arguments);
        var ended = process.WaitForExit(60_000);
        // Ends a program still running after a minute, before the assertion can throw and leave it
        // behind.
        process.Kill();
        Assert.True(ended);
        Assert.Contains(message, Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.Equal(1, process.ExitCode);
    }
}
