/*
 * Exercises the modules of a fully booted game through the static GameEngine: asset requests,
 * bundle lifetimes, scenes, pools, events, connection probes and info popups. The constructor
 * boots a player for each test, since the modules exist only after that. Nothing happens between
 * frames, so a test starts an operation and then steps the player or waits for it; where an
 * operation is deliberately not awaited, the test is about overlapping work. Asset paths are taken
 * from the game's own configuration.
 */
using Duvo.Game.App.Assets;
using Duvo.Game.App.Boot;
using IAssetBundleModule = Duvo.Game.App.IAssetBundleModule;

namespace Duvo.Tests;

/// <summary>The loader, scenes and pools of a booted game.</summary>
public sealed class CoreModuleTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public CoreModuleTests() => player = world.NewPlayer();

    private static IAssetBundleModule Assets => GameEngine.AssetBundleModule;

    private static AssetPath SceneConfig => Resources.Load<GameConfig>(GameConfig.ResourceName).SceneModuleConfig;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_request_completes_once_on_its_first_step_and_in_the_next_frame_if_nobody_waits()
    {
        // Two requests to compare: one is stepped by hand, the other is left alone and has to
        // complete as frames pass.
        var request = Assets.GetAsset<Asset>(SceneConfig);
        var absent = Assets.GetAsset<Asset>(SceneConfig with { AssetName = "nothing" });
        var raised = 0;
        request.Ready += () => raised++;
        // MoveNext returns false when there is nothing left to wait for, so one step both finishes
        // the request and raises Ready.
        Assert.False(request.MoveNext());
        Assert.Equal((1, false), (raised, absent.Complete));

        player.Step(2);
        Assert.Equal((1, false), (raised, request.MoveNext()));
        Assert.NotNull(request.Asset);
        // An asset missing from a bundle that exists gives a completed request with neither asset
        // nor error; a caller has to check for null.
        Assert.Equal((true, null, null), (absent.Complete, absent.Asset, absent.Error));

        // An unloaded request can no longer be stepped. An empty or unknown bundle name fails
        // earlier still, in GetAsset itself.
        request.Unload();
        Assert.Throws<InvalidOperationException>(() => request.MoveNext());
        Assert.Throws<NotBundledAssetPathException>(() => Assets.GetAsset<Asset>(new AssetPath("name", "")));
        Assert.Equal("Missing assetbundle: nowhere",
            Record.Exception(() => Assets.GetAsset<Asset>(new AssetPath("name", "nowhere"))).Message);
    }

    [Fact]
    public void A_bundle_and_its_dependencies_stay_open_exactly_as_long_as_a_request_needs_them()
    {
        var file = Path.Combine(Repository.Content, Bundle.BuiltInName);
        // Two instances read the same file, but "user" names "shared" as its dependency, so their
        // open states can be compared.
        var shared = new AssetBundleInstance("shared", file, () => []);
        var bundle = new AssetBundleInstance("user", file, () => [shared]);
        IRequest[] requests = [Request(), Request()];

        // Each request took one hold on the bundle. Unloading the same request twice must give
        // back only one, or the count would reach zero while the second request still needs the
        // bundle.
        requests[0].Unload();
        requests[0].Unload();
        Assert.True(bundle.IsLoaded && shared.IsLoaded);
        requests[1].Unload();
        Assert.False(bundle.IsLoaded || shared.IsLoaded);

        IRequest Request()
        {
            bundle.Load();
            return new AssetRequest<Asset>(SceneConfig, bundle);
        }
    }

    [Fact]
    public void Waiting_for_a_scene_gives_one_copy_whether_it_is_loading_loaded_or_unloading()
    {
        var scenes = GameEngine.Module<ISceneModule>();
        var menu = GameStartUp.MainMenuScene;
        // Start from an unloaded scene, so that the preload in the first round really has
        // something to load.
        player.WaitFor(scenes.Unload(menu));

        // The order matters: the first round meets a scene that is loading, the second finds it
        // loaded by the first, and the third meets one that is unloading. None of these actions is
        // awaited.
        foreach (var before in new Action[] { () => scenes.PreloadScene(menu), () => { }, () => scenes.Unload(menu) })
        {
            before();
            player.WaitFor(scenes.LoadAndWaitForScene(menu), seconds: 1);
            // Extra frames give a late second copy time to appear before the scenes are counted.
            player.Step(3);
            Assert.True(scenes.IsLoaded(menu));
            Assert.Single(Scenes.Loaded, scene => scene.Name == menu.Name);
        }

        // This replaces the menu without going through the module, which must still notice that
        // the menu is gone.
        Scenes.Load(new SceneAsset(), SceneLoadMode.Single);
        Assert.False(scenes.IsLoaded(menu));
    }

    [Fact]
    public void A_pool_hands_out_its_copies_in_order_and_takes_them_back()
    {
        var pools = GameEngine.Module<IPoolModule>();
        var id = new PoolId("Test");
        var effects = Assets.GetAsset<VfxModuleConfig>(Resources.Load<GameConfig>(GameConfig.ResourceName).VfxModuleConfig);
        player.WaitFor(effects);
        var catalogue = Assets.GetAsset<VfxDatabase>(effects.RequiredAsset.VfxDatabase);
        player.WaitFor(catalogue);
        var template = catalogue.RequiredAsset.Vfxdatas[0].VfxAsset;
        player.WaitFor(pools.AddToPool(template, 2, id));

        var first = pools.UnPool(id, Vector3.One, createNewIfEmpty: false)!;
        Assert.Equal((true, Vector3.One), (first.ActiveInHierarchy, first.Position));
        // The returned copy goes to the back of the queue: the untouched second copy comes next,
        // then the first again. After that the pool is empty and gives null unless it may create a
        // copy.
        pools.Pool(id, first);
        Assert.NotSame(first, pools.UnPool(id, Vector3.Zero, createNewIfEmpty: false));
        Assert.Same(first, pools.UnPool(id, Vector3.Zero, createNewIfEmpty: false));
        Assert.Null(pools.UnPool(id, Vector3.Zero, createNewIfEmpty: false));
        Assert.NotNull(pools.UnPool(id, Vector3.Zero, createNewIfEmpty: true));

        // The fill is not awaited, so the pool is removed while copies may still be on their way;
        // the steps after it show that they do not bring the group back.
        pools.AddToPool(template, 5, id);
        pools.RemovePool(id);
        player.Step(3);
        Assert.False(pools.PoolGroupExist(id));

        // A second fill of a group with another template makes the group's later copies from that one.
        var other = catalogue.RequiredAsset.Vfxdatas.Select(data => data.VfxAsset).First(asset => asset.AssetName != template.AssetName);
        player.WaitFor(pools.AddToPool(template, 1, id));
        player.WaitFor(pools.AddToPool(other, 1, id));
        var named = Assets.GetAsset<Node>(other);
        player.WaitFor(named);
        // The first two draws use up the stored copies, one of each template. The third finds the
        // pool empty and is made from the template added last.
        var made = Enumerable.Range(0, 3).Select(_ => pools.UnPool(id, Vector3.Zero, createNewIfEmpty: true)!.Name).ToArray();
        Assert.Equal(named.RequiredAsset.Name, made[2]);
        Assert.NotEqual(made[0], made[2]);
        pools.RemovePool(id);
    }

    [Fact]
    public void A_failed_event_fetch_ends_quietly_and_an_event_without_a_record_is_not_running()
    {
        var events = GameEngine.Module<IEventModule>();
        // An unknown event has a remaining time of -1 and not 0.
        Assert.Equal((false, -1f), (events.IsInMainEvent("no such event"), events.GetEventRemainingTimeInSecond("no such event")));

        world.StopServer();
        var fetch = events.GetDoubleCoin();
        player.WaitFor(fetch);

        // The failure is caught and logged inside the fetch, so whoever awaits the task sees it
        // end normally.
        Assert.False(fetch.IsFaulted);
        Assert.True(player.HasLogged("Manage Error"));
    }

    [Fact]
    public void A_probe_that_cannot_even_be_sent_counts_as_missed_and_probing_goes_on()
    {
        var host = InternetConnection.ProbeHost;
        InternetConnection.ProbeHost = "no address at all";
        player.WaitUntil(() => !InternetConnection.HasInternetAccess());

        // The host is static, so it is put back; probing must have survived the bad address to
        // find the connection again.
        InternetConnection.ProbeHost = host;
        player.WaitUntil(InternetConnection.HasInternetAccess);
    }

    [Fact]
    public void Every_info_popup_has_its_texts_and_its_button_closes_it()
    {
        player.LoadTexts();
        // Found by reflection, so a new Show method is tested without being listed here. It has to
        // return the popup's id as an int.
        var shows = typeof(InfoPopup).GetMethods().Where(method => method.Name.StartsWith("Show"));
        foreach (var show in shows)
        {
            var id = (int)show.Invoke(null, [.. show.GetParameters().Select(parameter => ArgumentFor(parameter.ParameterType))])!;
            player.Run(.3);
            // A waiting popup is closed by its id, where the others are closed by confirming.
            if (player.Popup()!.waitingObject.ActiveSelf)
            {
                InfoPopup.HidePopup(id);
            }
            else
            {
                player.ConfirmPopup();
            }

            Assert.False(InfoPopup.PopupDisplayed, show.Name);
        }

        // Types not named here get an empty Action, so a Show method with, say, an int parameter
        // needs its own case or the call fails.
        static object ArgumentFor(Type type) =>
            type.IsEnum ? Enum.ToObject(type, 2)
            : type == typeof(string) ? "General/Boot/retry"
            : type == typeof(TimeSpan) ? TimeSpan.FromMinutes(7)
            : () => { };
    }
}
