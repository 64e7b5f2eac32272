/*
 * Serves the buttons of the tab and shows a description of the device, built anew whenever the tab
 * is enabled; ConsoleLog puts the same text into its mails. The ways to load a scene meet in Load,
 * which ignores a null or empty name.
 */
using System.Runtime.InteropServices;
using Duvo.Game.App.Updates;

namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The console's "Miscs" tab.</summary>
public sealed class ConsoleMiscs : Component
{
    public Label information = null!;
    public Node stats = null!;
    public Label statsButtonLabel = null!;
    public TextField sceneName = null!;
    public TextField sceneNumber = null!;
    public DevConsole panelTemplate = null!;

    /// <summary>The scenes that can be loaded by number.</summary>
    public string[] numberedScenes = [];

    /// <summary>
    /// Shifting by 20 bits turns bytes into mebibytes: 4,294,967,296 gives 4096. The figure is the
    /// memory available to the garbage collector, which a limit on the process can make smaller
    /// than what is installed.
    /// </summary>
    public static string DeviceInformation => $"""
        DeviceModel: {RuntimeInformation.RuntimeIdentifier}
        DeviceOS: {RuntimeInformation.OSDescription}
        DeviceProcessor: {RuntimeInformation.ProcessArchitecture}
        DeviceProcessorCount: {Environment.ProcessorCount}
        DeviceSystemMemory: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20} MB
        GraphicsDeviceName: {Display.Device.Name}
        GraphicsDeviceVersion: {Display.Device.Version}
        System Language: {Localization.LanguageCode}
        """;

    public void OnDeletePreferencesClick() => Preferences.Clear();

    public void OnClearCacheClick()
    {
        // Directory.Delete throws when the folder is missing.
        if (Directory.Exists(AssetBundlePlugin.CacheDirectory))
        {
            Directory.Delete(AssetBundlePlugin.CacheDirectory, recursive: true);
        }
    }

    public void OnStatsClick()
    {
        stats.SetActive(!stats.ActiveSelf);
        statsButtonLabel.Text = stats.ActiveSelf ? "Hide Stats" : "Show Stats";
    }

    /// <summary>
    /// Opened without a callback, so its start button just closes the panel.
    /// </summary>
    public void OnPanelClick() => Node.Instantiate(panelTemplate).Open();

    public void OnReloadSceneClick() => Load(Scenes.Active.Name);

    public void OnLoadByNameClick() => Load(sceneName.Text);

    /// <summary>
    /// The index starts at 0, so "2" loads the third scene. Text that is no number, or an index out
    /// of range, gives null, and Load then does nothing.
    /// </summary>
    public void OnLoadByNumberClick() => Load(int.TryParse(sceneNumber.Text, out var number) ? numberedScenes.ElementAtOrDefault(number) : null);

    protected override void OnEnable() => information.Text = DeviceInformation;

    private static void Load(string? scene)
    {
        if (!string.IsNullOrEmpty(scene))
        {
            GameEngine.Module<ISceneModule>().LoadScene(new SceneId(scene), SceneLoadMode.Single);
        }
    }
}
