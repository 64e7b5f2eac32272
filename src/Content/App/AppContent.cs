namespace Duvo.Content.App;

/// <summary>How packs hand configurations and scenes to the app.</summary>
public static class AppContent
{
    public const string BundleName = "app";

    /// <summary>Adds a module's configuration asset and enters it in <see cref="GameConfig"/> under the property of that name.</summary>
    public static T AddModuleConfig<T>(this ContentBuilder content, string bundle, string property, T config) where T : Asset
    {
        content.Table<GameConfigTable>().Set(property, new AssetPath(property, bundle));
        return content.Add(bundle, property, config);
    }

    /// <summary>Adds an asset and answers the path by which other content refers to it.</summary>
    public static AssetPath AddAt<T>(this ContentBuilder content, string bundle, string name, T asset) where T : class
    {
        content.Add(bundle, name, asset);
        return new AssetPath(name, bundle);
    }

    /// <summary>Adds a scene that the scene module loads by the id of its name.</summary>
    public static SceneId AddGameScene(this ContentBuilder content, string bundle, string name, params Node[] roots)
    {
        content.AddScene(bundle, name, roots);
        content.Table<SceneTable>().Add(bundle, name);
        return new SceneId(name);
    }
}
