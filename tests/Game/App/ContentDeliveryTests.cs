/*
 * Starts a client without packaged content against a server that serves a private copy of the
 * content, so the client has to download its bundles. The constructor launches the player but does
 * not wait for the boot, which lets each test step in while start-up is running: agree to the
 * download, damage a served file, or cut the connection. Most tests end in
 * AssertBootsOnASoundCache, which waits for the boot and compares the cache with what the server
 * offers. A damaged file must be mended before the popup is confirmed, because confirming starts
 * the next attempt.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Duvo.Game.App.Boot;
using Duvo.Game.App.Updates;

namespace Duvo.Tests;

/// <summary>A client that joins someone else's server, and so downloads its content.</summary>
public sealed class ContentDeliveryTests : IDisposable
{
    private const string Consent = "General/Boot/popup_assetbundle_title";
    private const string DownloadFailed = "General/Boot/error_download_title";

    private readonly ContentCopy content = new();
    private readonly World world;
    private readonly Player player;
    private readonly AppLauncher launcher;

    public ContentDeliveryTests()
    {
        world = new World(server => server with { PackagedContent = false, ContentFolder = content.Root });
        player = world.AddPlayer().AcceptLegalTerms();
        launcher = player.Launch();
    }

    public void Dispose()
    {
        // The world goes first and the folder it serves from after it; the using block removes the
        // folder even when disposing the world throws.
        using (content)
        {
            world.Dispose();
        }
    }

    [Fact]
    public void A_cold_start_asks_and_downloads_and_a_warm_start_downloads_nothing()
    {
        var size = Directory.GetFiles(content.Bundles).Sum(file => new FileInfo(file).Length);
        Assert.Matches(@"\b[1-9]\d*mb\b", player.AwaitPopup(Consent).messageTxt.Text);
        // Some traffic is needed before the question can be asked, so the limit is a twentieth of
        // the bundles' size and not zero.
        Assert.True(player.Cable.BytesReceived < size / 20, "Bundles were fetched before the player agreed.");

        player.ConfirmPopup();
        AssertBootsOnASoundCache();

        // Comparing paths and write times covers two things at once: a bundle fetched again would
        // have a new time, and the stale file, were it still there, would be an extra entry.
        var written = CachedBundles();
        var stale = Path.Combine(AssetBundlePlugin.CacheDirectory, "music_0123");
        File.WriteAllText(stale, "a bundle of an older build");
        player.Restart();
        Assert.Equal(written, CachedBundles());

        static Dictionary<string, DateTime> CachedBundles() => Directory.GetFiles(AssetBundlePlugin.CacheDirectory)
            .Where(file => !file.Contains("version_data")).ToDictionary(file => file, File.GetLastWriteTimeUtc);
    }

    [Fact]
    public void A_corrupted_file_is_refused_and_fetched_again_alone()
    {
        player.AllowError(GameUpdateCode.integrityError.Message);
        // Inverting the last byte keeps the file's length, so a check of the size alone would not
        // notice it.
        var mend = content.Damage("app_", bytes => [.. bytes[..^1], (byte)~bytes[^1]]);
        Agree();
        player.AwaitPopup(DownloadFailed);

        mend();
        // The music had already arrived when the update failed. Its unchanged write time at the
        // end shows that the retry left it alone.
        var music = Directory.GetFiles(AssetBundlePlugin.CacheDirectory, "music_*").Single();
        var fetchedAt = File.GetLastWriteTimeUtc(music);
        player.ConfirmPopup();
        AssertBootsOnASoundCache();
        Assert.Equal(fetchedAt, File.GetLastWriteTimeUtc(music));
    }

    [Fact]
    public void A_damaged_manifest_fails_the_start_and_is_replaced_on_retry()
    {
        player.AllowError("manifest_");
        // Cutting the manifest to eight bytes makes the start fail with the initialisation popup
        // and not the download one.
        var mend = content.Damage("manifest_", bytes => bytes[..8]);
        Agree();
        player.AwaitPopup("General/Boot/error_init_title");

        mend();
        player.ConfirmPopup();
        AssertBootsOnASoundCache();
    }

    [Fact]
    public void A_cut_transfer_is_tried_again_without_troubling_the_player()
    {
        Agree();
        // The cut is set once, and no popup is confirmed afterwards, so the boot has to get over
        // it by itself.
        player.Cable.CutAfter(500_000);
        AssertBootsOnASoundCache();
    }

    [Fact]
    public void Transfers_that_keep_being_cut_show_the_download_error_and_half_written_files_are_not_trusted()
    {
        player.AllowError(GameUpdateCode.downloadError.Message);
        player.AllowError("System.Net.Http");
        Agree();
        // The condition also acts: it renews the cut at each check, so that every new attempt is
        // broken off until a popup appears.
        player.WaitUntil(() =>
        {
            // Enough for a probe or a small bundle, and far too little for the music.
            player.Cable.CutAfter(400_000);
            return player.Popup() is not null;
        });
        // Lifts the limit, or the retry would be cut as well.
        player.Cable.CutAfter(long.MaxValue);
        player.AwaitPopup(DownloadFailed);

        player.ConfirmPopup();
        AssertBootsOnASoundCache();
    }

    [Fact]
    public void A_lost_connection_pauses_the_download_until_it_is_back()
    {
        player.AllowError(GameUpdateCode.noInternetToDownloadFiles.Message);
        player.AwaitPopup(Consent);
        player.Cable.Unplug();
        // Confirming before the game has noticed the loss would start the download as if it were
        // online.
        player.WaitUntil(() => !InternetConnection.HasInternetAccess());
        player.ConfirmPopup();
        // The popup has no button, as the player can do nothing here; the download goes on once
        // the cable is back, without a confirmation.
        Assert.False(player.AwaitPopup("General/Boot/error_download_no_internet_title").singleButtonObject.ActiveSelf);

        player.Cable.PlugIn();
        AssertBootsOnASoundCache();
    }

    [Fact]
    public void The_boot_screen_starts_in_the_players_language_and_its_number_never_tells_of_more_than_its_bar_shows()
    {
        // While the line is still clear, the bar waits unseen rather than stand empty and unlabelled.
        player.WaitUntil(() => launcher.screen.group is not null);
        Assert.Equal("", launcher.screen.progressInfo.Text);
        Assert.False(launcher.screen.barView.ActiveSelf);
        Assert.False(launcher.screen.progressBar.Node.ActiveInHierarchy);
        player.AwaitPopup(Consent);
        Assert.True(launcher.screen.progressBar.Node.ActiveInHierarchy);
        Assert.Equal(Localization.Get("General/Boot/getting_assets"), launcher.screen.progressInfo.Text);
        Assert.Equal(0, launcher.screen.progressBar.FillAmount);
        player.ConfirmPopup();
        var seen = new List<(string Text, float Fill)>();
        player.WaitUntil(() =>
        {
            // The launcher is destroyed when the boot is over, so its screen must not be read
            // after that.
            if (launcher.IsDestroyed) return true;
            seen.Add((launcher.screen.progressInfo.Text, launcher.screen.progressBar.FillAmount));
            return false;
        }, seconds: 60, "the first screen");

        // Texts without a two-decimal percentage are passed over. The pattern requires a point,
        // which is why the number is parsed with the invariant culture.
        var numbers = seen.Select(shown => (Number: Regex.Match(shown.Text, @"(\d+\.\d\d)%"), shown.Fill)).Where(shown => shown.Number.Success)
            .Select(shown => (Shown: double.Parse(shown.Number.Groups[1].Value, CultureInfo.InvariantCulture), Drawn: shown.Fill * 100.0)).ToList();
        Assert.Contains(numbers, number => number.Shown == 100);
        // Rounding to two decimals shifts a number by up to .005, and the rest is room for float
        // error: a fill of .37504 may show as 37.50.
        Assert.All(numbers, number => Assert.Equal(number.Drawn, number.Shown, .006));
    }

    [Fact]
    public void A_version_file_with_an_escaping_name_is_refused()
    {
        var mend = content.Damage("version_data_",
            bytes => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("\"app\"", "\"../../app\"")));
        // The refusal comes before the consent popup, so the player agrees only after the retry.
        player.AwaitPopup(DownloadFailed);
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "app_*", SearchOption.AllDirectories));

        mend();
        player.ConfirmPopup();
        Agree();
        AssertBootsOnASoundCache();
    }

    private void Agree()
    {
        player.AwaitPopup(Consent);
        player.ConfirmPopup();
    }

    private void AssertBootsOnASoundCache()
    {
        player.AwaitBoot(launcher);
        // Names and lengths must match exactly, so a missing, leftover or half-written file fails
        // here; the bytes themselves are not compared.
        Assert.Equal(Listing(content.Bundles), Listing(AssetBundlePlugin.CacheDirectory));

        static string[] Listing(string folder) =>
            [.. new DirectoryInfo(folder).GetFiles().Select(file => $"{file.Name} {file.Length}").Order(StringComparer.Ordinal)];
    }
}
