/*
 * Gathers scenes through Add, answers Contains for PathsCheck, and writes the collection with a
 * background camera into the scene module's config.
 */
using Duvo.Game.App.SceneLoading;

namespace Duvo.Content.App;

/// <summary>The scenes that the game can load by id.</summary>
public sealed class SceneTable : IContentTable
{
    private readonly SceneDatabase scenes = [];

    public int Order => GameConfigTable.Last - 1;

    /// <summary>
    /// The id is made from the name alone, so Contains cannot tell apart scenes of the same name in
    /// different bundles.
    /// </summary>
    public void Add(string bundle, string name) => scenes.Add(new SceneDatabaseEntry(new SceneId(name), new ScenePath(name, bundle)));

    public bool Contains(SceneId id) => scenes.Any(entry => entry.Id == id);

    public void Write(ContentBuilder content)
    {
        var camera = new Node("BackgroundSafeCamera");
        camera.Add(new Camera { depth = -100, layers = default });
        var config = new SceneModuleConfig { SceneDatabase = scenes, BackgroundSafeCamera = camera };
        content.AddModuleConfig(AppContent.BundleName, nameof(GameConfig.SceneModuleConfig), config);
    }
}
