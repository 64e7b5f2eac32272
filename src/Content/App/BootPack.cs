/*
 * Puts into the built-in bundle what start-up needs before other content arrives: the build
 * information, the popup, the connection display and the boot scene. The boot scene holds the
 * launcher, which drives the screen from BootScreenTemplate, and the offerwall node.
 */
using Duvo.Game.App.Boot;
using Duvo.Game.App.Connectivity;

namespace Duvo.Content.App;

/// <summary>What the app shows and reads before any content is loaded, and the empty scene that the menus stand on.</summary>
public sealed class BootPack : IContentPack
{
    /// <summary>
    /// The lines with a # are part of the asset's text, and {0} stays literal here because the
    /// string is not interpolated.
    /// </summary>
    private const string BuildInformation = """
        # The launcher names the server. Any other value that is set here wins over the server's answer:
        # environment, custom_ab_source, game_server, game_app_id
        useragent=Duvo/{0}
        """;

    public void Build(ContentBuilder content)
    {
        content.Add(Bundle.BuiltInName, BuildInfo.ResourceName, new TextAsset { Text = BuildInformation });
        content.Add(Bundle.BuiltInName, PreInitPopup.ResourceName, BootPopup.Build());
        content.Add(Bundle.BuiltInName, nameof(InternetConnectionDisplay), ConnectionDisplay());
        content.AddScene(Bundle.BuiltInName, DuvoApp.BootScene, Launcher(), Offerwall());
        // AddGameScene also enters the scene in the scene table, which AddScene alone does not do
        // for the boot scene above.
        content.AddGameScene(AppContent.BundleName, GameStartUp.MainMenuScene.Name);
    }

    private static Node Launcher()
    {
        var screen = BootScreenTemplate.Build();
        screen.Node.Add(new AppLauncher { screen = screen, storePageUrl = "https://duvo.example/download" });
        return screen.Node;
    }

    private static Node ConnectionDisplay() => Item<InternetConnectionDisplay>(display =>
        Area(Caption().As(out display.text).Align(Anchor.TopLeft).Size(520, 170).At(Anchor.TopLeft, Theme.Margin, -Theme.TopBarHeight))
            .Having(new Canvas { SortingLayer = BootPopup.AboveEveryScreen }));

    private static Node Offerwall()
    {
        var node = new Node(nameof(Offerwall));
        node.Add<TapjoyController>();
        node.Add<DontDestroyMe>();
        return node;
    }
}
