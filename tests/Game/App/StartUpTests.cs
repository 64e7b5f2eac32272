/*
 * Checks the order in which modules start and how the start-up recovers from failures. The first
 * test compares the resolver's batches with a fixed table. The others launch a player against a
 * World whose server or content is broken at a chosen moment, wait for the matching popup, repair
 * the cause, confirm the popup and wait for the boot to finish.
 */
using Duvo.Game.App.Modules;

namespace Duvo.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Each inner array is one batch, and the order inside a batch counts as well, because the test
    /// compares the sequences element by element.
    /// </summary>
    private static readonly string[][] Batches =
    [
        ["AssetBundle"],
        ["Analytics"],
        [
            "AppStateListener", "Texture", "Save", "UI", "Scene", "AppTransition", "Databases", "Social", "MenuNotification", "Deck",
            "Hireling", "Pool", "Vfx", "Sound", "Sfx", "Helpshift", "Narrative", "UIModelRenderer", "TextIcon", "Processing",
            "LoadingTips", "PlayerInfoDisplay", "Music", "OpenLootFlow",
        ],
        ["Notification", "Network", "Setting", "Tutorial"],
        ["Account"],
        ["Tapjoy"],
        ["Chat", "Inventory", "Progression", "AbilityOrb", "Quest", "Event", "GameBalancing", "Shop"],
        ["Card", "Chest", "Hero", "Friend", "Guild"],
        ["Ability", "Preset"],
    ];

    // Some modules use others that they do not declare, and work only because of this order.
    [Fact]
    public void Modules_start_in_the_batches_that_they_rely_on()
    {
        using var world = new World();
        world.NewPlayer();

        var registered = GameEngine.Modules.Select(module => module.Id).ToList();
        // "Save" becomes "ISaveModule", and names that are not registered are dropped. The reverse
        // is not forgiven: a registered module that is absent from the table makes the comparison
        // fail.
        var expected = Batches.Select(batch => batch.Select(name => $"I{name}Module").Where(registered.Contains).ToArray());
        var actual = DepedencyResolver.Resolve(GameEngine.Modules).Select(batch => batch.Select(module => module.Id).ToArray());
        Assert.Equal(expected.Where(batch => batch.Length > 0), actual);
    }

    [Fact]
    public void A_server_that_is_down_is_reported_and_a_retry_finds_it_once_it_is_up()
    {
        using var world = new World();
        var player = world.AddPlayer().AcceptLegalTerms();
        // The server stops before the launch, so the very first connection attempt already fails.
        world.StopServer();
        var launcher = player.Launch();
        player.AwaitPopup("General/Boot/waiting_on_connection_text");
        player.AwaitPopup("General/Boot/waiting_on_connection_failed_text");

        world.StartServer();
        player.ConfirmPopup();
        player.AwaitBoot(launcher);
        Assert.Null(player.Popup());
    }

    [Fact]
    public void A_server_that_goes_down_after_the_probe_gets_the_server_popup()
    {
        using var world = new World();
        var player = world.AddPlayer().AcceptLegalTerms();
        player.AllowError("did not describe its environment");
        var launcher = player.Launch();
        // Stopping the server only after the probe has passed moves the failure to a later step.
        // Stopped earlier, the start-up would end in the connection popup of the test above.
        player.WaitUntil(InternetConnection.HasInternetAccess);
        world.StopServer();
        player.AwaitPopup("General/Boot/error_connect_server_title");

        world.StartServer();
        player.ConfirmPopup();
        player.AwaitBoot(launcher);
    }

    [Fact]
    public void A_module_that_fails_is_retried_alone()
    {
        using var content = new ContentCopy();
        using var world = new World();
        var player = world.AddPlayer(host => host with { ContentFolder = content.Root }).AcceptLegalTerms();
        var bundle = Resources.Load<GameConfig>(GameConfig.ResourceName).DatabaseHolderModuleConfig.AssetBundle;
        player.AllowError(bundle);
        // Only the first eight bytes of the bundle stay. The returned action undoes the damage and
        // must run before the popup is confirmed, or the retry would meet the same broken bundle.
        var mend = content.Damage(bundle + "_", bytes => bytes[..8]);
        var launcher = player.Launch();
        player.AwaitPopup("General/Boot/error_init_title", seconds: 10);
        // ToDictionary copies the begin times now, so they can be compared with those after the
        // retry.
        var succeeded =
            GameEngine.Modules.Where(module => module.InitSuccess).ToDictionary(module => module, module => module.InitBeginTime);
        Assert.True(GameEngine.Module<IDatabasesModule>().HasInitilizationError);
        // Databases is in the third batch and Network in the fourth, so a failure in one must hold
        // back the next.
        Assert.False(GameEngine.Module<INetworkModule>().InitComplete, "A later batch was started.");

        mend();
        player.ConfirmPopup();
        player.AwaitBoot(launcher);
        Assert.All(GameEngine.Modules, module => Assert.True(module.InitSuccess));
        // An unchanged begin time shows that the retry did not initialize the module a second
        // time.
        Assert.All(succeeded, earlier => Assert.Equal(earlier.Value, earlier.Key.InitBeginTime));
    }
}
