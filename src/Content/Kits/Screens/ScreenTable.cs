/*
 * Collects the screens that content code registers and turns them into the UI module's
 * configuration and assets. AddScreen and AddNotice fetch the shared ScreenTable from the builder
 * and call Add, which only stores the template and its config. Write later emits everything
 * gathered, so a screen must be registered before it runs.
 */
using Duvo.Content.App;

namespace Duvo.Content.Kits.Screens;

/// <summary>The screen manager's configuration. Each screen gets a bundle of its own.</summary>
public sealed class ScreenTable : IContentTable
{
    /// <summary>
    /// Add reads the bundle path from the same object that Write emits, so the two agree.
    /// </summary>
    private readonly UISettings settings = new();
    /// <summary>
    /// Sorted by enum value, so the output order does not depend on the order of registration.
    /// </summary>
    private readonly SortedDictionary<EScreen, (Node Template, ScreenConfig Config)> screens = [];

    public IEnumerable<(EScreen Screen, Node Template, ScreenConfig Config)> All =>
        screens.Select(pair => (pair.Key, pair.Value.Template, pair.Value.Config));

    /// <summary>
    /// Adding a screen twice throws. The enum name serves as asset name and, in lower case, as the
    /// end of the bundle path: PlayerInfoAuxiliary gives "playerinfoauxiliary".
    /// </summary>
    public void Add(EScreen screen, Type controller, Node template, EScreen[] bars, bool standsAside = false) =>
        screens.Add(screen, (template, new ScreenConfig
        {
            Name = screen.ToString(),
            AnalyticsScreenTag = screen.ToString(),
            DefaultVariant = new AssetPath(screen.ToString(), settings.DefaultScreenBundlePath + screen.ToString().ToLowerInvariant()),
            DefaultControllerType = new ScreenControllerHolder { ScreenController = controller },
            AuxiliaryScreens = bars,
            StandsAside = standsAside,
        }));

    public void Write(ContentBuilder content)
    {
        var moduleConfig = content.AddModuleConfig("ui", nameof(GameConfig.UiModuleConfig), new UIModuleConfig { Texts = content.Table<Glossary>().Full });
        content.Add(Bundle.BuiltInName, UISettings.ResourceName, settings);
        foreach (var (screen, template, config) in All)
        {
            // The template is stored under the very path its config names, so the two cannot drift
            // apart.
            content.Add(config.DefaultVariant.AssetBundle, config.DefaultVariant.AssetName, template);
            moduleConfig.ScreenConfigDictionary.Add(screen, config);
        }
    }
}

public static class ScreenRegistration
{
    /// <summary>The bars around the menu's main screens.</summary>
    public static EScreen[] MenuBars => [EScreen.NavigationAuxiliary, EScreen.PlayerInfoAuxiliary];

    /// <param name="bars">The auxiliary screens that are shown with it.</param>
    public static void AddScreen<TController>(this ContentBuilder content, EScreen screen, Node template, params EScreen[] bars)
        where TController : ScreenController, new() =>
        content.Table<ScreenTable>().Add(screen, typeof(TController), template, bars);

    /// <summary>A notice that passes over the other screens: they stay usable while it comes and goes.</summary>
    public static void AddNotice<TController>(this ContentBuilder content, EScreen screen, Node template)
        where TController : ScreenController, new() =>
        content.Table<ScreenTable>().Add(screen, typeof(TController), template, [], standsAside: true);
}
