using Duvo.Game.App.Boot;

namespace Duvo.Content.App;

/// <summary>What the app shows and reads before any content is loaded, and the empty scene that the menus stand on.</summary>
public sealed class BootPack : IContentPack
{
    private const string BuildInformation = """
        # The launcher names the server. Any other value that is set here wins over the server's answer:
        # environment, custom_ab_source, game_server, game_app_id
        useragent=Duvo/{0}
        """;

    public void Build(ContentBuilder content)
    {
        content.Add(Bundle.BuiltInName, BuildInfo.ResourceName, new TextAsset { Text = BuildInformation });
        content.Add(Bundle.BuiltInName, PreInitPopup.ResourceName, BootPopup.Build());
        content.AddScene(Bundle.BuiltInName, DuvoApp.BootScene, Launcher(), Offerwall());
        content.AddGameScene(AppContent.BundleName, GameStartUp.MainMenuScene.Name);
        content.Table<ScreenTable>();
        content.AddModuleConfig("ui", nameof(GameConfig.UiVisualConfig), new UIVisualConfig());
    }

    private static Node Launcher()
    {
        var root = new RectNode("AppLauncher");
        root.Add(new Canvas());
        var screen = root.Add(new BootScreen { progressBar = root.Add<Image>(), progressInfo = root.Add<Label>(), group = root.Add<CanvasGroup>() });
        root.Add(new AppLauncher { screen = screen, texts = BootTexts.Table() });
        return root;
    }

    private static Node Offerwall()
    {
        var node = new Node(nameof(Offerwall));
        node.Add<TapjoyController>();
        node.Add<DontDestroyMe>();
        return node;
    }
}
