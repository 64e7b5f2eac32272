using Duvo.Game.App.Boot;
using Duvo.Game.Foundation.Development;
using Duvo.Game.App.Boot.Consoles;

namespace Duvo.Game.App.Boot;

/// <summary>The way into the game.</summary>
public static class DuvoApp
{
    public const string BootScene = "boot";

    /// <summary>The assemblies whose classes and structs the game's bundles hold.</summary>
    public static System.Reflection.Assembly[] ContentAssemblies => [typeof(DuvoApp).Assembly, typeof(PlayerId).Assembly];

    /// <summary>Shows the boot screen on the current host; stepping the host does the rest.</summary>
    /// <param name="serverUrl">The server to play on.</param>
    /// <param name="readContentInPlace">Use the content that the app shipped with, wherever the server says it lies.</param>
    /// <returns>The launcher, which destroys itself once the first screen is up.</returns>
    public static AppLauncher Launch(string serverUrl, bool readContentInPlace)
    {
        Bundle.AddContentAssemblies(ContentAssemblies);
        var buildInfo = new BuildInfo { ServerUrl = serverUrl.TrimEnd('/') };
        if (readContentInPlace)
        {
            buildInfo.CustomAssetbundleSource = BuildInfo.PackagedSource;
            buildInfo.Environment = ContentFolders.Environment;
        }

        if (Application.IsDevelopment)
        {
            StartDevelopmentTools(buildInfo);
        }

        Scenes.Load(Resources.Load<SceneAsset>(BootScene), SceneLoadMode.Single);
        var launcher = Scenes.Find<AppLauncher>() ?? throw new InvalidDataException("The boot scene has no launcher.");
        launcher.Launch(buildInfo);
        return launcher;
    }

    private static void StartDevelopmentTools(BuildInfo buildInfo)
    {
        LogToFile.Enable();
        Node.Instantiate(Resources.Load<Node>(DebugConsole.ResourceName));
        if (DevContentSource.Address != "")
        {
            buildInfo.CustomAssetbundleSource = DevContentSource.Address;
            buildInfo.Environment = DevContentSource.Environment;
        }
    }
}
