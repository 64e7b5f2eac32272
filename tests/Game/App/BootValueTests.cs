/*
 * Checks single values of the start-up code without booting a whole game: build settings, the
 * chosen content source, progress text, version files, connection health, event times and download
 * speed. Tests that need time, a language or the application's folders create a Sandbox first,
 * because the code under test reads them from global state; the others only build the object and
 * compare. Time moves only when a test steps or runs the sandbox or advances its clock, so the
 * expected figures can be worked out by hand.
 */
using Duvo.Game.App.Boot;
using Duvo.Game.App.Connectivity;
using Duvo.Game.App.Download;
using Duvo.Game.App.Updates;
using Duvo.Game.Backend.SpecialEvents;

namespace Duvo.Tests;

/// <summary>What start-up reads, measures and writes.</summary>
public sealed class BootValueTests
{
    [Fact]
    public void Build_information_survives_comments_capitals_and_windows_line_ends()
    {
        // Each line tries one parsing rule: "#" hides a line, "Server" matches in spite of its
        // capital, "dev=rest" is cut at the second "=", a line without "=" is ignored, and {0} in
        // the user agent becomes the platform name. The absent app id reads as an empty text.
        var info = new BuildInfo("#server=commented\r\nServer=http://a\r\nenvironment=dev=rest\r\nunknown\r\nuseragent=Duvo/{0}\r\n");

        Assert.Equal(("http://a", "dev", "Duvo/Android", ""), (info.ServerUrl, info.Environment, info.UserAgent, info.AppId));
        // A server line alone is not enough; without the environment and useragent lines the
        // constructor throws.
        Assert.Throws<FormatException>(() => new BuildInfo("server=http://a"));
    }

    [Fact]
    public void The_build_wins_over_the_server_and_an_unknown_service_is_skipped()
    {
        using var game = new Sandbox();
        var reply = new UserAgentCallback
        {
            environmentBucket = "http://cdn",
            environmentBucketEnvironment = "live",
            serviceVersion = [new() { serviceName = "weather" }, new() { serviceName = "shop", httpUrl = "http://shop" }],
        };
        var environment = new AppEnvironment(new BuildInfo("useragent=x\nenvironment=\ncustom_ab_source=__streamingassets__"), reply);
        environment.Apply();

        Assert.Equal((Application.ContentFolder, "live"), (environment.BucketUrl, environment.BucketEnvironment));
        // "weather" stands before "shop" in the reply, so this also shows that skipping an entry
        // does not end the loop.
        Assert.Equal("http://shop/api", EndPoints.Get(ERestServiceType.shop, EEndointType.Http));
    }

    /// <summary>
    /// Units step by 1024, and only above it: 1024 stays in b/s, 1536 / 1024 gives 1.5 Kb/s, and
    /// the largest ulong, about 2^64, divided by 2^60 gives 16 Eb/s. At speed 0 the speed is left
    /// out but the space before it remains.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "37.50% ")]
    [InlineData("en", 1024, "37.50% 1024 b/s")]
    [InlineData("en", 1536, "37.50% 1.5 Kb/s")]
    [InlineData("en", ulong.MaxValue, "37.50% 16 Eb/s")]
    [InlineData("fr", 1536, "37,50% 1,5 Kb/s")]
    [InlineData("de", 1024, "37,50% 1024 b/s")]
    public void Progress_shows_the_speed_in_its_own_unit_with_the_languages_decimal_mark(string language, ulong speed, string text)
    {
        using var game = new Sandbox(configure: options => options with { Language = language });
        Assert.Equal(text, BootScreen.FormatProgressionMessage("{0}%", .375, speed));
    }

    [Theory]
    [InlineData("maps/forest", "ab", "manifest", true)]
    [InlineData("../forest", "ab", "manifest", false)]
    [InlineData("/etc/forest", "ab", "manifest", false)]
    [InlineData("C:forest", "ab", "manifest", false)]
    [InlineData(@"..\forest", "ab", "manifest", false)]
    [InlineData("forest", "x/../../y", "manifest", false)]
    [InlineData("forest", "ab", "..", false)]
    [InlineData("forest", "ab", "", false)]
    public void A_version_file_may_name_only_files_below_its_folder(string bundle, string checksum, string manifest, bool isSound)
    {
        // Building the bad version must succeed, since only Parse is expected to refuse it. The
        // checksum counts because it becomes part of the file name: "forest_x/../../y" climbs out
        // of the folder although "forest" alone does not.
        var version = new VersionData("1", manifest);
        version.Add(bundle, checksum, 1);

        Assert.Equal(isSound, Record.Exception(() => VersionData.Parse(version.ToJson())) is null);
    }

    [Theory]
    [InlineData("")]
    [InlineData(ServerUrl.FilePrefix)]
    public void Content_whose_address_holds_the_apps_own_folder_is_read_where_it_lies(string scheme)
    {
        using var game = new Sandbox();
        AssetBundlePlugin.Init(TaskHost.Instance.StartTask, new NoDownloads(), () => false);
        var source = scheme + Application.ContentFolder;

        var update = AssetBundlePlugin.Instance.StartUpdating(source, ContentFolders.Environment, GameVersion.Current, validateIntegrity: true);
        game.WaitFor(update.Task);

        var folder = AssetBundlePlugin.GenerateAssetBundleSourceUrl(source, ContentFolders.Environment);
        Assert.Equal((GameUpdateCode.success, folder), (update.Code, update.AssetBundleUrl));
    }

    [Fact]
    public void A_missed_probe_counts_as_the_whole_time_out_until_it_leaves_the_window()
    {
        var window = new ConnectionHealth(3);
        // The measured 5 is ignored for a miss, which enters the average as 1400.
        window.Push(reachable: false, 5);
        Assert.Equal((1, 1400), (window.MissPingCount, window.AveragePing));
        Assert.Equal(.658f, window.Health, .001f);

        window.Push(true, 100);
        window.Push(true, 100);
        // The window of three now holds the miss and two hits; the next push drops the miss,
        // leaving an average of 100.
        Assert.Equal(1, window.MissPingCount);
        window.Push(true, 100);
        Assert.Equal(.9875f, window.Health, .0001f);
    }

    [Fact]
    public void A_special_event_runs_on_the_servers_clock_from_its_start_to_its_end()
    {
        using var game = new Sandbox { FrameSeconds = .5 };
        // Running first moves the local clock away from zero, so the event must count from the
        // moment it was created and not from the game's start.
        game.Run(100);
        var doubleCoins = new SpecialEvent(startEvent: 5000, endEvent: 7000, now: 4000);
        Assert.False(doubleCoins.IsInEvent);

        // Event times are in milliseconds: 4000 plus one second reaches the start at 5000, with
        // 2000 left. Two more seconds reach 7000, which still counts as inside; the next
        // half-second frame is past it.
        game.Run(1);
        Assert.Equal((true, 2000), (doubleCoins.IsInEvent, doubleCoins.RemainingTime));
        game.Run(2);
        Assert.True(doubleCoins.IsInEvent);
        game.Step();
        Assert.False(doubleCoins.IsInEvent);
    }

    [Fact]
    public void Download_speed_is_per_second_whatever_the_frame_rate_and_survives_a_restarted_file()
    {
        using var game = new Sandbox();
        var tracker = new DownloadTracker();
        for (var frame = 1UL; frame <= 300; frame++)
        {
            // Push takes the running total and not the increment: 100 after the first frame, 30000
            // after the last.
            tracker.Push(frame * 100);
            game.Step();
        }

        Assert.InRange(tracker.BytePerSeconds, 2700UL, 3000UL);
        // The total falls from 30000 to 0, as when a file starts over; that must count neither as
        // negative nor as a huge unsigned amount. Only a minute without new bytes brings the speed
        // to zero.
        tracker.Push(0);
        Assert.InRange(tracker.BytePerSeconds, 2700UL, 3000UL);
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        tracker.Push(0);
        Assert.Equal(0UL, tracker.BytePerSeconds);
    }

    /// <summary>
    /// Throws on use, so a successful update proves that the content was read in place.
    /// </summary>
    private sealed class NoDownloads : IDownloader
    {
        public Game.App.Updates.IDownloadProcess Download(params DownloadFileInfo[] files) =>
            throw new InvalidOperationException("Nothing may be downloaded.");
    }
}
