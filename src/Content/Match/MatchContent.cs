using Duvo.Content.App;

namespace Duvo.Content.Match;

/// <summary>How packs hand configurations to the in-match modules.</summary>
public static class MatchContent
{
    /// <summary>
    /// Adds a module's configuration asset and enters it in <see cref="GamePlayConfig"/> under the property of that name.
    /// </summary>
    public static T AddMatchConfig<T>(this ContentBuilder content, string bundle, string property, T config) where T : Asset
    {
        content.Table<GamePlayConfigTable>().Set(property, new AssetPath(property, bundle));
        return content.Add(bundle, property, config);
    }
}

/// <summary>The built-in asset that tells each in-match module where its configuration lies.</summary>
public sealed class GamePlayConfigTable : IContentTable
{
    private readonly GamePlayConfig config = new();

    public int Order => GameConfigTable.Last;

    public void Set(string property, AssetPath path) =>
        (typeof(GamePlayConfig).GetProperty(property) ?? throw new ArgumentException($"{nameof(GamePlayConfig)} has no {property}."))
        .SetValue(config, path);

    public void Write(ContentBuilder content) => content.Add(Bundle.BuiltInName, GamePlayConfig.ResourceName, config);
}
